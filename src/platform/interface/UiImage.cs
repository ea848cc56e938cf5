namespace Tamrek.Platform;

/// <summary>Draws a picture, or a plain colour, over its object's rectangle.</summary>
public sealed class UiImage : SceneComponent
{
    /// <summary>With none, the rectangle is filled with the tint.</summary>
    public Sprite? Sprite { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    public Fit Fit { get; set; }

    /// <summary>How much of it is drawn, from the left.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Clockwise, in degrees, about its middle.</summary>
    public float Rotation { get; set; }

    public bool Mirrored { get; set; }

    /// <summary>Whether presses stop here rather than reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;
}
