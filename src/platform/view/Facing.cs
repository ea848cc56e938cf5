namespace Tamrek.Platform;

/// <summary>The four ways a figure can face, in the order its picture holds them.</summary>
public enum Facing
{
    Left,
    Right,
    Up,
    Down,
}
