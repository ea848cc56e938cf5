namespace Tamrek.Game;

/// <summary>A catalogue item as a bazaar offers it.</summary>
public sealed record SellItem(CatalogueItem Goods)
{
    public string ItemName => Goods.Name;

    /// <summary>The price of one unit in Dirhams.</summary>
    public int ItemCost => Goods.Price;

    public string ItemDescription => Goods.Description;

    public string ItemAbility => Goods.Ability;

    /// <summary>A bag item's name, price, description, ability and the party's count of it, as texts.</summary>
    public static string[] GetItem(BagItemSuperClass bagItem) => ItemCatalogue.Find(bagItem.bagItemName) is { } item
        ? [item.Name, bagItem.costInDirhams.Text(), item.Description, item.Ability, Stock.Count(item.Name).Text()]
        : [];
}
