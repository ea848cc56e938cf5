namespace Tamrek.Game;

/// <summary>What the party pays with.</summary>
public enum Currency
{
    Dirhams,
    Gems,
}
