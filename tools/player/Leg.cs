namespace Tamrek.Player;

/// <summary>
/// A key held for a number of steps, and where that should bring the hero; nowhere in particular for a last push.
/// </summary>
sealed record Leg(Key Key, int Steps, Vector2? End);
