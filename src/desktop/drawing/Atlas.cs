namespace Tamrek.Desktop;

/// <summary>Packs pictures onto shared textures as they are first drawn.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    const int PageSize = 1024;

    /// <summary>With more pages than this, the atlas starts afresh at the next scene.</summary>
    const int MostPages = 3;

    /// <summary>A picture of more pixels than this, such as a backdrop, has a texture of its own and is kept for one scene only.</summary>
    const int MostSharedPixels = 200_000;

    readonly Dictionary<(Picture Picture, int Halvings), Patch[]> packed = [];
    readonly Dictionary<Picture, Task<Raster>> loading = [];
    readonly List<Page> pages = [];
    readonly Dictionary<Picture, bool> solid = [];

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

    /// <summary>Whether a picture hides whatever lies under it: the whole of it, or the middle of one that is sliced.</summary>
    public bool IsSolid(Picture picture)
    {
        if (!solid.TryGetValue(picture, out var isSolid))
            using (var strip = Png.Load(picture.File))
                solid[picture] = isSolid = IsSolid(picture, strip);
        return isSolid;
    }

    static bool IsSolid(Picture picture, Raster strip)
    {
        if (picture.Frames > 1)
            return false;
        var slice = picture.Slice ?? default;
        var (left, top) = ((int)MathF.Floor(slice.X), (int)MathF.Floor(slice.Y));
        var (right, bottom) = (strip.Width - (int)MathF.Floor(slice.Z), strip.Height - (int)MathF.Floor(slice.W));
        for (var y = top; y < bottom; y++)
            foreach (var pixel in strip.Row(y)[left..right])
                if (pixel >> 24 != 0xff)
                    return false;
        return true;
    }

    /// <summary>Starts loading, on another thread, a large picture that is about to be drawn.</summary>
    public void LoadAhead(Picture picture) => loading[picture] = Task.Run(() => Load(picture));

    /// <summary>Call it between scenes.</summary>
    public void KeepWithinBudget()
    {
        FreeLarge();
        if (pages.Count > MostPages)
            Dispose();
    }

    public void Dispose()
    {
        FreeLarge();
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
        packed.Clear();
    }

    static bool IsLarge(Picture picture) =>
        picture.Width * picture.Height > MostSharedPixels || Math.Max(picture.Width, picture.Height) + 2 > PageSize;

    static Raster Load(Picture picture)
    {
        var strip = Png.Load(picture.File);
        strip.Premultiply();
        return strip;
    }

    void FreeLarge()
    {
        foreach (var (key, frames) in packed)
            if (IsLarge(key.Picture) && packed.Remove(key))
                Array.ForEach(frames, frame => frame.Texture.Dispose());
    }

    Patch[] Pack(Picture picture, int halvings)
    {
        using var strip = loading.Remove(picture, out var ahead) ? ahead.GetAwaiter().GetResult() : Load(picture);
        solid.TryAdd(picture, IsSolid(picture, strip));
        var frames = new Patch[picture.Frames];
        for (var i = 0; i < frames.Length; i++)
        {
            using var cut = frames.Length == 1 ? null : strip.Cut(i * picture.Width, 0, picture.Width, picture.Height);
            var (texture, corner) = Place(cut ?? strip, halvings, IsLarge(picture));
            frames[i] = new Patch(texture, new Box(corner, corner + picture.Size / (1 << halvings)), picture.Smooth);
        }
        return frames;
    }

    (Texture2D Texture, Vector2 Corner) Place(Raster frame, int halvings, bool alone)
    {
        if (halvings > 0)
        {
            using var half = frame.Halved();
            return Place(half, halvings - 1, alone);
        }
        if (alone)
        {
            var texture = new Texture2D(device, frame.Width, frame.Height);
            frame.CopyTo(texture);
            return (texture, Vector2.Zero);
        }

        // A rim of its own edge pixels keeps the neighbours from bleeding in.
        using var rimmed = frame.Cut(-1, -1, frame.Width + 2, frame.Height + 2);
        foreach (var page in pages)
            if (page.Place(rimmed) is { } corner)
                return (page.Texture, corner + Vector2.One);
        pages.Add(new Page(new Texture2D(device, PageSize, PageSize)));
        return Place(frame, halvings, alone);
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
                if (bottom + height > texture.Height)
                    return null;
                index = shelves.Count;
                shelves.Add((bottom, height, 0));
                bottom += height;
            }
            var (top, shelfHeight, left) = shelves[index];
            shelves[index] = (top, shelfHeight, left + width);
            raster.CopyTo(texture, left, top);
            return new Vector2(left, top);
        }
    }
}
