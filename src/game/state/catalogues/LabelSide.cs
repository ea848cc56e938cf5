namespace Tamrek.Game;

/// <summary>Which side of its marker a place's name is written on.</summary>
public enum LabelSide
{
    Above,
    Below,
    Left,
    Right,
}
