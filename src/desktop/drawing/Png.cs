using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tamrek.Desktop;

/// <summary>
/// Reads the one form of PNG that pictures are baked to: eight-bit RGBA, not interlaced. It leans on the runtime's native
/// inflater, which makes it quick enough to load a scene's pictures in the scene's first frame.
/// </summary>
public static class Png
{
    const int SignatureLength = 8, SizeOffset = 16, FormOffset = 24;

    enum Filter { None, Left, Above, Mean, Paeth }

    /// <summary>Bit depth, colour type, and the methods of compression, filtering and interlacing.</summary>
    static ReadOnlySpan<byte> BakedForm => [8, 6, 0, 0, 0];

    public static Raster Load(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (bytes.Length < FormOffset || !bytes.AsSpan(FormOffset).StartsWith(BakedForm))
            throw new ContentException($"{file} is not a picture as ./dev bake makes them.");
        var raster = new Raster(Number(bytes, SizeOffset), Number(bytes, SizeOffset + 4));
        using var rows = new ZLibStream(ImageData(bytes), CompressionMode.Decompress);
        Span<uint> above = new uint[raster.Width];
        for (var y = 0; y < raster.Height; y++)
        {
            var filter = (Filter)rows.ReadByte();
            var row = raster.Row(y);
            rows.ReadExactly(MemoryMarshal.AsBytes(row));
            Unfilter(filter, row, above);
            above = row;
        }
        return raster;
    }

    static int Number(byte[] bytes, int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    /// <summary>Moves the contents of the data chunks together, in place. A chunk is a length, a name, its contents and a sum.</summary>
    static MemoryStream ImageData(byte[] bytes)
    {
        var gathered = 0;
        for (int at = SignatureLength, length; at < bytes.Length; at += length + 12)
        {
            length = Number(bytes, at);
            if (!bytes.AsSpan(at + 4).StartsWith("IDAT"u8))
                continue;
            Array.Copy(bytes, at + 8, bytes, gathered, length);
            gathered += length;
        }
        return new MemoryStream(bytes, 0, gathered);
    }

    /// <summary>A row is stored as its difference from a guess that is made from each pixel's neighbours.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Unfilter(Filter filter, Span<uint> row, ReadOnlySpan<uint> rowAbove)
    {
        Vector128<short> left = default, corner = default;
        for (var x = 0; x < row.Length && filter != Filter.None; x++)
        {
            var above = Channels(rowAbove[x]);
            var guess = filter switch
            {
                Filter.Left => left,
                Filter.Above => above,
                Filter.Mean => (left + above) >> 1,
                _ => Paeth(left, above, corner),
            };
            (left, corner) = ((Channels(row[x]) + guess) & Vector128.Create((short)255), above);
            row[x] = Vector128.Narrow(left, left).AsUInt32().ToScalar();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<short> Channels(uint pixel) => Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte()).AsInt16();

    /// <summary>For each channel, whichever of the three is nearest to left + above − corner.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<short> Paeth(Vector128<short> left, Vector128<short> above, Vector128<short> corner)
    {
        var (offLeft, offAbove) = (Vector128.Abs(above - corner), Vector128.Abs(left - corner));
        var least = Vector128.Min(Vector128.Min(offLeft, offAbove), Vector128.Abs(left + above - corner - corner));
        var other = Vector128.ConditionalSelect(Vector128.Equals(offAbove, least), above, corner);
        return Vector128.ConditionalSelect(Vector128.Equals(offLeft, least), left, other);
    }
}
