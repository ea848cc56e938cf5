namespace Tamrek.Game;

/// <summary>The three heroes, in the order they join, act and are struck.</summary>
public enum Hero
{
    Tamrek,
    Zavozo,
    Laith,
}
