/*
 * Links each item's name to the field that holds its count, so that callers can read and change
 * stock by name alone. The counts themselves live in two records, one for elixirs and foods and
 * one for gear, and the table here only says which field to use. Count and Add check that the name
 * is known and then go through Live, which picks the field in the current records of
 * SavePlayerData; Set is built on both. ClearNegatives walks the same table over records that it
 * is handed. Nothing here saves.
 */
namespace Tamrek.Game;

/// <summary>The party's count of each catalogue item, by the item's name.</summary>
public static class Stock
{
    /// <summary>
    /// Returns a reference to the field, not its value, so one entry serves for both reading and
    /// writing. Func cannot return by reference, hence a delegate type of its own.
    /// </summary>
    delegate ref int Counter(GetTotalItemData totals, GetTotalWeaponData gear);

    /// <summary>
    /// Each entry uses one of the two records and ignores the other. The key is the item's name,
    /// which the field's name need not echo: Elixir of Health is counted in TotalElixirofDefense.
    /// The targets must be fields, since a reference to an ordinary property does not compile.
    /// </summary>
    static readonly Dictionary<string, Counter> Counters = new()
    {
        ["Elixir of Attack"] = (totals, _) => ref totals.TotalElixirofAttack,
        ["Elixir of Health"] = (totals, _) => ref totals.TotalElixirofDefense,
        ["Elixir of Emaan"] = (totals, _) => ref totals.TotalElixirofEmaan,
        ["Bread"] = (totals, _) => ref totals.TotalBreads,
        ["Nuts"] = (totals, _) => ref totals.TotalNuts,
        ["Olives"] = (totals, _) => ref totals.TotalOlives,
        ["Smoked Fish"] = (totals, _) => ref totals.TotalSmokedfish,
        ["Kebab"] = (totals, _) => ref totals.TotalKebab,
        ["Roast Chicken"] = (totals, _) => ref totals.TotalRoastchicken,
        ["Doner Kebab"] = (totals, _) => ref totals.TotalDonerkebab,
        ["Dates"] = (totals, _) => ref totals.TotalDates,
        ["Honey"] = (totals, _) => ref totals.TotalHoney,
        ["Black Seed"] = (totals, _) => ref totals.TotalBlackseed,
        ["Zam Zam"] = (totals, _) => ref totals.TotalZamZam,
        ["Bronze Leaf"] = (_, gear) => ref gear.TotalBronzLeaf,
        ["Hunting Bow"] = (_, gear) => ref gear.TotalHuntingBow,
        ["Hunters knife"] = (_, gear) => ref gear.TotalHuntersKnife,
        ["Woodsmen's Hatchet"] = (_, gear) => ref gear.TotalWoodsmenHatchet,
        ["Sentie"] = (_, gear) => ref gear.TotalSentie,
        ["Straight bladed kard"] = (_, gear) => ref gear.TotalStraightBladedKard,
        ["Tongi Axe"] = (_, gear) => ref gear.TotalTongiAxe,
        ["False edged sabre"] = (_, gear) => ref gear.TotalFalseEdgedSabre,
        ["Curved Battle-Axe"] = (_, gear) => ref gear.TotalCurvedBattleAxe,
        ["Death tip Dagger"] = (_, gear) => ref gear.TotalDeathTipDagger,
        ["Buffalo Bow"] = (_, gear) => ref gear.TotalBuffaloBow,
        ["Bear claws"] = (_, gear) => ref gear.TotalBearClaws,
        ["Damascean blade"] = (_, gear) => ref gear.TotalDamasceanBlade,
        ["Bhuj"] = (_, gear) => ref gear.TotalBhuj,
        ["Curved throwing knife"] = (_, gear) => ref gear.TotalCurvedThrowingKnife,
        ["Toledan steel saif"] = (_, gear) => ref gear.TotalToledanSteelSaif,
        ["Tempered steel claws"] = (_, gear) => ref gear.TotalTemperedSteelClaws,
        ["Palaquin Bow"] = (_, gear) => ref gear.TotalPalaquinBow,
        ["Gurz"] = (_, gear) => ref gear.TotalGurz,
        ["Tabaar Axe"] = (_, gear) => ref gear.TotalTabaarAxe,
        ["Scorpion Bichiwa"] = (_, gear) => ref gear.TotalScorpionBichiwa,
        ["Hawk composite Bow"] = (_, gear) => ref gear.TotalHawkCompositeBow,
        ["Extended straight claws"] = (_, gear) => ref gear.TotalExtendedStraightClaws,
        ["Dragon claws"] = (_, gear) => ref gear.TotalDragonClaws,
        ["Kilij blade"] = (_, gear) => ref gear.TotalKilijBlade,
        ["Silver-inlayed talwar"] = (_, gear) => ref gear.TotalSilverInlayedTalwar,
        ["Shamsir"] = (_, gear) => ref gear.TotalShamsir,
        ["Oak shield"] = (_, gear) => ref gear.TotalOakShield,
        ["Small round shield"] = (_, gear) => ref gear.TotalSmallRoundShield,
        ["Bronze ridged shield"] = (_, gear) => ref gear.TotalBronzeRidgedSheild,
        ["Steel shield"] = (_, gear) => ref gear.TotalSteelShield,
        ["Dhal"] = (_, gear) => ref gear.TotalDhal,
        ["Broad shield"] = (_, gear) => ref gear.TotalBroadShield,
        ["Tunic"] = (_, gear) => ref gear.TotalTunic,
        ["Chainmail"] = (_, gear) => ref gear.TotalChainmail,
        ["Steel breast plate"] = (_, gear) => ref gear.TotalSteelBreastPlate,
        ["Cuirass"] = (_, gear) => ref gear.TotalCuirass,
        ["Gomlek plated"] = (_, gear) => ref gear.TotalGomlekPlated,
        ["Dragon scale"] = (_, gear) => ref gear.TotalDragonScale,
    };

