namespace Tamrek.Game;

/// <summary>Where a flight of stairs puts the hero, and the way he looks there.</summary>
public sealed class PlayerTeleportDirection : SceneComponent
{
    public required Facing playerTeleportDirection { get; init; }
}
