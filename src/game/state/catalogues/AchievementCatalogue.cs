using System.Text.Json.Serialization;

namespace Tamrek.Game;

/// <summary>One achievement as the popup and the list show it. Its title is the name it is awarded by.</summary>
public sealed record AchivementSaveData(
    [property: JsonPropertyName("achieveName")] string Name,
    [property: JsonPropertyName("achieveTitle")] string Title,
    [property: JsonPropertyName("achieveDesc")] string Description)
{
    public string Picture => field ??= "achievements/" + Name;
}

/// <summary>Every achievement of the game, from catalogues/achievements.json.</summary>
public static class AchievementCatalogue
{
    /// <summary>The achievements in display order.</summary>
    public static IReadOnlyList<AchivementSaveData> All =>
        field ??= CatalogueJson.Load("achievements", CatalogueJson.Default.AchievementFile).Achievement;

    static Dictionary<string, AchivementSaveData> ByTitle => field ??= All.ToDictionary(entry => entry.Title);

    /// <summary>The achievement of exactly that title, if there is one.</summary>
    public static AchivementSaveData? Find(string title) => ByTitle.GetValueOrDefault(title);
}
