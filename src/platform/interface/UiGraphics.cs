namespace Tamrek.Platform;

/// <summary>Makes its object the top of an interface tree that covers the screen. Higher orders are drawn later and pressed first.</summary>
public sealed class UiCanvas : SceneComponent
{
    public int Order { get; init; }
}

/// <summary>How a picture fills a rectangle. A picture with slice borders always stretches between them.</summary>
public enum Fit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Inside,

    /// <summary>Just large enough to cover the rectangle, keeping its shape, and cut to it.</summary>
    Cover,
    Stretch,
}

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

/// <summary>Draws a text in its object's rectangle, wrapped at spaces. Presses pass through it.</summary>
public sealed class UiText : SceneComponent
{
    public string Text { get; set; } = "";

    /// <summary>The height of the type in interface units.</summary>
    public float FontSize { get; set; } = 36;

    public Colour Colour { get; set; } = Colour.White;

    public Anchor Align { get; set; } = Anchor.Centre;

    public bool Bold { get; set; }

    /// <summary>Rings the letters with ink, for text that lies over a picture.</summary>
    public bool Outlined { get; set; }

    /// <summary>Shrinks the type until the text fits the rectangle.</summary>
    public bool BestFit { get; set; } = true;
}
