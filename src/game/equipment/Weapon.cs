/*
 * Carries an item's texts, count and cost as plain public fields, with no checks or behaviour.
 */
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

    /// <summary>
    /// The first six arguments are all strings, rCount and HP included, so the compiler won't
    /// notice two swapped; only the last two are numbers.
    /// </summary>
    public Weapon(string name, string desc, string does, string CostCurrency, string rCount, string HP, int iCounter, int cost)
    {
        (itemName, itemDesc, itemDoes, itemCostCurrency) = (name, desc, does, CostCurrency);
        (itemRewardCount, itemIncreaseHP, itemCounter, itemCost) = (rCount, HP, iCounter, cost);
    }
}
