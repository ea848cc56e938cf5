using System.Collections.Concurrent;

namespace Tamrek.Desktop;

/// <summary>
/// A scene's ground with its still props. It is painted in square chunks, each on another thread shortly before it comes into
/// view, lit as it is painted, and drawn from pages that hold several chunks. When the lighting or a prop changes, what is
/// seen of it is painted again.
/// </summary>
sealed class GroundChunks(GraphicsDevice device, GroundLayer ground, Lighting lighting, GroundChunks.Spares spares) : IDisposable
{
    const int Side = 128;
    const int ChunksAcrossPage = 4;
    const int PageSide = Side * ChunksAcrossPage;
    const float SideInUnits = Side / Picture.PixelsPerUnit;

    /// <summary>With more pages than this, those that are not next to the view are let go, to be painted again if seen.</summary>
    const int MostPages = 9;

    /// <summary>Each picture, of the ground or of a prop, is decoded once, however many painters want it at the same moment.</summary>
    static readonly ConcurrentDictionary<Picture, Lazy<uint[]>> Decoded = new();

    readonly HashSet<(int Column, int Row)> started = [];
    readonly Dictionary<(int Column, int Row), Task<Raster>> painting = [];
    readonly Dictionary<(int Column, int Row), Texture2D> pages = [];
    readonly StillProps props = new(ground, Side);
    bool hasBeenDrawn;

    /// <summary>Whether the pages are blue first (<see cref="BlueFirst"/>), and so the chunks are painted so.</summary>
    readonly bool isBlueFirst = BlueFirst.IsPossible(device);

    public GroundLayer Ground => ground;

    /// <summary>How many chunks have been laid on pages, by any painter: a drawn page's pixels may have changed when it grows.</summary>
    public static int Laid { get; private set; }

    public Lighting Lighting => lighting;

    public StillProps Props => props;

    /// <summary>In its pixels.</summary>
    public Vector2 Size => new(ground.PixelWidth, ground.PixelHeight);

    /// <summary>Where a pixel of the ground lies in the window.</summary>
    public Vector2 ToWindow(in Lens lens, Vector2 groundPixel) => lens.ToPixel(props.TopLeft) + Vector2.Round(groundPixel * lens.Magnification);

    /// <summary>Paints a corner and throws it away, so that the painter has its tables and is compiled when it is first needed.</summary>
    public static void Prepare(GroundGrid grid) => new GroundLayer { Grid = grid }.Paint(0, 0, Side, Side, new uint[Side * Side], PixelsOf);

    /// <summary>
    /// Starts decoding, on other threads, the pictures that painting a ground and the props on it will want, for a scene that is
    /// likely to come next. They are kept until a ground is let go of.
    /// </summary>
    public static void DecodeAhead(GroundGrid grid, IEnumerable<Picture> props)
    {
        var surfaces = grid.Kinds.SelectMany(kind => kind.Scatter.Select(scatter => scatter.Strip).Append(kind.Texture).Append(kind.Face));
        foreach (var picture in surfaces.OfType<Picture>().Concat(props.Where(StillProps.IsPainted)).Distinct())
            Task.Run(() => PixelsOf(picture));
    }

    /// <summary>Lights the ground anew, painting each chunk again as it is next seen.</summary>
    public void Relight(Lighting changed)
    {
        lighting = changed;
        Repaint(new Xna.Rectangle(0, 0, ground.PixelWidth, ground.PixelHeight));
    }

