using System.Runtime.CompilerServices;

namespace Tamrek.Platform;

/// <summary>Sums on pixels that hold red, green, blue and opacity in memory order.</summary>
public static class Rgba
{
    /// <summary>An opaque colour between two others; <paramref name="share"/> runs from 0 to 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Mix(uint from, uint to, int share)
    {
        var (kept, taken) = ((uint)(256 - share), (uint)share);
        var redAndBlue = ((from & 0xFF00FF) * kept + (to & 0xFF00FF) * taken) >> 8 & 0xFF00FF;
        var green = ((from & 0xFF00) * kept + (to & 0xFF00) * taken) >> 8 & 0xFF00;
        return 0xFF000000 | redAndBlue | green;
    }

    /// <summary>Lays a colour, by its own opacity, on an opaque one.</summary>
    public static uint Over(uint below, uint above) => Mix(below, above, (int)(above >> 24) + (int)(above >> 31));
}
