/*
 * Holds the colour ramps that shading and outlines draw on. Darker and Lighter look a colour up
 * and take its neighbour in the ramp; a colour that is in no ramp, or at the end of one, is mixed
 * towards ink or sunlight instead.
 */
using SkiaSharp;

namespace Tamrek.Bake;

/// <summary>The game's colour ramps, and how to step along them.</summary>
static class Palette
{
    public static readonly SKColor Ink = SKColor.Parse("2a1f2d");

    static readonly SKColor Sunlight = SKColor.Parse("fff6e0");

    /// <summary>Dark to light: ink, earth, green, water, fire, stone, skin.</summary>
    static readonly SKColor[][] Ramps =
    [
        .. new[]
        {
            "2a1f2d 4a3145",
            "6b4434 96623f c08d55 dfb878 f3dfae fff6e0",
            "23483f 35693f 559043 83b54f bcd673",
            "233a63 2d6490 3c9bb5 7fd3d0",
            "7c2c38 b8463c e57c45 f5c04e",
            "4d4f63 77798a a9a9b0 d5d6d8",
            "a8694a dba073",
        }.Select(ramp => ramp.Split(' ').Select(SKColor.Parse).ToArray()),
    ];

    /// <summary>
    /// For example, c08d55 steps to 96623f, while 233a63 starts its ramp and so is mixed to 253152.
    /// Ink itself stays as it is.
    /// </summary>
    public static SKColor Darker(SKColor colour) => Step(colour, -1) ?? Mix(colour, Ink, 0.3f);

    public static SKColor Lighter(SKColor colour) => Step(colour, 1) ?? Mix(colour, Sunlight, 0.22f);

    public static SKColor Mix(SKColor from, SKColor to, float share)
    {
        // The cast drops the fraction, so 49.9 becomes 49. The share must lie between 0 and 1 to
        // keep the result within a byte.
        byte Channel(byte a, byte b) => (byte)(a + (b - a) * share);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), from.Alpha);
    }

    public static SKColor Parse(string text) =>
        SKColor.TryParse(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour");

    /// <summary>
    /// Only an exact match counts, alpha included, so a translucent ramp colour gives null.
    /// </summary>
    static SKColor? Step(SKColor colour, int by)
    {
        foreach (var ramp in Ramps)
        {
            var at = Array.IndexOf(ramp, colour);
            if (at >= 0 && at + by >= 0 && at + by < ramp.Length)
                return ramp[at + by];
        }
        return null;
    }
}
