namespace Tamrek.Platform;

/// <summary>A pool of warm light around its object.</summary>
public sealed class Lamp : SceneComponent
{
    /// <summary>In world units.</summary>
    public required float Radius { get; init; }
}
