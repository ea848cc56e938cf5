namespace Tamrek.Game;

/// <summary>A row of the surah list and its description line.</summary>
public sealed record SurahRow(string Name, SceneObject Row, UiText Description);

/// <summary>The menu's list of the surahs collected.</summary>
public sealed class SurahItems : SceneComponent
{
    /// <summary>Every surah in list order, with what a recitation multiplies the attack by and what it costs.</summary>
    static readonly OrderedDictionary<string, (float Multiplier, int Ep)> Surahs = new()
    {
        ["Ayaatun noor"] = (1.7f, 20),
        ["Surah fatihah"] = (2.5f, 29),
        ["Surah ikhlaas"] = (3.5f, 40),
        ["Surah Falaq"] = (3.5f, 40),
        ["Surah naas"] = (3.5f, 40),
        ["Ayaatul kursi"] = (3, 33),
        ["Surah baqarah"] = (4, 45),
        ["Surah kahf"] = (2, 23),
    };

    public required IReadOnlyList<SurahRow> AllSurahItems;

    public static IReadOnlyList<string> Names => Surahs.Keys;

    /// <summary>How many have been collected, in words.</summary>
    public static string Tally => $"{Names.Count(Collected.Contains).Text()} of {Names.Count.Text()} collected";

    static List<string> Collected => SurahDataName._instacne.surahdataname.SurahItemNames;

    protected override void OnEnabled()
    {
        foreach (var (name, row, description) in AllSurahItems)
        {
            var (multiplier, ep) = Surahs[name];
            row.Shown = Collected.Contains(name);
            description.Text = $"multiplies base attack by {multiplier.Text()} and costs {ep.Text()} EP to use";
        }
    }
}
