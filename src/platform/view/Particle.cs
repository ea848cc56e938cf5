namespace Tamrek.Platform;

/// <param name="Offset">From the emitter's object.</param>
public readonly record struct Particle(Vector2 Offset, float Scale, float Opacity);
