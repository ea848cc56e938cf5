namespace Tamrek.Platform;

/// <summary>The shape of what the game is shown on.</summary>
public sealed class Display
{
    static readonly Vector2 Landscape = new(1920, 1080);
    static readonly Vector2 Portrait = new(1080, 1920);

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Pixels { get; set; } = new(1280, 720);

    public Orientation Orientation { get; set; }

    /// <summary>The game's wish that the screen never sleeps while it runs.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>The window's width over its height.</summary>
    public float Aspect => Pixels.X / Pixels.Y;

    /// <summary>Window pixels to an interface unit.</summary>
    public float Zoom =>
        Pixels / (Orientation == Orientation.Portrait ? Portrait : Landscape) is var fit ? Math.Min(fit.X, fit.Y) : 1;

    /// <summary>
    /// The interface's size: 1080×1920 in portrait; in landscape 1920×1080, and more along the side the window has to spare.
    /// </summary>
    public Vector2 Units => Orientation == Orientation.Portrait ? Portrait : Pixels / Zoom;

    /// <summary>The window pixel at the interface's upper left corner.</summary>
    public Vector2 Origin => (Pixels - Units * Zoom) / 2;

    public Vector2 ToUnits(Vector2 pixel) => (pixel - Origin) / Zoom;
}
