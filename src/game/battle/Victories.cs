namespace Tamrek.Game;

/// <summary>What winning each battle scene leaves in the records, whatever the number of enemies.</summary>
static class Victories
{
    /// <summary>Notes the win. The caller saves the achievement record.</summary>
    public static void Record(string scene)
    {
        var record = Achievements.Record;
        switch (scene)
        {
            case "battle-archer" or "battle-archer2": record.TotalDefectArcher++; break;
            case "battle-spearman" or "battle-spearman2" or "battle-spearman3": record.TotalDefectSpearMan++; break;
            case "battle-swordsman" or "battle-swordsman2": record.TotalDefectSwordMan++; break;
            case "battle-bandit" or "battle-bandit2" or "battle-bandit3": record.TotalDefectBandits++; break;
            case "battle-boar": record.isDefectboar = true; break;
            case "battle-wolf": record.TotalDefectWolf++; break;
            case "battle-jinn": record.TotalDefectJinn++; break;
            case "battle-spider": record.TotalDefecSpider++; break;
            default: BeatBoss(scene); break;
        }
    }

    /// <summary>Each boss's defeat flag, and whether he held a key.</summary>
    static readonly Dictionary<string, (string Flag, bool GivesKey)> Bosses = new()
    {
        ["battle-jasoos"] = ("DefectedJasoos", false),
        ["battle-commander"] = ("DefectedCommander", true),
        ["battle-Jinngeneral"] = ("DefectedJinnGeneral", false),
        ["battle-Jinngeneral2"] = ("DefectedJinnGeneralTwo", true),
        ["battle-snowgeneral"] = ("DefectedSnowGeneral", true),
        ["battle-sorcerer"] = ("DefectedSorcerer", false),
        ["battle-yabunon"] = ("DefectedYabunon", false),
    };

    /// <summary>
    /// Sets the boss's defeat flag and takes his key, once. The kill that ends his battle does it in the step that banks its
    /// rewards, so that a quit at any moment after keeps the defeat with them.
    /// </summary>
    public static void BeatBoss(string scene)
    {
        if (!Bosses.TryGetValue(scene, out var boss)) return;
        var (flag, givesKey) = boss;
        if (StoryFlags.IsSet(flag)) return;
        StoryFlags.Set(flag);
        if (!givesKey) return;
        SavePlayerData._instacne.totalItems.CntKey++;
        SavePlayerData._instacne.SetPlayerData();
    }
}
