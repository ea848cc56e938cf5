namespace Tamrek.Game;

/// <summary>One battle scene and the enemy that is fought in it.</summary>
/// <param name="Kind">The enemy's key in <see cref="EnemyKind"/>.</param>
/// <param name="Name">The enemy's name as the player reads it.</param>
/// <param name="Backdrop">Shown when the place that the party came from names none.</param>
/// <param name="Cry">The sound of the attack, for a kind that has no animal's cry.</param>
/// <param name="Boss">Nobody flees from it.</param>
/// <param name="Announced">Whether the battle opens with a line that names the enemy and the place it came out of.</param>
public sealed record BattleEntry(
    string Scene, string Kind, string Name, float Health, int Level, string Backdrop,
    string? Cry = null, bool Boss = false, bool Announced = true)
{
    /// <summary>The picture of the enemy.</summary>
    public string Figure => "enemies/" + Kind.ToLowerInvariant();

    /// <summary>
    /// The first message, such as "RIVER DOG EMERGES FROM PATH 3": the enemy as its plate names it, and the place, in capitals.
    /// </summary>
    public string? OpeningFrom(string place) => Announced ? $"{Name} EMERGES FROM {place}".ToUpperInvariant() : null;
}
