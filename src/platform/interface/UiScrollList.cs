namespace Tamrek.Platform;

/// <summary>
/// Cuts its children off at its own rectangle, and lets the wheel or a drag move <see cref="Content"/> up and down.
/// </summary>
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
        Thumb.Place =
            Place.At(Anchor.TopRight, 0, (area.Size.Y - length) * Offset / Math.Max(Range, 1), Thumb.Place.Size.X, length);
    }
}
