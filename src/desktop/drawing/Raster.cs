using System.Buffers;
using System.Runtime.CompilerServices;

namespace Tamrek.Desktop;

/// <summary>
/// Pixels in memory, row by row, with red in the lowest byte and opacity in the highest. A small raster's memory is borrowed
/// until it is disposed of; any raster's starts with whatever was left in it.
/// </summary>
public sealed class Raster(int width, int height) : IDisposable
{
    public int Width => width;

    public int Height => height;

    /// <summary>
    /// The most pixels whose memory is borrowed, as a ground chunk's is. A picture's is its own, to be collected: a pool keeps what
    /// it is given back, and kept pictures of every size came to tens of megabytes.
    /// </summary>
    public const int MostBorrowed = 128 * 128;

    /// <summary>
    /// Shared by every thread. It holds only as many arrays of a size as were ever borrowed at once, where the runtime's shared
    /// pool keeps some for each thread that has borrowed one.
    /// </summary>
    static readonly ArrayPool<uint> Pool = ArrayPool<uint>.Create(MostBorrowed, maxArraysPerBucket: 64);

    /// <summary>Starts with the pixels, and may be longer.</summary>
    public uint[] Buffer { get; } = width * height <= MostBorrowed
        ? Pool.Rent(width * height) : GC.AllocateUninitializedArray<uint>(width * height);

    public Span<uint> Pixels => Buffer.AsSpan(0, width * height);

    public Span<uint> Row(int y) => Buffer.AsSpan(y * width, width);

    public void Dispose()
    {
        if (Buffer.Length <= MostBorrowed)
            Pool.Return(Buffer);
    }

    /// <summary>The pixels as an array of their own, to keep; the raster is done with.</summary>
    public uint[] TakePixels()
    {
        if (Buffer.Length == width * height && Buffer.Length > MostBorrowed)
            return Buffer;
        var pixels = Pixels.ToArray();
        Dispose();
        return pixels;
    }

    public void CopyTo(Texture2D texture, int left = 0, int top = 0)
    {
        var area = new Xna.Rectangle(left, top, width, height);
        if (!BlueFirst.Is(texture))
        {
            texture.SetData(0, area, Buffer, 0, width * height);
            return;
        }
        // Swapped where they lie and back again, since a copy of a large picture would be kept by the pool it came from.
        BlueFirst.Swap(Pixels);
        BlueFirst.SetData(texture, area, Buffer);
        BlueFirst.Swap(Pixels);
    }

    /// <summary>Multiplies each colour by its opacity, as blending and filtering want it.</summary>
    public void Premultiply()
    {
        foreach (ref var pixel in Pixels)
            if (pixel >> 24 is var opacity and < 255)
                pixel = opacity << 24 | ((pixel & 0xff00ff) * opacity >> 8 & 0xff00ff) | ((pixel & 0xff00) * opacity >> 8 & 0xff00);
    }

    /// <summary>A part of it. Whatever lies beyond its edges repeats them.</summary>
    public Raster Cut(int left, int top, int columns, int rows)
    {
        var cut = new Raster(columns, rows);
        var (first, last) = (Math.Max(left, 0), Math.Min(left + columns, Width) - 1);
        for (var y = 0; y < rows; y++)
        {
            var from = Row(Math.Clamp(top + y, 0, Height - 1))[first..(last + 1)];
            var to = cut.Row(y);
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
                half.Buffer[y * half.Width + x] =
                    Mean(Buffer[upper + left], Buffer[upper + right], Buffer[lower + left], Buffer[lower + right]);
            }
        }
        return half;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint lanes = 0x00ff00ff, rounding = 0x00020002;
        var even = (a & lanes) + (b & lanes) + (c & lanes) + (d & lanes) + rounding;
        var odd = (a >> 8 & lanes) + (b >> 8 & lanes) + (c >> 8 & lanes) + (d >> 8 & lanes) + rounding;
        return (even >> 2 & lanes) | (odd >> 2 & lanes) << 8;
    }
}
