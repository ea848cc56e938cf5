/*
 * Pairs each achievement's name with a test on the achievement record, so that awarding by
 * condition needs only the name. Achievements.AwardIfDue asks Holds and then does the awarding
 * itself; the tests only read. The jubilee rules ignore the record they are given and look at the
 * party in SavePlayerData instead. Holds throws for a name that has no rule, which includes the
 * achievements awarded on the spot.
 */
namespace Tamrek.Game;

/// <summary>The achievements that follow from counters and flags, in the order each scene's start checks them.</summary>
public static class AwardRules
{
    /// <summary>
    /// The key is the very text that is stored as earned and looked up in the catalogue, so its
    /// case and curly apostrophes matter. Fifty Foes holds from 50 to 199 defeated enemies, and
    /// from 200 only DOUBLE CENTURION does; one already earned stays in the record.
    /// </summary>
    static readonly OrderedDictionary<string, Func<LevelsAchivementDataList, bool>> Rules = new()
    {
        ["Part of the pack"] = r => r.TotalDefectWolf >= 30,
        ["Arachnid"] = r => r.TotalDefecSpider >= 25,
        ["Jinn-buster"] = r => r.TotalDefectJinn >= 25,
        ["Stick’em up"] = r => r.TotalDefectBandits >= 40,
        ["Rich Pickings!"] = r => r.TotalReciveDhirahmOneBattle >= 1000,
        ["bronze jubilee"] = _ => PartyOf(1, level: 8),
        ["crystal jubilee"] = _ => PartyOf(2, level: 15),
        ["silver jubilee"] = _ => PartyOf(2, level: 25),
        ["jade jubilee"] = _ => PartyOf(2, level: 35),
        ["ruby jubilee"] = _ => PartyOf(3, level: 40),
        ["gold jubilee"] = _ => PartyOf(3, level: 50),
        ["Such a boar!"] = r => r.isDefectboar,
        ["Are you a coward?"] = r => r.TotalFleeCounter >= 100,
        ["See u later Alligator"] = r => r.TotalFleeAlligetor >= 10,
        ["No Pincushion"] = r => r.TotalDefectArcher >= 30,
        ["Skewered"] = r => r.TotalDefectSpearMan >= 35,
        ["Dueler"] = r => r.TotalDefectSwordMan >= 35,
        ["Barking mad!"] = r => r.TotalDefectDog >= 15,
        ["He will be coming under the mountain when he comes..."] = r => r.isCaveDone,
        ["Bullseye"] = r => r.isHuntingBow && r.isBuffaloBow && r.isPalanquinBow && r.isHawkCompositeBow,
        ["Kitted up"] = r =>
            r.isTunic && r.isCuirass && r.isChainmail && r.isGomlekplated && r.isDragonscale && r.isSteelbreastplate,
        ["Ijaza"] = r => r.isAyaatun && r.isSurahFalaq && r.isSurahkahf && r.isSurahnaas
            && r.isSurahbaqarah && r.isSurahfatihah && r.isSurahikhlaas && r.isAyaatulkursi,
        ["YOU'RE A QARI"] = r => r.isUseAyaatunnoor && r.isuseSurahFalaq && r.isUseSurahkahf && r.isUseSurahnaas
            && r.isUseSurahbaqarah && r.isUseSurahfatihah && r.isUseSurahikhlaas && r.isUseAyaatulkursi,
        ["Arrows of the night"] = r => r.isNoWeapons,
        ["Strongman"] = r => r.isTamrekFirstTimeAttack,
        ["Sharp Shooter"] = r => r.isZavozoFirstTimeAttack,
        ["Slicer"] = r => r.isLaithFirstTimeAttack,
        ["Fast track"] = r => r.TotalUseGems >= 5,
        ["Fifty Foes"] = r => r.TotalDefectenemy is >= 50 and <= 199,
        ["DOUBLE CENTURION"] = r => r.TotalDefectenemy >= 200,
        ["3 Claw Strike"] = r => r.isTamrekClaw && r.isZavozoClaw && r.isLaithClaw,
        ["Here's your shield Captain"] = r => r.isUseOkeShield && r.isUseSRS && r.isUseSS && r.isUseBRS && r.isUseDhal,
    };

    /// <summary>
    /// The ordered dictionary yields its keys as they are written above, so moving a rule moves its
    /// name here too.
    /// </summary>
    public static IReadOnlyList<string> Names => Rules.Keys;

    /// <summary>Whether the live records meet the achievement's condition.</summary>
    public static bool Holds(string name) => Rules[name](Achievements.Record);

    /// <summary>
    /// The size must match exactly while the level is a minimum: a party of 2 at level 15 meets the
    /// crystal jubilee, but not the bronze one, which wants a party of 1.
    /// </summary>
    static bool PartyOf(int size, int level) =>
        SavePlayerData._instacne.totalItems is var totals && totals.CntPlayers == size && totals.CurrLevel >= level;
}
