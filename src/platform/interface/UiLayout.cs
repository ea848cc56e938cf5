namespace Tamrek.Platform;

/// <summary>
/// Lays its object's shown children out in rows, in order, in place of their own places. The children of a row share its
/// width; one column makes a list, and as many columns as children make a bar.
/// </summary>
public sealed class UiLayout : SceneComponent
{
    public int Columns { get; init; } = 1;

    /// <summary>The height of every row; left out, a row is as tall as its first child's place.</summary>
    public float? RowHeight { get; init; }

    /// <summary>The width of every cell; given, a row is centred rather than stretched.</summary>
    public float? CellWidth { get; init; }

    public float Spacing { get; init; }

    /// <summary>The height that the rows took when they were last laid out.</summary>
    public float Height { get; private set; }

    internal int ShownChildren()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            count += Object.Children[i].Shown ? 1 : 0;
        return count;
    }

    /// <summary>
    /// The cell of the <paramref name="index"/>th of <paramref name="count"/> shown children, given the cell before it.
    /// </summary>
    internal Box Cell(Box area, SceneObject child, int index, int count, Box previous)
    {
        var column = index % Columns;
        var width = CellWidth ?? (area.Size.X - Spacing * (Columns - 1)) / Columns;
        var inRow = CellWidth == null ? Columns : Math.Min(Columns, count - (index - column));
        var left = area.Centre.X - (inRow * (width + Spacing) - Spacing) / 2 + column * (width + Spacing);
        var top = index == 0 ? area.Min.Y : column == 0 ? previous.Max.Y + Spacing : previous.Min.Y;
        var height = RowHeight ?? (column == 0 ? child.Place.Within(area).Size.Y : previous.Size.Y);
        Height = top + height - area.Min.Y;
        return new Box(new(left, top), new(left + width, top + height));
    }
}
