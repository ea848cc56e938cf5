namespace Tamrek.Game;

/// <summary>One battle scene and the enemy that is fought in it.</summary>
/// <param name="Kind">The enemy's key in <see cref="EnemyKind"/>.</param>
/// <param name="Name">The enemy's name as the player reads it.</param>
/// <param name="Backdrop">Shown when the place that the party came from names none.</param>
/// <param name="Cry">The sound of the attack, for a kind that has no animal's cry.</param>
/// <param name="Boss">Nobody flees from it.</param>
/// <param name="Opening">The first message; "{place}" stands for where the party came from.</param>
public sealed record BattleEntry(
    string Scene, string Kind, string Name, float Health, int Level, string Backdrop,
    string? Cry = null, bool Boss = false, string? Opening = null)
{
    /// <summary>The picture of the enemy.</summary>
    public string Figure => "enemies/" + Kind.ToLowerInvariant();
}
