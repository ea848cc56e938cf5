namespace Tamrek.Game;

/// <summary>The surahs collected, with their names in a list beside them.</summary>
public sealed class SurahDataList
{
    /// <summary>The first entry, which no screen shows.</summary>
    public const string Sentinel = "Default Surah";

    public List<SurahList> SurahItems = [new(Sentinel, "No surah has been collected yet.", 1.7f, 20, 0)];
    public List<string> SurahItemNames = [Sentinel];
}
