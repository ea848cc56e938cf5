namespace Tamrek.Platform;

/// <summary>One frame of a picture.</summary>
public readonly record struct Sprite(Picture Picture, int Frame = 0)
{
    public static implicit operator Sprite(Picture picture) => new(picture);
}
