namespace Tamrek.Game;

/// <summary>The equipment screen: everything the party has obtained, the item picked from it, and who wears what.</summary>
public sealed class WeaponsItems : SceneComponent
{
    /// <summary>A row for every weapon, shield and armour of the catalogue.</summary>
    public List<EquipmentRow> AllWeaponItems { get; } = [];

    /// <summary>By kind, a line under the title that shows while nothing of the kind is owned.</summary>
    public Dictionary<ItemKind, SceneObject> NoneOwned { get; } = [];

    /// <summary>The popup that assigns each kind.</summary>
    public Dictionary<ItemKind, GearSelection> Popups { get; } = [];

    public required EquipmentCard Card { get; init; }

    /// <summary>Shows the picked item; <see cref="NothingPicked"/> takes its place while the party owns no equipment.</summary>
    public required SceneObject Details { get; init; }

    public required SceneObject NothingPicked { get; init; }

    public required IReadOnlyList<OutfitLine> HeroLines { get; init; }

    /// <summary>The name of the picked item: the first one listed until the player picks another.</summary>
    public string WeaponsName { get; private set; } = "";

    /// <summary>Picks a row's item.</summary>
    public void btnClicks(string name)
    {
        WeaponsName = name;
        foreach (var row in AllWeaponItems) row.Picked.Shown = row.Item.Name == name;

        var item = ItemCatalogue.Find(name);
        (Details.Shown, NothingPicked.Shown) = (item != null, item == null);
        if (item != null) Card.Show(item);
    }

    /// <summary>Opens the popup that assigns the picked item.</summary>
    public void OpenPopup() => Popups[ItemCatalogue.Find(WeaponsName)!.Kind].Object.Show();

    /// <summary>Shows the records as they are now.</summary>
    public void Refresh()
    {
        var names = WeaponDataName._instacne.weapondataname.WeaponItemNamas;
        foreach (var row in AllWeaponItems) row.Object.Shown = names.Contains(row.Item.Name);

        var owned = AllWeaponItems.FindAll(row => row.Object.Shown);
        foreach (var row in owned) row.Refresh();
        foreach (var (kind, line) in NoneOwned) line.Shown = !owned.Exists(row => row.Item.Kind == kind);
        foreach (var line in HeroLines) line.Refresh();
        btnClicks(names.Contains(WeaponsName) ? WeaponsName : owned.FirstOrDefault()?.Item.Name ?? "");
    }

    protected override void OnEnabled() => Refresh();
}
