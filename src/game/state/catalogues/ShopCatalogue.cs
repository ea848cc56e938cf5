namespace Tamrek.Game;

/// <summary>What each shop sells, from catalogues/shops.json.</summary>
public static class ShopCatalogue
{
    /// <summary>The goods of every shop in list order, by the shop's scene.</summary>
    public static IReadOnlyDictionary<string, CatalogueItem[]> All => field ??= CatalogueJson
        .Load("shops", CatalogueJson.Default.ShopFile)
        .ToDictionary(shop => shop.Key, shop => shop.Value.Select(name => Resolve(shop.Key, name)).ToArray());

    /// <summary>The goods sold in a scene; none where there is no shop.</summary>
    public static IReadOnlyList<CatalogueItem> StockOf(string scene) => All.GetValueOrDefault(scene) ?? [];

    static CatalogueItem Resolve(string shop, string name) => ItemCatalogue.Find(name)
        ?? throw new ContentException($"catalogues/shops.json: {shop} sells \"{name}\", which is not an item.");
}
