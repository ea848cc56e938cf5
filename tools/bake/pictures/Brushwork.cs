using SkiaSharp;

namespace Tamrek.Bake;

/// <summary>The finishing that every picture shares: light from the upper left, tinted outlines, soft shadows.</summary>
static class Brushwork
{
    static readonly (int X, int Y)[] Neighbours = [(0, -1), (-1, 0), (1, 0), (0, 1)];

    /// <summary>Turns a flat shape into three tones: a shaded band along the lower right, a lit one along the upper left.</summary>
    public static Pixels Shaded(Pixels shape, int shade, int light) => shape.Map((x, y) =>
        !shape.IsOpaque(x, y) ? shape[x, y]
        : shade > 0 && !shape.IsOpaque(x + (shade * 2 + 2) / 3, y + shade) ? Palette.Darker(shape[x, y])
        : light > 0 && !shape.IsOpaque(x - (light * 2 + 2) / 3, y - light) ? Palette.Lighter(shape[x, y])
        : shape[x, y]);

    /// <summary>Rings the shape with one pixel of a colour or, for "tint", of a dark tone of what the ring touches.</summary>
    public static Pixels Outlined(Pixels shape, string ink)
    {
        SKColor? fixedInk = ink is "tint" or "" ? null : Palette.Parse(ink);
        return shape.Map((x, y) =>
        {
            if (!shape.IsOpaque(x, y))
                foreach (var (dx, dy) in Neighbours)
                    if (shape.IsOpaque(x + dx, y + dy))
                        return fixedInk ?? Palette.Mix(Palette.Darker(shape[x + dx, y + dy]), Palette.Ink, 0.65f);
            return shape[x, y];
        });
    }

    /// <summary>Puts an oval shadow under the foot, a little to the right of it.</summary>
    public static Pixels Shadowed(Pixels shape, (int X, int Y) foot, float radiusX, float radiusY)
    {
        var ground = shape.Map((x, y) =>
        {
            var (across, down) = ((x + 0.5f - foot.X - radiusX / 6) / radiusX, (y + 0.5f - foot.Y) / radiusY);
            return across * across + down * down <= 1 ? Palette.Ink.WithAlpha(70) : SKColors.Empty;
        });
        ground.Draw(shape);
        return ground;
    }

    /// <summary>Flecks a share of the shape with short strokes one tone lighter or darker, the same ones every time.</summary>
    public static Pixels Grained(Pixels shape, float share, int strokeWidth, int strokeHeight) => shape.Map((x, y) =>
    {
        var row = y / strokeHeight;
        var hash = (uint)((x + row * 7) / strokeWidth * 374761393 + row * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        hash ^= hash >> 16;
        if (!shape.IsOpaque(x, y) || hash % 1000 >= share * 1000)
            return shape[x, y];
        return hash / 1000 % 2 == 0 ? Palette.Lighter(shape[x, y]) : Palette.Darker(shape[x, y]);
    });
}
