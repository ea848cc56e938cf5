/*
 * Keeps running totals, item flags and a list of weapon names on the shared achievement record.
 * ItemToSell calls Count once per paid checkout, whatever the quantity, with the full price. Count
 * updates the record first and tests the thresholds against the new values, so the purchase that
 * reaches a limit counts towards it.
 */
namespace Tamrek.Game;

/// <summary>Counts bazaar purchases towards the shopping achievements.</summary>
static class ShoppingAwards
{
    /// <summary>
    /// Keyed by exact item name, case included; an item with no entry sets no flag.
    /// </summary>
    static readonly Dictionary<string, Action<LevelsAchivementDataList>> Flags = new()
    {
        ["Hunting Bow"] = r => r.isHuntingBow = true,
        ["Buffalo Bow"] = r => r.isBuffaloBow = true,
        ["Palaquin Bow"] = r => r.isPalanquinBow = true,
        ["Hawk composite Bow"] = r => r.isHawkCompositeBow = true,
        ["Tunic"] = r => r.isTunic = true,
        ["Chainmail"] = r => r.isChainmail = true,
        ["Cuirass"] = r => r.isCuirass = true,
        ["Gomlek plated"] = r => r.isGomlekplated = true,
        ["Dragon scale"] = r => r.isDragonscale = true,
        ["Steel breast plate"] = r => r.isSteelbreastplate = true,
        ["Tongi Axe"] = r => r.isTongiAxe = true,
        ["Bhuj"] = r => r.isBhuj = true,
        ["Sentie"] = r => r.isSentie = true,
        ["Gurz"] = r => r.isGurz = true,
    };

    /// <summary>Counts one purchase that cost <paramref name="total"/> Dirhams, awards what is due and saves.</summary>
    public static void Count(CatalogueItem item, int total)
    {
        var record = Achievements.Record;
        record.TotalSpendDhirahm += total;
        // The addition runs only for bread: 340 spent before plus 10 now reaches 350 and earns the
        // award.
        if (item.Name == "Bread" && (record.TotalSpendDhirahmOnBread += total) >= 350) Achievements.Earn("Daily Grind");
        if (item.Kind == ItemKind.Food && (record.TotalSpendDhiramOnFood += total) >= 1500)
            Achievements.Earn("Food glorious food!");
        Flags.GetValueOrDefault(item.Name)?.Invoke(record);
        // The name list makes this a count of different weapons: buying three of one adds 1, and
        // buying it again adds 0.
        if (item.Kind == ItemKind.Weapon && !record.PurchseWeaponsName.Contains(item.Name))
        {
            record.PurchseWeaponsName.Add(item.Name);
            record.TotalPurchaseWeapons++;
        }

        if (record is { isTongiAxe: true, isBhuj: true, isSentie: true, isGurz: true }) Achievements.Earn("Niche Hero");
        if (record.TotalPurchaseWeapons >= 25) Achievements.Earn("Collector");
        // Totals from 5000 to 34999 earn the first title, and 35000 or more the second.
        if (record.TotalSpendDhirahm >= 5000)
            Achievements.Earn(record.TotalSpendDhirahm < 35000 ? "Put it on the account!" : "Big spender");
        Achievements.AwardIfDue("Bullseye");
        Achievements.AwardIfDue("Kitted up");
        Achievements.Save();
    }
}
