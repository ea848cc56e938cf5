namespace Tamrek.Game;

/// <summary>Tamrek's bag, which treats the first entry of an empty item list specially.</summary>
public sealed class BagControllerTamrek() : BagControllerSuperClass(Hero.Tamrek, item => new BagItemTamrek(item))
{
    protected override void OnFirstPurchase(Item record, bool listWasEmpty)
    {
        if (!listWasEmpty) return;
        if (record.itemName == "Bread") Achievements.Record.TotalSpendDhiramOnFood += SavePlayerData._instacne.spendfoodCost;
        if (record.itemName == "Olives") record.itemDoes += " ";
    }
}
