namespace Tamrek.Game;

/// <summary>How far and how fast a hinted button shrinks and swells.</summary>
public sealed record Pulse(float Scale, float Seconds)
{
    public static readonly Pulse A = new(0.8f, 0.7f);
    public static readonly Pulse B = new(0.9f, 0.5f);
    public static readonly Pulse Deep = new(0.65f, 0.7f);
}
