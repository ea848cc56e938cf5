namespace Tamrek.Desktop;

/// <summary>
/// Takes the world to window pixels. Places and the camera are rounded separately, so whatever stands still moves across the
/// window by whole pixels and all together: nothing shimmers and no seam opens, at any scale.
/// </summary>
/// <param name="Scale">Window pixels to a world unit.</param>
/// <param name="Corner">The window's upper left corner, in whole pixels from the world's origin.</param>
public readonly record struct Lens(float Scale, Vector2 Corner, Vector2 Pixels)
{
    static readonly Vector2 YDown = new(1, -1);

    /// <summary>Window pixels to a pixel of a picture.</summary>
    public float Magnification => Scale / Picture.PixelsPerUnit;

    /// <summary>The part of the world that is seen.</summary>
    public Box View => Box.Around((Corner + Pixels / 2) * YDown / Scale, Pixels / Scale);

    /// <summary>Looks at <paramref name="centre"/>, rounding so that <paramref name="subject"/> keeps steady in the window.</summary>
    public static Lens At(Vector2 centre, float scale, Vector2 pixels, Vector2 subject = default)
    {
        // Off the half-way mark, where a subject that keeps a round distance would be rounded now up and now down.
        var fromCentre = Vector2.Round((subject - centre) * YDown * scale + new Vector2(0.03f));
        return new(scale, Vector2.Round(subject * YDown * scale) - fromCentre - Vector2.Round(pixels / 2), pixels);
    }

    public Vector2 ToPixel(Vector2 point) => Vector2.Round(point * YDown * Scale) - Corner;

    public Box ToPixels(Box area) => new(ToPixel(new(area.Min.X, area.Max.Y)), ToPixel(new(area.Max.X, area.Min.Y)));

    /// <summary>The point of the world under a point of the window.</summary>
    public Vector2 ToWorld(Vector2 pixel) => (pixel + Corner) * YDown / Scale;

    public Box ToWorld(Box pixels)
    {
        var (upperLeft, lowerRight) = (ToWorld(pixels.Min), ToWorld(pixels.Max));
        return new(new(upperLeft.X, lowerRight.Y), new(lowerRight.X, upperLeft.Y));
    }

    /// <summary>Where a picture lies when its foot is on a point. Its size does not depend on the point.</summary>
    public Box Place(Picture picture, Vector2 point, bool mirrored = false, float scale = 1)
    {
        var foot = mirrored ? picture.Foot with { X = picture.Width - picture.Foot.X } : picture.Foot;
        var corner = ToPixel(point) - Vector2.Round(foot * Magnification * scale);
        return new Box(corner, corner + Vector2.Round(picture.Size * Magnification * scale));
    }
}

/// <summary>Follows a camera from frame to frame, so that neither the ground nor the figure that it follows jitters.</summary>
public sealed class CameraRig
{
    Lens last;
    Vector2 lastCentre;

    /// <param name="scale">Window pixels to a world unit.</param>
    public Lens Follow(Vector2 centre, float scale, Vector2 pixels, Vector2 subject)
    {
        var lens = Lens.At(centre, scale, pixels, subject);

        // Along an axis on which the camera rests, it is the ground that has to keep steady.
        var moved = centre - lastCentre;
        if (lens.Scale == last.Scale && pixels == last.Pixels)
            lens = lens with { Corner = new(moved.X == 0 ? last.Corner.X : lens.Corner.X, moved.Y == 0 ? last.Corner.Y : lens.Corner.Y) };
        (last, lastCentre) = (lens, centre);
        return lens;
    }
}
