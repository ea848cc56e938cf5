namespace Tamrek.Game;

/// <summary>Every item of the game, from catalogues/items.json.</summary>
public static class ItemCatalogue
{
    /// <summary>Fills a weapon slot that is empty.</summary>
    public const string DefaultWeapons = "DefaultWeapons";

    /// <summary>Fills a shield slot that is empty.</summary>
    public const string DefaultShield = "DefaultShield";

    /// <summary>Fills an armour slot that is empty.</summary>
    public const string DefaultArmor = "DefaultArmor";

    /// <summary>The three elixirs, then the foods, weapons, shields and armours, each from humblest to best.</summary>
    public static IReadOnlyList<CatalogueItem> All => field ??= CatalogueJson.Load("items", CatalogueJson.Default.ItemFile).Item;

    /// <summary>All that a weapon slot can hold, starting with the empty slot's placeholder.</summary>
    public static IReadOnlyList<CatalogueItem> Weapons => field ??= Slot(ItemKind.Weapon, DefaultWeapons);

    /// <summary>All that a shield slot can hold, starting with the empty slot's placeholder.</summary>
    public static IReadOnlyList<CatalogueItem> Shields => field ??= Slot(ItemKind.Shield, DefaultShield);

    /// <summary>All that an armour slot can hold, starting with the empty slot's placeholder.</summary>
    public static IReadOnlyList<CatalogueItem> Armours => field ??= Slot(ItemKind.Armour, DefaultArmor);

    static Dictionary<string, CatalogueItem> ByName =>
        field ??= All.Concat([Weapons[0], Shields[0], Armours[0]]).ToDictionary(item => item.Name);

    /// <summary>The item or placeholder of exactly that name, if there is one.</summary>
    public static CatalogueItem? Find(string? name) => name is null ? null : ByName.GetValueOrDefault(name);

    static CatalogueItem[] Slot(ItemKind kind, string placeholder) =>
    [
        new() { Name = placeholder, Kind = kind, ItemIcon = "", Description = "", Ability = "" },
        .. All.Where(item => item.Kind == kind),
    ];
}