    /// <summary>Paints the chunks under a part of the ground again as they are next seen, counted in its pixels.</summary>
    public void Repaint(Xna.Rectangle area)
    {
        for (var row = Math.Max(area.Top, 0) / Side; row <= Math.Max(area.Bottom - 1, 0) / Side; row++)
            for (var column = Math.Max(area.Left, 0) / Side; column <= Math.Max(area.Right - 1, 0) / Side; column++)
                if (started.Remove((column, row)) && painting.Remove((column, row), out var work))
                    work.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    public void StartPainting(Box view)
    {
        var (first, last) = ChunksIn(view);
        for (var row = first.Y; row <= last.Y; row++)
            for (var column = first.X; column <= last.X; column++)
                if (started.Add((column, row)))
                    painting[(column, row)] = Paint(AreaOf(column, row, Side), props.In(column, row));
    }

    /// <summary>Whether it lies under the whole of a view.</summary>
    public bool Covers(Box view) => view.Intersection(ground.Bounds) == view;

    /// <summary>Draws a view whose painting has been started, waiting for what is not finished.</summary>
    public void Draw(QuadBatch batch, in Lens lens)
    {
        var (first, last) = ChunksIn(lens.View);
        if (first.X > last.X || first.Y > last.Y)
            return;

        // Writing to a texture waits for all that has been drawn, so every chunk is copied before any is drawn.
        for (var row = first.Y; row <= last.Y; row++)
            for (var column = first.X; column <= last.X; column++)
                CopyToPage(column, row);
        for (var row = first.Y / ChunksAcrossPage; row <= last.Y / ChunksAcrossPage; row++)
            for (var column = first.X / ChunksAcrossPage; column <= last.X / ChunksAcrossPage; column++)
            {
                var (patch, corner) = (Patch.Whole(Page(column, row), smooth: false), new Vector2(column, row) * PageSide);
                batch.Draw(patch, new Box(ToWindow(lens, corner), ToWindow(lens, corner + patch.Source.Size)), Colour.White);
            }

        if (pages.Count > MostPages)
            LetGoBeyond(new(first.X / ChunksAcrossPage - 1, first.Y / ChunksAcrossPage - 1),
                new(last.X / ChunksAcrossPage + 1, last.Y / ChunksAcrossPage + 1));

        // A scene's first frame has enough to do, so painting ahead begins with its second.
        if (hasBeenDrawn)
            StartPainting(lens.View.Grown(new Vector2(SideInUnits / 2)));
        else
            spares.Trim();
        hasBeenDrawn = true;
    }

    /// <summary>
    /// Lets its pages go, for the next ground to paint on, the pictures decoded for painting, which it may not want, and what
    /// the painters worked out of its map, which every scene's file would otherwise keep.
    /// </summary>
    public void Dispose()
    {
        Decoded.Clear();
        ground.Grid.Forget();
        foreach (var page in pages.Values)
            spares.Keep(page);
        pages.Clear();
    }

    void LetGoBeyond(Xna.Point first, Xna.Point last)
    {
        bool IsFar((int Column, int Row) key) => key.Column < first.X || key.Column > last.X || key.Row < first.Y || key.Row > last.Y;
        foreach (var (column, row) in pages.Keys.Where(IsFar).ToList())
        {
            pages.Remove((column, row), out var page);
            spares.Keep(page!);
            spares.Trim();
            Repaint(new Xna.Rectangle(column * PageSide, row * PageSide, PageSide, PageSide));
        }
    }

    Vector2 TopLeft => props.TopLeft;

    (Xna.Point First, Xna.Point Last) ChunksIn(Box view)
    {
        static int Chunk(float units) => (int)MathF.Floor(units / SideInUnits);
        view = view.Grown(new Vector2(1 / Picture.PixelsPerUnit)).Moved(-TopLeft);
        var (lastColumn, lastRow) = ((ground.PixelWidth - 1) / Side, (ground.PixelHeight - 1) / Side);
        return (
            new(Math.Max(Chunk(view.Min.X), 0), Math.Max(Chunk(-view.Max.Y), 0)),
            new(Math.Min(Chunk(view.Max.X), lastColumn), Math.Min(Chunk(-view.Min.Y), lastRow)));
    }

    Xna.Rectangle AreaOf(int column, int row, int side) =>
        Xna.Rectangle.Intersect(new(column * side, row * side, side, side), new(0, 0, ground.PixelWidth, ground.PixelHeight));

    Task<Raster> Paint(Xna.Rectangle area, StillProps.Prop[] standing)
    {
        var (lit, blueFirst) = (lighting, isBlueFirst);
        return Task.Run(() =>
        {
            var raster = new Raster(area.Width, area.Height);
            ground.Paint(area.X, area.Y, area.Width, area.Height, raster.Pixels, PixelsOf);
            foreach (var prop in standing)
                prop.Lay(raster.Pixels, area, PixelsOf(prop.Sprite.Picture));
            lit.Shine(raster.Pixels, area.Width, TopLeft + new Vector2(area.X, -area.Y) / Picture.PixelsPerUnit);
            if (blueFirst)
                BlueFirst.Swap(raster.Pixels);
            return raster;
        });
    }

    void CopyToPage(int column, int row)
    {
        if (!painting.Remove((column, row), out var work))
            return;
        using var chunk = work.GetAwaiter().GetResult();
        Laid++;
        var (page, corner) = (Page(column / ChunksAcrossPage, row / ChunksAcrossPage), new Xna.Point(column * Side % PageSide, row * Side % PageSide));
        if (isBlueFirst)
            BlueFirst.SetData(page, new Xna.Rectangle(corner.X, corner.Y, chunk.Width, chunk.Height), chunk.Buffer);
        else
            chunk.CopyTo(page, corner.X, corner.Y);
    }

    Texture2D Page(int column, int row)
    {
        if (pages.TryGetValue((column, row), out var page))
            return page;
        var area = AreaOf(column, row, PageSide);
        return pages[(column, row)] = spares.Take(area.Width, area.Height) ?? BlueFirst.Create(device, area.Width, area.Height);
    }

    /// <summary>
    /// Pages let go of, by the last scene's ground or by one that has walked on, kept for the next pages of their size: under a
    /// software renderer a new texture takes a millisecond or two, and a scene's first frame would make several. Those that the
    /// next ground's first frame does not take are freed, all but one for the walk.
    /// </summary>
    public sealed class Spares : IDisposable
    {
        const int MostKept = 1;

        readonly List<Texture2D> kept = [];

        public Texture2D? Take(int width, int height)
        {
            var index = kept.FindIndex(page => page.Width == width && page.Height == height);
            if (index < 0)
                return null;
            var page = kept[index];
            kept.RemoveAt(index);
            return page;
        }

        public void Keep(Texture2D page) => kept.Add(page);

        /// <summary>Frees the longest kept, all but one.</summary>
        public void Trim(int most = MostKept)
        {
            for (; kept.Count > most; kept.RemoveAt(0))
                kept[0].Dispose();
        }

        public void Dispose() => Trim(0);
    }

    static uint[] PixelsOf(Picture picture) =>
        Decoded.GetOrAdd(picture, static picture => new(() => Png.Load(picture.File).TakePixels())).Value;
}
