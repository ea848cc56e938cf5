namespace Tamrek.Desktop;

/// <summary>Packs pictures onto shared textures as they are first drawn.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    const int PageSize = 1024;

    /// <summary>With more pixels than this, the atlas starts afresh at the next scene.</summary>
    const long Budget = 6L * PageSize * PageSize;

    readonly Dictionary<(Picture Picture, int Halvings), Patch[]> packed = [];
    readonly List<Page> pages = [];

    /// <summary>
    /// A frame, for drawing at <paramref name="scale"/> window pixels to one of its own. A smooth picture that is drawn much
    /// smaller than it was baked is given ready halved, which filters as well as mipmaps do at half the cost.
    /// </summary>
    public Patch Find(Picture picture, int frame, float scale = 1)
    {
        var halvings = picture.Smooth ? Math.Clamp(MathF.ILogB(1.1f / scale), 0, 3) : 0;
        if (!packed.TryGetValue((picture, halvings), out var frames))
            packed[(picture, halvings)] = frames = Pack(picture, halvings);
        return frames[Math.Clamp(frame, 0, frames.Length - 1)];
    }

    /// <summary>The frame that a sprite shows now.</summary>
    public Patch Find(Sprite sprite, float scale = 1) =>
        Find(sprite.Picture, sprite.Picture.Fps > 0 ? sprite.Picture.FrameAt(Clock.Time) : sprite.Frame, scale);

    public void KeepWithinBudget()
    {
        if (pages.Sum(page => (long)page.Texture.Width * page.Texture.Height) > Budget)
            Dispose();
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
        packed.Clear();
    }

    Patch[] Pack(Picture picture, int halvings)
    {
        var strip = Raster.Load(picture.File);
        Raster.Premultiply(strip.Pixels);
        var frames = new Patch[picture.Frames];
        for (var i = 0; i < frames.Length; i++)
        {
            var frame = frames.Length == 1 ? strip : strip.Cut(i * picture.Width, 0, picture.Width, picture.Height);
            for (var halving = 0; halving < halvings; halving++)
                frame = frame.Halved();

            // A rim of its own edge pixels keeps the neighbours from bleeding in.
            var (texture, corner) = Place(frame.Cut(-1, -1, frame.Width + 2, frame.Height + 2));
            var source = new Box(Vector2.Zero, picture.Size / (1 << halvings)).Moved(corner + Vector2.One);
            frames[i] = new Patch(texture, source, picture.Smooth);
        }
        return frames;
    }

    (Texture2D Texture, Vector2 Corner) Place(Raster raster)
    {
        foreach (var page in pages)
            if (page.Place(raster) is { } corner)
                return (page.Texture, corner);
        var isHuge = Math.Max(raster.Width, raster.Height) > PageSize;
        pages.Add(new Page(new Texture2D(device, isHuge ? raster.Width : PageSize, isHuge ? raster.Height : PageSize)));
        return Place(raster);
    }

    /// <summary>A texture that is filled shelf by shelf, pictures of like height sharing a shelf.</summary>
    sealed class Page(Texture2D texture)
    {
        readonly List<(int Top, int Height, int Used)> shelves = [];
        int bottom;

        public Texture2D Texture => texture;

        public Vector2? Place(Raster raster)
        {
            var (width, height) = (raster.Width, raster.Height);
            var index = shelves.FindIndex(
                shelf => height <= shelf.Height && height * 2 > shelf.Height && shelf.Used + width <= texture.Width);
            if (index < 0)
            {
                if (width > texture.Width || bottom + height > texture.Height)
                    return null;
                index = shelves.Count;
                shelves.Add((bottom, height, 0));
                bottom += height;
            }
            var (top, shelfHeight, left) = shelves[index];
            shelves[index] = (top, shelfHeight, left + width);
            texture.SetData(0, new Xna.Rectangle(left, top, width, height), raster.Pixels, 0, raster.Pixels.Length);
            return new Vector2(left, top);
        }
    }
}
