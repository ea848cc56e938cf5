namespace Tamrek.Game;

/// <summary>A boat with its fisherman, and the hero's walk between it and the shore.</summary>
public sealed record Ferry(SceneObject Boat, SceneObject Fisherman, IReadOnlyList<Waypoint> PlayerwayPoints);
