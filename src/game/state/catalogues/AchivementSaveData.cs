using System.Text.Json.Serialization;

namespace Tamrek.Game;

/// <summary>One achievement as the popup and the list show it.</summary>
/// <param name="Name">What its row and its picture are called.</param>
/// <param name="achive_name">Its title, which is the name it is awarded by.</param>
/// <param name="achive_de">Its description.</param>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
public sealed record AchivementSaveData(
    [property: JsonPropertyName("achieveName")] string Name,
    [property: JsonPropertyName("achieveTitle")] string achive_name,
    [property: JsonPropertyName("achieveDesc")] string achive_de)
{
    /// <summary>The full name of its picture.</summary>
    public string achive_spt => field ??= "achievements/" + Name;
}
