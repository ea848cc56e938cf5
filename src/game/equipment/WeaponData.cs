namespace Tamrek.Game;

/// <summary>The names of all the equipment that the party has ever obtained.</summary>
public sealed class WeaponData
{
    const string DefenceText = "A Power-Up that will increase your defense level by one (+1)";

    public List<Weapon> WeeaponItems =
    [
        Fixed("Elixir of Attack", ItemData.AttackText, ItemData.AttackText, counter: 10, cost: 10),
        Fixed("Elixir of Health", DefenceText + ".", DefenceText, counter: 0, cost: 0),
        Fixed("Elixir of Emaan", ItemData.EmaanText + ".", ItemData.EmaanText, counter: 0, cost: 0),
        Fixed(ItemCatalogue.DefaultWeapons, DefenceText + ".", "Adds 1 defense to level", counter: 10, cost: 0),
    ];

    /// <summary>Each name once, in the order obtained.</summary>
    public List<string> WeaponItemNamas = [ItemCatalogue.DefaultWeapons];

    static Weapon Fixed(string name, string desc, string does, int counter, int cost) =>
        new(name, desc, does, "2", "gems", "+10 HP", counter, cost);
}
