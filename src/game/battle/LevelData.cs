namespace Tamrek.Game;

/// <summary>How a battle scene is set up.</summary>
public sealed class LevelData
{
    /// <summary>Whether the hero may fight here, if he has joined the party.</summary>
    public required PerHero<bool> isPlayerInBattle;

    /// <summary>The battle's level, which every hero's record takes.</summary>
    public required int setLevel;

    /// <summary>How many of the three enemy slots are shown.</summary>
    public int totalEnemyInBattle;
}
