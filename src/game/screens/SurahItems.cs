namespace Tamrek.Game;

/// <summary>A row of the surah list and its description line.</summary>
public sealed record SurahRow(string Name, SceneObject Row, UiText Description);

/// <summary>The menu's list of the surahs collected.</summary>
public sealed class SurahItems : SceneComponent
{
    public required IReadOnlyList<SurahRow> AllSurahItems;

    /// <summary>Every surah, in the order of the list.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        "Ayaatun noor", "Surah fatihah", "Surah ikhlaas", "Surah Falaq",
        "Surah naas", "Ayaatul kursi", "Surah baqarah", "Surah kahf",
    ];

    /// <summary>How many have been collected, in words.</summary>
    public static string Tally => $"{Names.Count(Collected.Contains).Text()} of {Names.Count.Text()} collected";

    static List<string> Collected => SurahDataName._instacne.surahdataname.SurahItemNames;

    protected override void OnEnabled()
    {
        foreach (var (name, row, description) in AllSurahItems)
        {
            var surah = SurahGifts.All.First(gift => gift.Name == name);
            row.Shown = Collected.Contains(name);
            description.Text = $"multiplies base attack by {surah.Multiplier.Text()} and costs {surah.Ep.Text()} EP to use";
        }
    }
}
