namespace Tamrek.Game;

/// <summary>One of the four fixed entries stored with the owned-equipment names.</summary>
public sealed class Weapon
{
    public string itemName = "";
    public string itemDesc = "";
    public string itemDoes = "";
    public string itemCostCurrency = "";
    public string itemRewardCount = "";
    public string itemIncreaseHP = "";
    public int itemCounter;
    public int itemCost;

    public Weapon() { }

    public Weapon(string name, string desc, string does, string CostCurrency, string rCount, string HP, int iCounter, int cost)
    {
        (itemName, itemDesc, itemDoes, itemCostCurrency) = (name, desc, does, CostCurrency);
        (itemRewardCount, itemIncreaseHP, itemCounter, itemCost) = (rCount, HP, iCounter, cost);
    }
}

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
