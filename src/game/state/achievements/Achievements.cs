namespace Tamrek.Game;

/// <summary>Awards achievements and gives access to the counters behind them.</summary>
public static class Achievements
{
    /// <summary>The live record. Whoever changes it calls <see cref="Save"/>.</summary>
    public static LevelsAchivementDataList Record => AchiveMentDataName._instance.levelsAchivementDataList;

    public static bool IsEarned(string name) => Record.LevelsAchivementNameAdd.Contains(name);

    public static void Save() => AchiveMentDataName._instance.SetAchivementData();

    /// <summary>Earns the achievement and shows the popup, unless it is earned already. Saves the record either way.</summary>
    public static void Award(string name)
    {
        Earn(name);
        Save();
    }

    /// <summary>Awards one of the achievements of <see cref="AwardRules"/> if its condition holds now.</summary>
    public static void AwardIfDue(string name)
    {
        if (AwardRules.Holds(name)) Award(name);
    }

    internal static void Earn(string name)
    {
        if (IsEarned(name)) return;
        Record.LevelsAchivementNameAdd.Add(name);
        Record.GetsAchievementName.Add(name);
        SavePlayerData._instacne.PopupAchivements?.Show();
    }
}
