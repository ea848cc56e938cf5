namespace Tamrek.Game;

/// <summary>One kind of food or elixir that the party has had. Its stock is kept by <see cref="Stock"/>.</summary>
public sealed class Item
{
    public string itemName = "";
    public string itemDesc = "";
    public string itemDoes = "";
    public string itemCostCurrency = "";
    public int itemHpRewardCount;
    public int itemEpRewardCount;
    public string itemIncreaseHP = "";
    public string itemIncreaseEP = "";
    public int itemCounter;
    public int itemCost;

    public Item() { }

    public Item(string name, string desc, string does, string CostCurrency, int rCount, int eCount, string HP, string EP,
        int iCounter, int cost)
    {
        (itemName, itemDesc, itemDoes, itemCostCurrency) = (name, desc, does, CostCurrency);
        (itemHpRewardCount, itemEpRewardCount, itemIncreaseHP, itemIncreaseEP) = (rCount, eCount, HP, EP);
        (itemCounter, itemCost) = (iCounter, cost);
    }
}
