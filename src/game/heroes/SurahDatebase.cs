using System.Globalization;
using System.Text.Json;

namespace Tamrek.Game;

/// <summary>Reads the surah catalogue as its scene starts. Battles go by the collected surahs' own records.</summary>
public sealed class SurahDatebase : SceneComponent
{
    /// <summary>The catalogue's text: an array whose numbers may also be written as strings.</summary>
    public required string file;

    readonly List<Surah> surahDatabase = [];

    public Surah? FeatchSurahByID(int id) => surahDatabase.Find(surah => surah.ID == id);

    public int CountTotalSurah() => surahDatabase.Count;

    protected override void OnStart() => ConstructSurahDatabase();

    void ConstructSurahDatabase()
    {
        try
        {
            using var surahData = JsonDocument.Parse(file);
            surahDatabase.AddRange(surahData.RootElement.EnumerateArray().Select(Read));
        }
        catch (Exception error)
            when (error is JsonException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            throw new ContentException($"The surah catalogue cannot be read: {error.Message}");
        }
    }

    static Surah Read(JsonElement entry)
    {
        string Text(string member) => entry.GetProperty(member).ToString();
        float Number(string member) => float.Parse(Text(member), CultureInfo.InvariantCulture);
        var id = int.Parse(Text("id"), CultureInfo.InvariantCulture);
        return new(id, Text("title"), Text("heading"), Number("value"), true, Number("EP"));
    }
}
