namespace Tamrek.Game;

/// <summary>Every achievement of the game, from catalogues/achievements.json.</summary>
public static class AchievementCatalogue
{
    /// <summary>The achievements in display order.</summary>
    public static IReadOnlyList<AchivementSaveData> All =>
        field ??= CatalogueJson.Load("achievements", CatalogueJson.Default.AchievementFile).Achievement;

    static Dictionary<string, AchivementSaveData> ByTitle => field ??= All.ToDictionary(entry => entry.achive_name);

    /// <summary>The achievement of exactly that title, if there is one.</summary>
    public static AchivementSaveData? Find(string title) => ByTitle.GetValueOrDefault(title);
}
