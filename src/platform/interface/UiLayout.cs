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

    /// <summary>The cell of the <paramref name="index"/>th of <paramref name="count"/> shown children, given the cell before it.</summary>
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

/// <summary>Cuts its children off at its own rectangle, and lets the wheel or a drag move <see cref="Content"/> up and down.</summary>
public sealed class UiScrollList : SceneComponent
{
    /// <summary>A child as tall as its <see cref="UiLayout"/>'s rows or, without one, as its place.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>A child that the list sizes and moves along its right edge, and hides when everything fits.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>How far the content has been moved up.</summary>
    public float Offset { get; set => field = Math.Clamp(value, 0, Range); }

    /// <summary>The furthest it can be moved.</summary>
    public float Range { get; private set; }

    internal void Measure(Box area)
    {
        var height = Content.Get<UiLayout>() is { } rows ? rows.Height : Content.Place.Within(area).Size.Y;
        Range = Math.Max(0, height - area.Size.Y);
        Offset = Offset;
        if (Thumb == null)
            return;
        var length = Math.Max(60, area.Size.Y * area.Size.Y / Math.Max(height, 1));
        Thumb.Opacity = Range > 0 ? 1 : 0;
        Thumb.Place = Place.At(Anchor.TopRight, 0, (area.Size.Y - length) * Offset / Math.Max(Range, 1), Thumb.Place.Size.X, length);
    }
}

/// <summary>A choice of one text out of several: a button that shows the choice and opens the list of them.</summary>
public sealed class UiDropdown : SceneComponent
{
    public required IReadOnlyList<string> Options { get; init; }

    public required UiText Caption { get; init; }

    /// <summary>Hidden until the dropdown is opened.</summary>
    public required SceneObject List { get; init; }

    public int Value { get; private set; }

    public void Toggle() => List.Shown = !List.Shown;

    public void Choose(int index)
    {
        Value = index;
        Caption.Text = Options[index];
        List.Hide();
    }

    protected override void OnStart() => Choose(Value);
}
