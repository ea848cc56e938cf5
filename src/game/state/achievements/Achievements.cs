namespace Tamrek.Game;

/// <summary>Awards achievements and gives access to the counters behind them.</summary>
public static class Achievements
{
    /// <summary>Those that are awarded where they happen rather than by one of the <see cref="AwardRules"/>.</summary>
    static readonly string[] OnTheSpot =
    [
        "It takes two to waffle", "3 is a jama’ah", "The grass is greener on the other side...", "iSpy",
        "Axe marks the spots", "Two-headed Snake", "Bigger they are…", "Dark Arts Defeated", "The Dawn of mischief",
        "Finders Keepers", "Sadaqah", "Holy water", "Light upon Light", "Ash Shifa", "Scorpions Stinger", "wa’zaytoun",
        "One of your 7 a day", "Prima-doner", "Daily Grind", "Food glorious food!", "Lets bury the hatchet", "Deceptive",
        "Niche Hero", "Collector", "Put it on the account!", "Big spender", "Wheeler dealer", "Mountain of gold",
    ];

    /// <summary>All that the game can award. The content check holds the catalogue to this list.</summary>
    public static IEnumerable<string> Names => AwardRules.Names.Concat(OnTheSpot);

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
        if (!Names.Contains(name)) throw new ArgumentException($"'{name}' is not listed as an achievement.");
        Record.LevelsAchivementNameAdd.Add(name);
        Record.GetsAchievementName.Add(name);
        SavePlayerData._instacne.PopupAchivements?.Show();
    }
}
