/*
 * Stores a picture as rows of colours, top row first, and is what the sources, the brushwork and
 * the contact sheet pass between them. Paint fills a new grid by asking a function for each pixel,
 * and Map, Cut and Mirrored build on it, so they leave their source unchanged. Draw and the
 * indexer's setter change a grid in place. From and ToBitmap convert from and to SkiaSharp
 * bitmaps.
 */
using SkiaSharp;

namespace Tamrek.Bake;

/// <summary>A grid of straight-alpha colours. Reading outside it gives a clear pixel.</summary>
sealed class Pixels(int width, int height)
{
    readonly SKColor[] colours = new SKColor[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>
    /// Writes outside the grid are dropped, so Draw clips at the edges, and callers can test
    /// neighbours without checking bounds.
    /// </summary>
    public SKColor this[int x, int y]
    {
        get => x >= 0 && y >= 0 && x < width && y < height ? colours[y * width + x] : SKColors.Empty;
        set
        {
            if (x >= 0 && y >= 0 && x < width && y < height)
                colours[y * width + x] = value;
        }
    }

    public static Pixels From(SKBitmap bitmap)
    {
        var pixels = new Pixels(bitmap.Width, bitmap.Height);
        bitmap.Pixels.CopyTo(pixels.colours, 0);
        return pixels;
    }

    public static Pixels Paint(int width, int height, Func<int, int, SKColor> colourAt)
    {
        var pixels = new Pixels(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                pixels[x, y] = colourAt(x, y);
        return pixels;
    }

    /// <summary>
    /// Faint pixels do not count as part of a shape: a shadow with alpha 70 gets no outline.
    /// </summary>
    public bool IsOpaque(int x, int y) => this[x, y].Alpha > 200;

    public Pixels Map(Func<int, int, SKColor> colourAt) => Paint(width, height, colourAt);

    public Pixels Cut(int left, int top, int cutWidth, int cutHeight) => Paint(cutWidth, cutHeight, (x, y) => this[left + x, top + y]);

    public Pixels Mirrored() => Map((x, y) => this[width - 1 - x, y]);

    /// <summary>Lays another picture over this one.</summary>
    public void Draw(Pixels other, int left = 0, int top = 0)
    {
        for (var y = 0; y < other.Height; y++)
            for (var x = 0; x < other.Width; x++)
                this[left + x, top + y] = Blend(other[x, y], this[left + x, top + y]);
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        // Copies raw memory: an SKColor is a 32-bit ARGB value, which on a little-endian machine
        // lies in memory as the B, G, R, A that the bitmap's format expects.
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(colours.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public byte[] ToPng()
    {
        using var bitmap = ToBitmap();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static SKColor Blend(SKColor over, SKColor under)
    {
        // Also keeps the division below from meeting a total alpha of 0.
        if (over.Alpha == 0)
            return under;
        // The part of the lower pixel still seen. Alpha 70 over an opaque pixel leaves 185 and a
        // total of 255, so red 42 over red 200 gives 156.
        var showsThrough = under.Alpha * (255 - over.Alpha) / 255;
        var alpha = over.Alpha + showsThrough;
        byte Mix(byte top, byte bottom) => (byte)((top * over.Alpha + bottom * showsThrough) / alpha);
        return new SKColor(Mix(over.Red, under.Red), Mix(over.Green, under.Green), Mix(over.Blue, under.Blue), (byte)alpha);
    }
}
