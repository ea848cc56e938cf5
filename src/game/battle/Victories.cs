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
            case "battle-jasoos": BeatBoss("DefectedJasoos"); break;
            case "battle-commander": BeatBoss("DefectedCommander", givesKey: true); break;
            case "battle-Jinngeneral": BeatBoss("DefectedJinnGeneral"); break;
            case "battle-Jinngeneral2": BeatBoss("DefectedJinnGeneralTwo", givesKey: true); break;
            case "battle-snowgeneral": BeatBoss("DefectedSnowGeneral", givesKey: true); break;
            case "battle-sorcerer": BeatBoss("DefectedSorcerer"); break;
            case "battle-yabunon": BeatBoss("DefectedYabunon"); break;
        }
    }

    static void BeatBoss(string flag, bool givesKey = false)
    {
        if (StoryFlags.IsSet(flag)) return;
        StoryFlags.Set(flag);
        if (!givesKey) return;
        SavePlayerData._instacne.totalItems.CntKey++;
        SavePlayerData._instacne.SetPlayerData();
    }
}