    /// <summary>Whether the name has a counter.</summary>
    public static bool Knows(string name) => Counters.ContainsKey(name);

    /// <summary>The units in stock; 0 for a name that has no counter.</summary>
    public static int Count(string name) => Knows(name) ? Live(name) : 0;

    /// <summary>Adds units, or takes them away when negative. The caller saves.</summary>
    public static void Add(string name, int units)
    {
        // Writes straight into the record's field; an unknown name is ignored. The sum is not held
        // at 0: 2 in stock and -3 units leave -1. Set arrives here with a difference, so setting 2
        // where there are 5 adds -3.
        if (Knows(name)) Live(name) += units;
    }

    /// <summary>Replaces the count. The caller saves.</summary>
    public static void Set(string name, int units) => Add(name, units - Count(name));

    /// <summary>A count as the lists print it: (07), (12).</summary>
    public static string Label(int count) => $"({count.Text("00")})";

    /// <summary>Raises every negative counter of the two records to 0, and tells whether there was one.</summary>
    internal static bool ClearNegatives(GetTotalItemData totals, GetTotalWeaponData gear)
    {
        var found = false;
        // Covers every name in the table, so a new entry there is included without a change here.
        foreach (var counter in Counters.Values)
        {
            // Must stay a ref local: with a plain int the assignment below would change only a
            // copy.
            ref var count = ref counter(totals, gear);
            // Has to come before the count is raised, or the negative value would be gone by the
            // time it is tested.
            found |= count < 0;
            count = Math.Max(count, 0);
        }
        return found;
    }

    /// <summary>
    /// Throws for a name without a counter, so callers ask Knows first. The records are fetched
    /// anew on each call, which means that a record replaced by a load is picked up at once.
    /// </summary>
    static ref int Live(string name) =>
        ref Counters[name](SavePlayerData._instacne.totalItems, SavePlayerData._instacne.totalWeapon);
}
