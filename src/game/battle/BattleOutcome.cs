namespace Tamrek.Game;

/// <summary>The three ways in which a battle ends.</summary>
public enum BattleOutcome
{
    Won,
    Lost,
    Fled,
}
