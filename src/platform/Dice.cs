namespace Tamrek.Platform;

/// <summary>Draws from the run's random source.</summary>
public static class Dice
{
    static Random Source => Runtime.Current.Setup.Random;

    /// <summary>A whole number from <paramref name="low"/> to <paramref name="high"/>, both included.</summary>
    public static int Between(int low, int high) => Source.Next(low, high + 1);

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Below(int count) => Source.Next(count);

    /// <summary>Any number from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public static float Fraction(float low, float high) => low + (high - low) * Source.NextSingle();
}
