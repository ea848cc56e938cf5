namespace Tamrek.Game;

/// <param name="amount">Flakes to a burst.</param>
/// <param name="Duration">Seconds between bursts.</param>
public sealed record SnowFlake(Func<SceneObject> Template, int amount = 10, int Duration = 5);
