using System.Buffers.Binary;
using System.IO.Compression;
using Tamrek.Desktop;

namespace Tamrek.Tests;

/// <summary>
/// A hard-pixel picture in the interface, drawn offscreen by the window's own renderer at the scales that windows give it:
/// every one of its pixels shows as wide as the next, each a block of its own colour blended only along its edges.
/// </summary>
public sealed class PixelArtDrawingTests : IDisposable
{
    /// <summary>The board's squares across and down.</summary>
    const int Squares = 12;

    /// <summary>Interface units to a square: 1.5 window pixels at 960×540, 2 at 1280×720, about 2.6 at 1700×960.</summary>
    const int UnitsPerSquare = 3;

    /// <summary>How far a square's share of the window may stray from the scale; hard pixels at 1.5 stray by 0.5.</summary>
    const double Evenness = 0.25;

    readonly Playing game = new();
    readonly Photographer photographer = new();
    readonly string folder = Directory.CreateTempSubdirectory("tamrek-pixels").FullName;

    public void Dispose()
    {
        photographer.Dispose();
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <param name="tall">The board's height in interface units. At 1280×720, 34 stretches it to 2 window pixels across and less down.</param>
    [Theory]
    [InlineData(960, 540, 36)]
    [InlineData(1700, 960, 36)]
    [InlineData(1280, 720, 36)]
    [InlineData(1280, 720, 34)]
    public void EverySquareOfABoardIsShownAsWideAsTheNext(int width, int height, int tall)
    {
        // A strip of two frames, a blue one and the board, which is the one shown.
        var board = Picture(Squares * 2, Squares, (x, y) => x < Squares ? 0xffff0000 : IsWhite(x, y) ? 0xffffffff : 0xff0000ff);
        game.Scenes.Add("Studio", root => root.Canvas("Canvas", 0)
            .Add("Board", Place.At(Anchor.TopLeft, 301, 203, Squares * UnitsPerSquare, tall))
            .Attach(new UiImage { Sprite = board.Frame(1), Fit = Fit.Stretch }));
        game.Open("Studio");
        (game.Runtime.Display.Pixels, game.Runtime.Display.Orientation) = (new Vector2(width, height), Orientation.Landscape);
        var shot = Shot();

        // Red and white have full red; the ground does not. In between, green is the share of white, and blue goes with it.
        var (left, top, size) = Bounds(shot, pixel => (pixel & 0xff) > 200);
        var scale = size / Squares;
        double White(int x, int y)
        {
            var pixel = shot.Buffer[(top + y) * shot.Width + left + x];
            Assert.True((pixel & 0xff) == 0xff && Math.Abs((int)(pixel >> 8 & 0xff) - (int)(pixel >> 16 & 0xff)) <= 2,
                $"The pixel at {x}, {y} of the board is {pixel:x8}, which no mix of red and white makes.");
            return (pixel >> 8 & 0xff) / 255.0;
        }

        AssertEven(scale, size, White, (square, row) => IsWhite(Squares + square, row), "column");
        AssertEven(new(scale.Y, scale.X), new(size.Y, size.X), (y, x) => White(x, y), (square, column) => IsWhite(Squares + column, square), "row");
    }

    /// <summary>
    /// Along each line of window pixels that lies within one row of squares, every pixel within a square shows its colour, every
    /// pixel across the edge of two shows a mix of theirs, and each square's share of the line comes to about the scale.
    /// </summary>
    /// <param name="scale">Window pixels to a square, along the lines and across them.</param>
    /// <param name="size">The board's size in window pixels, along the lines and across them.</param>
    static void AssertEven(Vector2 scale, Vector2 size, Func<int, int, double> white, Func<int, int, bool> isWhite, string squares)
    {
        for (var line = 0; line < size.Y; line++)
        {
            var row = (int)(line / scale.Y);
            if ((int)((line + 1) / scale.Y - 1e-4) != row)
                continue;
            var shares = new double[Squares];
            for (var along = 0; along < size.X; along++)
            {
                var (first, last) = ((int)(along / scale.X), (int)((along + 1) / scale.X - 1e-4));
                var share = isWhite(first, row) ? white(along, line) : 1 - white(along, line);
                if (first == last)
                    Assert.True(share > 0.98, $"Pixel {along} of line {line} lies within a square but shows {share:0.00} of its colour.");
                else
                    shares[last] += 1 - share;
                shares[first] += share;
            }
            Assert.True(shares.All(each => Math.Abs(each - scale.X) <= Evenness),
                $"At {scale.X:0.00} pixels to a square, the {squares}s of line {line} take {string.Join(", ", shares.Select(each => each.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)))} pixels.");
        }
    }

    /// <summary>
    /// A change of scene that finds the atlas on two pages starts it afresh on the same textures. What the new scene packs where an
    /// old picture lay must show in its place.
    /// </summary>
    [Fact]
    public void ANewScenesPictureShowsWhereTheLastScenesLay()
    {
        // At 960×540 a unit is half a window pixel, so these are drawn at their own size; four fill a page.
        const int Side = 440;
        var reds = Enumerable.Range(0, 6).Select(i => Picture(Side, Side, (x, y) => x + y == 0 ? 0 : 0xff0000ffu, $"red{i}")).ToList();
        var green = Picture(Side, Side, (x, y) => x + y == 0 ? 0 : 0xff00ff00u, "green");
        game.Scenes.Add("Crowded", root =>
        {
            var canvas = root.Canvas("Canvas", 0);
            for (var i = 0; i < reds.Count; i++)
                canvas.Add($"Red {i}", Place.At(Anchor.TopLeft, i * 40, 0, Side * 2, Side * 2)).Attach(new UiImage { Sprite = reds[i] });
        });
        game.Scenes.Add("Sparse", root => root.Canvas("Canvas", 0)
            .Add("Green", Place.At(Anchor.TopLeft, 0, 0, Side * 2, Side * 2)).Attach(new UiImage { Sprite = green }));
        (game.Runtime.Display.Pixels, game.Runtime.Display.Orientation) = (new Vector2(960, 540), Orientation.Landscape);
        game.Open("Crowded");
        _ = Shot();
        game.Open("Sparse");
        var shot = Shot();
        Assert.Equal(0xff00ff00u, shot.Buffer[100 * shot.Width + 100] | 0xff000000);
    }

    static bool IsWhite(int x, int y) => (x + y) % 2 == 0;

    Raster Shot()
    {
        var file = Path.Combine(folder, "shot.png");
        photographer.Screen(game.Runtime, file);
        return Png.Load(file);
    }

    /// <summary>The left and top of the rectangle of pixels that pass, and its size.</summary>
    static (int Left, int Top, Vector2 Size) Bounds(Raster shot, Func<uint, bool> passes)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < shot.Height; y++)
            for (var x = 0; x < shot.Width; x++)
                if (passes(shot.Buffer[y * shot.Width + x]))
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        Assert.True(right >= 0, "The board is not drawn.");
        return (left, top, new Vector2(right - left + 1, bottom - top + 1));
    }

    /// <summary>A picture of frames as wide as they are tall, saved as a PNG of the form that the game's pictures take.</summary>
    Picture Picture(int width, int height, Func<int, int, uint> colour, string name = "board")
    {
        var file = Path.Combine(folder, name + ".png");
        using (var png = File.Create(file))
        {
            png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
            var header = new byte[13];
            BinaryPrimitives.WriteInt32BigEndian(header, width);
            BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
            (header[8], header[9]) = (8, 6);
            Chunk(png, "IHDR"u8, header);
            using var rows = new MemoryStream();
            using (var packed = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
                for (var y = 0; y < height; y++)
                {
                    packed.WriteByte(0);
                    for (var x = 0; x < width; x++)
                        packed.Write(BitConverter.GetBytes(colour(x, y)));
                }
            Chunk(png, "IDAT"u8, rows.ToArray());
            Chunk(png, "IEND"u8, []);
        }
        return new Picture { Name = $"test/{name}", File = file, Width = height, Height = height, Frames = width / height };
    }

    static void Chunk(Stream png, ReadOnlySpan<byte> name, byte[] data)
    {
        byte[] body = [.. name, .. data];
        var sum = ~0u;
        foreach (var octet in body)
        {
            sum ^= octet;
            for (var bit = 0; bit < 8; bit++)
                sum = (sum & 1) != 0 ? 0xedb88320 ^ sum >> 1 : sum >> 1;
        }
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        png.Write(body);
        BinaryPrimitives.WriteUInt32BigEndian(number, ~sum);
        png.Write(number);
    }
}
