namespace Tamrek.Platform;

/// <summary>
/// An interface rectangle within its parent's, y down. Each corner is a share of the parent (<paramref name="Anchors"/>)
/// plus a number of units (<paramref name="Offsets"/>).
/// </summary>
public readonly record struct Place(Box Anchors, Box Offsets)
{
    /// <summary>The size, along an axis on which it does not stretch.</summary>
    public Vector2 Size => Offsets.Size;

    /// <summary>The whole parent, less a margin on each side.</summary>
    public static Place Fill(float left, float top, float right, float bottom) =>
        new(new(Vector2.Zero, Vector2.One), new(new(left, top), new(-right, -bottom)));

    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>A fixed size whose own <paramref name="anchor"/> point lies x right of and y below the parent's.</summary>
    public static Place At(Anchor anchor, float x, float y, float width, float height)
    {
        var (share, size) = (Share(anchor), new Vector2(width, height));
        var corner = new Vector2(x, y) - share * size;
        return new(new(share, share), new(corner, corner + size));
    }

    /// <summary>A band across the parent, <paramref name="top"/> below its upper edge.</summary>
    public static Place Across(float top, float height, float margin = 0) =>
        new(new(Vector2.Zero, Vector2.UnitX), new(new(margin, top), new(-margin, top + height)));

    /// <summary>A band across the parent, <paramref name="bottom"/> above its lower edge.</summary>
    public static Place AcrossBottom(float bottom, float height, float margin = 0) =>
        new(new(Vector2.UnitY, Vector2.One), new(new(margin, -bottom - height), new(-margin, -bottom)));

    /// <summary>Between shares of the parent's width and height, less a margin.</summary>
    public static Place Between(float left, float top, float right, float bottom, float margin = 0) =>
        new(new(new(left, top), new(right, bottom)), new(new(margin), new(-margin)));

    /// <summary>How far across and down a rectangle the anchor lies, from 0 to 1.</summary>
    public static Vector2 Share(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    public Box Within(Box parent) =>
        new(parent.Min + Anchors.Min * parent.Size + Offsets.Min, parent.Min + Anchors.Max * parent.Size + Offsets.Max);
}
