namespace Tamrek.Platform;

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
