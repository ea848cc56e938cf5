using System.Buffers;
using System.Collections.Concurrent;

namespace Tamrek.Desktop;

/// <summary>A scene's ground as square textures, each painted on another thread shortly before it comes into view.</summary>
sealed class GroundChunks(GraphicsDevice device, GroundLayer ground) : IDisposable
{
    const int Side = 128;
    const float SideInUnits = Side / Picture.PixelsPerUnit;

    static readonly ConcurrentDictionary<Picture, uint[]> Decoded = new();

    readonly Dictionary<(int Column, int Row), Task<uint[]>> painting = [];
    readonly Dictionary<(int Column, int Row), Texture2D> painted = [];

    public GroundLayer Ground => ground;

    public void Draw(QuadBatch batch, in Lens lens, Colour light)
    {
        var (first, last) = ChunksIn(lens.View);
        StartPainting(lens.View);
        for (var row = first.Y; row <= last.Y; row++)
            for (var column = first.X; column <= last.X; column++)
            {
                var patch = Patch.Whole(TextureOf(column, row), smooth: false);
                var corner = new Vector2(column, row) * Side;
                batch.Draw(patch, new Box(ToWindow(lens, corner), ToWindow(lens, corner + patch.Source.Size)), light);
            }
        StartPainting(lens.View.Grown(new Vector2(SideInUnits / 2)));
    }

    public void Dispose()
    {
        foreach (var texture in painted.Values)
            texture.Dispose();
    }

    Vector2 TopLeft => new(ground.Bounds.Min.X, ground.Bounds.Max.Y);

    Vector2 ToWindow(in Lens lens, Vector2 groundPixel) => lens.ToPixel(TopLeft) + Vector2.Round(groundPixel * lens.Magnification);

    (Xna.Point First, Xna.Point Last) ChunksIn(Box view)
    {
        static int Chunk(float units) => (int)MathF.Floor(units / SideInUnits);
        view = view.Grown(new Vector2(1 / Picture.PixelsPerUnit)).Moved(-TopLeft);
        var (lastColumn, lastRow) = ((ground.PixelWidth - 1) / Side, (ground.PixelHeight - 1) / Side);
        return (
            new(Math.Max(Chunk(view.Min.X), 0), Math.Max(Chunk(-view.Max.Y), 0)),
            new(Math.Min(Chunk(view.Max.X), lastColumn), Math.Min(Chunk(-view.Min.Y), lastRow)));
    }

    Xna.Rectangle AreaOf(int column, int row) =>
        Xna.Rectangle.Intersect(new(column * Side, row * Side, Side, Side), new(0, 0, ground.PixelWidth, ground.PixelHeight));

    void StartPainting(Box view)
    {
        var (first, last) = ChunksIn(view);
        for (var row = first.Y; row <= last.Y; row++)
            for (var column = first.X; column <= last.X; column++)
                if (!painted.ContainsKey((column, row)) && !painting.ContainsKey((column, row)))
                    painting[(column, row)] = Paint(AreaOf(column, row));
    }

    Task<uint[]> Paint(Xna.Rectangle area) => Task.Run(() =>
    {
        var buffer = ArrayPool<uint>.Shared.Rent(Side * Side);
        ground.Paint(area.X, area.Y, area.Width, area.Height, buffer.AsSpan(0, area.Width * area.Height), PixelsOf);
        return buffer;
    });

    Texture2D TextureOf(int column, int row)
    {
        if (painting.Remove((column, row), out var work))
        {
            var (area, buffer) = (AreaOf(column, row), work.GetAwaiter().GetResult());
            var texture = painted[(column, row)] = new Texture2D(device, area.Width, area.Height);
            texture.SetData(buffer, 0, area.Width * area.Height);
            ArrayPool<uint>.Shared.Return(buffer);
        }
        return painted[(column, row)];
    }

    static uint[] PixelsOf(Picture picture) => Decoded.GetOrAdd(picture, static picture => Raster.Load(picture.File).Pixels);
}
