namespace Tamrek.Platform;

/// <summary>A box that blocks the way, and whose it is.</summary>
public readonly record struct Solid(Box Bounds, SceneObject Owner);
