using System.Runtime.CompilerServices;

namespace Tamrek.Platform;

/// <summary>The noise that shapes the ground, worked out once into tables that wrap round.</summary>
static class GroundNoise
{
    const int Size = 256;

    static readonly float[] FineTable = Table((x, y) => Octave(x, y, 4, 1) * 0.75f + Octave(x, y, 2, 2) * 0.35f);
    static readonly float[] RollingTable = Table((x, y) => Octave(x, y, 32, 3) * 0.7f + Octave(x, y, 16, 4) * 0.4f);

    /// <summary>Changes within a few pixels. About −1 to 1, as are the others.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Fine(int x, int y) => FineTable[(y & Size - 1) * Size + (x & Size - 1)];

    /// <summary>Changes within a tile.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Rolling(int x, int y) => RollingTable[(y & Size - 1) * Size + (x & Size - 1)];

    /// <summary>Changes within several tiles, in shapes that are wider than tall and have frayed borders.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Broad(int x, int y) => Rolling((x + y / 2) >> 2, y * 3 >> 3) + Fine(x, y) * 0.12f;

    static float Octave(int x, int y, int span, int seed) => Noise.Rolling(x / (float)span, y / (float)span, seed, Size / span);

    static float[] Table(Func<int, int, float> value) =>
        [.. Enumerable.Range(0, Size * Size).Select(i => value(i % Size, i / Size))];
}
