namespace Tamrek.Game;

/// <summary>Whole numbers from <paramref name="Low"/> to <paramref name="High"/>, both included.</summary>
public readonly record struct Spread(int Low, int High)
{
    public int Draw() => Dice.Between(Low, High);

    public static implicit operator Spread(int only) => new(only, only);

    public static implicit operator Spread((int Low, int High) range) => new(range.Low, range.High);
}
