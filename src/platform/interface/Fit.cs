namespace Tamrek.Platform;

/// <summary>How a picture fills a rectangle. A picture with slice borders always stretches between them.</summary>
public enum Fit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Inside,

    /// <summary>Just large enough to cover the rectangle, keeping its shape, and cut to it.</summary>
    Cover,
    Stretch,
}
