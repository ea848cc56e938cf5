using System.Runtime.InteropServices;
using StbImageSharp;

namespace Tamrek.Desktop;

/// <summary>Pixels in memory, row by row, with red in the lowest byte and opacity in the highest.</summary>
public sealed record Raster(uint[] Pixels, int Width, int Height)
{
    public Raster(int width, int height)
        : this(new uint[width * height], width, height)
    {
    }

    public static Raster Load(string file)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
        return new Raster(MemoryMarshal.Cast<byte, uint>(image.Data).ToArray(), image.Width, image.Height);
    }

    /// <summary>Multiplies each colour by its opacity, as blending and filtering want it.</summary>
    public static void Premultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
            if (pixel >> 24 is var opacity and < 255)
                pixel = opacity << 24 | ((pixel & 0xff00ff) * opacity >> 8 & 0xff00ff) | ((pixel & 0xff00) * opacity >> 8 & 0xff00);
    }

    /// <summary>A part of it. Whatever lies beyond its edges repeats them.</summary>
    public Raster Cut(int left, int top, int width, int height)
    {
        var cut = new Raster(width, height);
        var (first, last) = (Math.Max(left, 0), Math.Min(left + width, Width) - 1);
        for (var y = 0; y < height; y++)
        {
            var from = Pixels.AsSpan(Math.Clamp(top + y, 0, Height - 1) * Width + first, last - first + 1);
            var to = cut.Pixels.AsSpan(y * width, width);
            to[..(first - left)].Fill(from[0]);
            from.CopyTo(to[(first - left)..]);
            to[(last + 1 - left)..].Fill(from[^1]);
        }
        return cut;
    }

    /// <summary>Half the size, each pixel the mean of four.</summary>
    public Raster Halved()
    {
        var half = new Raster((Width + 1) / 2, (Height + 1) / 2);
        for (var y = 0; y < half.Height; y++)
        {
            var (upper, lower) = (2 * y * Width, Math.Min(2 * y + 1, Height - 1) * Width);
            for (var x = 0; x < half.Width; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, Width - 1));
                half.Pixels[y * half.Width + x] =
                    Mean(Pixels[upper + left], Pixels[upper + right], Pixels[lower + left], Pixels[lower + right]);
            }
        }
        return half;
    }

    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint lanes = 0x00ff00ff, rounding = 0x00020002;
        var even = (a & lanes) + (b & lanes) + (c & lanes) + (d & lanes) + rounding;
        var odd = (a >> 8 & lanes) + (b >> 8 & lanes) + (c >> 8 & lanes) + (d >> 8 & lanes) + rounding;
        return (even >> 2 & lanes) | (odd >> 2 & lanes) << 8;
    }
}
