namespace Tamrek.Platform;

/// <summary>
/// Chance that depends only on a place, so that a map looks the same every time and in every order of painting.
/// </summary>
public static class Noise
{
    public static uint Hash(int x, int y, int seed)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return hash ^ hash >> 15;
    }

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Share(int x, int y, int seed) => (Hash(x, y, seed) >> 8) / (float)(1 << 24);

    /// <summary>
    /// Rolling values from −1 to 1 with about one rise to a whole number. They repeat after <paramref name="period"/>.
    /// </summary>
    public static float Rolling(float x, float y, int seed, int period = 1 << 20)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        float Corner(int right, int down) => Share((left + right) & (period - 1), (top + down) & (period - 1), seed);
        static float Eased(float t) => t * t * (3 - 2 * t);
        var (across, along) = (Eased(x - left), Eased(y - top));
        float Side(int down) => float.Lerp(Corner(0, down), Corner(1, down), across);
        return float.Lerp(Side(0), Side(1), along) * 2 - 1;
    }
}
