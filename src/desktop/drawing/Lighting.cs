using System.Runtime.InteropServices;

namespace Tamrek.Desktop;

/// <summary>
/// How a scene is lit: by its light, and by its lamps where their warm pools shine through it. Colours are lit where they are
/// painted or drawn, the ground's once as its pages are painted, so no pass goes over the window again.
/// </summary>
sealed class Lighting
{
    /// <summary>Under a darker light too little of a colour is left to be brightened back.</summary>
    const float GreatestGain = 8;

    static readonly Vector3 Lamplight = new(1, 0.94f, 0.8f);

    readonly Vector3 light;
    readonly (Vector2 Centre, float Radius)[] lamps;

    /// <summary>The lamps as they were found, before any that give no light were left out.</summary>
    readonly (Vector2, float)[] shownLamps;

    /// <summary>A pool at its middle brightens a colour by this much, each time over; overlapping pools add up to no more.</summary>
    readonly Vector3 extra;

    readonly int times;

    Lighting(Colour light, (Vector2, float)[] lamps)
    {
        (this.light, this.lamps, shownLamps) = (new(light.R, light.G, light.B), lamps, lamps);

        // Brightening is repeated, each time at most doubling a colour, so a darker light is brightened more times over.
        var gain = Vector3.Clamp(Lamplight / this.light, Vector3.One, new(GreatestGain));
        times = (int)MathF.Ceiling(MathF.Log2(Math.Max(gain.X, Math.Max(gain.Y, gain.Z))));
        extra = times == 0 ? default : Vector3.Exp(Vector3.Log(gain) / times) - Vector3.One;
        if (times == 0)
            this.lamps = [];
    }

    public Colour Light => new(light.X, light.Y, light.Z);

    /// <summary>The light of the scene and its shown lamps; the same lighting as before, while they have not changed.</summary>
    public static Lighting Of(Colour light, Lighting? before = null)
    {
        Shown.Clear();
        foreach (var lamp in Stage.All<Lamp>())
            if (lamp.Enabled)
                Shown.Add((lamp.Object.Position, lamp.Radius));
        return before != null && before.Light == light && before.shownLamps.AsSpan().SequenceEqual(CollectionsMarshal.AsSpan(Shown))
            ? before : new Lighting(light, [.. Shown]);
    }

    /// <summary>The lamps that <see cref="Of"/> has found, which only the drawing thread looks for.</summary>
    static readonly List<(Vector2, float)> Shown = [];

    /// <summary>Whether it lights every point as the other does.</summary>
    public bool IsLike(Lighting other) => light == other.light && lamps.AsSpan().SequenceEqual(other.lamps);

    /// <summary>The same, with only the lamps that shine on a part of the world.</summary>
    public Lighting Within(Box area)
    {
        var count = 0;
        foreach (var lamp in lamps)
            count += Reach(lamp).Overlaps(area) ? 1 : 0;
        if (count == lamps.Length)
            return this;
        var near = new (Vector2, float)[count];
        count = 0;
        foreach (var lamp in lamps)
            if (Reach(lamp).Overlaps(area))
                near[count++] = lamp;
        return new Lighting(Light, near);
    }

    /// <summary>Whether a lamp shines on some of it.</summary>
    public bool Reaches(Box area)
    {
        foreach (var lamp in lamps)
            if (Reach(lamp).Overlaps(area))
                return true;
        return false;
    }

    /// <summary>The colour that white takes at a point.</summary>
    public Colour At(Vector2 point)
    {
        var lit = light * Gain(point);
        return new(lit.X, lit.Y, lit.Z);
    }

    /// <summary>Lights the pixels of a part of the ground, whose upper left corner lies at a point of the world.</summary>
    public void Shine(Span<uint> rgba, int width, Vector2 corner)
    {
        var (height, pixel) = (rgba.Length / width, 1 / Picture.PixelsPerUnit);
        var near = Within(new Box(corner - new Vector2(0, height * pixel), corner + new Vector2(width * pixel, 0)));
        for (var y = 0; y < height; y++)
        {
            var row = rgba.Slice(y * width, width);
            var pointY = corner.Y - (y + 0.5f) * pixel;
            var band = near.Within(new Box(new(corner.X, pointY - pixel / 2), new(corner.X + width * pixel, pointY + pixel / 2)));
            if (band.lamps.Length == 0)
                Scale(row, light);
            else
                for (var x = 0; x < width; x++)
                    Scale(row.Slice(x, 1), light * band.Gain(new(corner.X + (x + 0.5f) * pixel, pointY)));
        }
    }

    static Box Reach((Vector2 Centre, float Radius) lamp) => Box.Around(lamp.Centre, new Vector2(lamp.Radius * 2));

    Vector3 Gain(Vector2 point)
    {
        // Each pool covers what lies under it as a colour of its own strength would, so together they never pass one at its middle.
        var uncovered = 1f;
        foreach (var (centre, radius) in lamps)
        {
            var near = Math.Clamp((1 - Vector2.Distance(point, centre) / radius) * 1.2f, 0, 1);
            uncovered *= 1 - near * near * (3 - 2 * near);
        }
        if (uncovered == 1)
            return Vector3.One;
        var once = Vector3.One + extra * (1 - uncovered);
        var gain = once;
        for (var time = 1; time < times; time++)
            gain *= once;
        return gain;
    }

    static void Scale(Span<uint> pixels, Vector3 by)
    {
        var (r, g, b) = ((uint)(by.X * 65536 + 0.5f), (uint)(by.Y * 65536 + 0.5f), (uint)(by.Z * 65536 + 0.5f));
        foreach (ref var pixel in pixels)
            pixel = (pixel & 0xff000000) | Channel(pixel, 16, b) | Channel(pixel, 8, g) | Channel(pixel, 0, r);

        static uint Channel(uint pixel, int shift, uint by) => Math.Min(((pixel >> shift & 0xff) * by + 32768) >> 16, 255) << shift;
    }
}
