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
        Pixels / (Orientation == Orientation.Portrait ? Portrait + new Vector2(2 * PortraitMargin) : Landscape) is var fit
            ? Math.Min(fit.X, fit.Y) : 1;

    /// <summary>The room, in interface units, that a portrait interface keeps around itself for the frame that it stands in.</summary>
    public const float PortraitMargin = 68;

    /// <summary>
    /// The interface's size: 1080×1920 in portrait; in landscape 1920×1080, and more along the side the window has to spare.
    /// </summary>
    public Vector2 Units => Orientation == Orientation.Portrait ? Portrait : Pixels / Zoom;

    /// <summary>The window pixel at the interface's upper left corner.</summary>
    public Vector2 Origin => (Pixels - Units * Zoom) / 2;

    public Vector2 ToUnits(Vector2 pixel) => (pixel - Origin) / Zoom;

    /// <summary>
    /// Window pixels to a world unit, for a camera that looks <paramref name="halfHeight"/> units up and down. At rest, a camera
    /// is meant to show as much as a 16:9 window of that height would; it is shown at the whole number of window pixels to a
    /// picture's pixel that comes nearest, so that every pixel of the world is as wide as every other, and the window shows a
    /// little more or less of the world to make up the difference. A camera that zooms keeps to the same steps, scaled.
    /// </summary>
    public float WorldScale(float halfHeight)
    {
        var meant = Pixels / (2 * WorldCamera.RestingHalfHeight * Wide);
        var magnification = Math.Max(1, MathF.Floor(Math.Min(meant.X, meant.Y) / Picture.PixelsPerUnit + 0.5f));
        return magnification * Picture.PixelsPerUnit * WorldCamera.RestingHalfHeight / Math.Max(halfHeight, NearestHalfHeight);
    }

    /// <summary>A zoom may close in to nothing, but the scale has to stay finite.</summary>
    const float NearestHalfHeight = 0.02f;

    static readonly Vector2 Wide = new(16 / 9f, 1);
}
