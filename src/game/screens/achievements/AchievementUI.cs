namespace Tamrek.Game;

/// <summary>A row of the achievements list.</summary>
public sealed record AchievementRow(UiImage Background, UiText Title, UiText Description, UiImage Picture);

/// <summary>One column of the achievements list: half of the catalogue, with what is not yet earned dimmed.</summary>
public sealed class AchievementUI : SceneComponent
{
    const float Dimmed = 0.35f;

    /// <summary>Their descriptions would give the story away, so they stay hidden until earned.</summary>
    static readonly HashSet<string> Secrets =
    [
        "The Dawn of mischief", "Bigger they are…", "Two-headed Snake", "Axe marks the spots", "Dark Arts Defeated",
        "It takes two to waffle", "3 is a jama’ah", "Sharp Shooter", "Slicer",
        "crystal jubilee", "silver jubilee", "jade jubilee", "ruby jubilee", "gold jubilee",
    ];

    readonly List<(AchivementSaveData Entry, AchievementRow Row)> rows = [];

    /// <summary>This is the left column; otherwise the right.</summary>
    public required bool left;

    /// <summary>Adds a row of the given name to a column.</summary>
    public required Func<SceneObject, string, AchievementRow> achieveUIPrefab;

    /// <summary>The texts' colours; a locked row has them dimmed.</summary>
    public required Colour titlecolor, desccolor;

    /// <summary>How many have been earned, in words.</summary>
    public static string Tally =>
        $"{All.Count(entry => Achievements.IsEarned(entry.achive_name)).Text()} of {All.Count.Text()} earned";

    static IReadOnlyList<AchivementSaveData> All => AchievementCatalogue.All;

    public void GenerateUI(int startNum, int endNum)
    {
        foreach (var entry in All.Take(startNum..endNum))
        {
            var row = achieveUIPrefab(Object, entry.Name);
            (row.Title.Text, row.Description.Text) = (entry.achive_name, entry.achive_de);
            var picture = SetImage(row.Background.Object);
            row.Picture.Object.Shown = picture != null;
            if (picture != null) row.Picture.Sprite = picture;
            rows.Add((entry, row));
        }
    }

    /// <summary>The achievement picture that has the row's name, if there is one.</summary>
    public static Picture? SetImage(SceneObject _child) =>
        ImageManagerUI.Instance?.achievements.FirstOrDefault(picture => picture.Name == "achievements/" + _child.Name);

    protected override void OnCreated()
    {
        var length = All.Count;
        GenerateUI(left ? 0 : length / 2, left ? length / 2 : length);
    }

    protected override void OnEnabled()
    {
        foreach (var (entry, row) in rows)
        {
            var earned = Achievements.IsEarned(entry.achive_name);
            var alpha = earned ? 1 : Dimmed;
            row.Background.Tint = row.Picture.Tint = Colour.White with { A = alpha };
            row.Title.Colour = titlecolor with { A = alpha };
            row.Description.Colour = desccolor with { A = alpha };
            row.Description.Object.Shown = earned || !Secrets.Contains(entry.achive_name);
        }
    }
}
