namespace Tamrek.Game;

/// <summary>Marks a chimney.</summary>
public sealed class Smoke : SceneComponent;
