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
    public static string[] GetItem(BagItemSuperClass bagItem) =>
    [
        bagItem.bagItemName, bagItem.costInDirhams.Text(), bagItem.desc, bagItem.ability, Stock.Count(bagItem.bagItemName).Text(),
    ];
}
