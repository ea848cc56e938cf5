namespace Tamrek.Game;

/// <summary>The texts and numbers of a food's entry in the saved item list.</summary>
public sealed record FoodRecord(string ItemDesc, string ItemDoes, string ItemCostCurrency, int ItemHpRewardCount,
    int ItemEpRewardCount, string ItemIncreaseHP, string ItemIncreaseEP, int ItemCost);
