namespace Tamrek.Game;

/// <summary>Sizes the achievements list, whose sheet it is on, by the shape of the window.</summary>
public sealed class AchievementLayout : SceneComponent
{
    /// <summary>Between rows, and between the two columns.</summary>
    public const float Spacing = 10;

    const float EndMargin = 35;

    /// <summary>Each band holds from its aspect ratio up to the next band's.</summary>
    static readonly (float From, Band Band)[] Bands =
    [
        (0, Band.ThreeByTwo),
        (1.3f, new(94, 246, 84, 70, 3930.463f, 735)),
        (1.4f, Band.ThreeByTwo),
        (1.6f, new(102, 223, 92, 62, 4009.487f, 805)),
        (1.66f, new(102, 218, 92, 60, 4027, 826)),
        (1.7f, new(107, 216, 95, 59, 4035.804f, 830)),
        (1.77f, new(107, 211, 97, 59, 4052.9f, 850)),
        (1.8f, Band.ThreeByTwo),
        (2, new(112, 200, 102, 56, 4101.351f, 905)),
    ];

    float laidOutFor;

    public required SceneObject ScrollView { get; init; }

    public required SceneObject Content { get; init; }

    public required SceneObject LeftColumn { get; init; }

    public required SceneObject RightColumn { get; init; }

    /// <summary>The room that the scroll bar takes beside the columns.</summary>
    public required float BarWidth { get; init; }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var aspect = Runtime.Current.Display.Aspect;
        if (aspect != laidOutFor) LayOut(aspect);
    }

    void LayOut(float aspect)
    {
        laidOutFor = aspect;
        var band = Bands.Last(each => each.From <= aspect).Band;
        var halfWidth = band.ColumnWidth + (band.Left + band.Right + BarWidth) / 2;
        Object.Place = new(new(new(0.5f, 0), new(0.5f, 1)), new(new(-halfWidth, EndMargin), new(halfWidth, -EndMargin)));
        ScrollView.Place = Place.Fill(band.Left, band.Top, band.Right, band.Bottom);
        Content.Place = Place.At(Anchor.TopLeft, 0, 0, 2 * band.ColumnWidth, band.Height);
        LayOutColumn(LeftColumn, Anchor.TopLeft, Spacing / 2, band);
        LayOutColumn(RightColumn, Anchor.TopRight, -Spacing / 2, band);
    }

    static void LayOutColumn(SceneObject column, Anchor side, float margin, Band band)
    {
        column.Place = Place.At(side, margin, 0, band.ColumnWidth - Spacing, band.Height);
        foreach (var row in column.Children)
            row.Place = Place.Across(0, (band.Height + Spacing) / column.Children.Count - Spacing);
    }

    /// <summary>The margins round the list, the height of all its rows and the width of a column.</summary>
    sealed record Band(float Left, float Top, float Right, float Bottom, float Height, float ColumnWidth)
    {
        public static readonly Band ThreeByTwo = new(100, 235, 89, 65, 3920, 780);
    }
}
