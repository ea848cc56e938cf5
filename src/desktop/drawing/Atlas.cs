namespace Tamrek.Desktop;

/// <summary>Packs pictures onto shared textures as they are first drawn.</summary>
sealed class Atlas(GraphicsDevice device) : IDisposable
{
    const int PageSize = 1024;

    /// <summary>
    /// With more pages than this, the atlas starts afresh at the next scene. Each page is held in full however little of it is
    /// used, and pictures of scenes gone by pile up on them, so a second page is let go as soon as the scene changes.
    /// </summary>
    const int MostPages = 1;

    /// <summary>
    /// A picture of more pixels than this, as it is packed, such as a backdrop, has a texture of its own and is kept for one scene
    /// only. One that is drawn much smaller than it was baked, as the title's logo is, is packed halved, and may share a page.
    /// </summary>
    const int MostSharedPixels = 200_000;

    /// <summary>The widest and tallest texture that every device draws.</summary>
    const int LargestTexture = 4096;

    /// <summary>A scale this near a whole number counts as whole.</summary>
    const float NearlyWhole = 0.01f;

    readonly Dictionary<(Picture Picture, int Halvings, int Times), Patch[]> packed = [];
    /// <summary>Pictures being decoded, each with the number of the scene change that it was asked for before.</summary>
    readonly Dictionary<Picture, (Task<Raster> Strip, int Scene)> loading = [];
    readonly List<Page> pages = [];
    readonly Dictionary<Picture, bool> solid = [];

    /// <summary>
    /// The pages let go of at a change of scene, for the new scene's first frame to pack its pictures on. The graphics library
    /// frees a texture only two frames after it is disposed of, so without these that frame would hold both scenes' pages.
    /// </summary>
    readonly List<Texture2D> spare = [];

    /// <summary>How many changes of scene there have been.</summary>
    int scene;

    /// <summary>The pictures that have been packed, at any size.</summary>
    readonly HashSet<Picture> loaded = [];

    /// <summary>
    /// A frame, for drawing at <paramref name="scale"/> window pixels to one of its own. A smooth picture that is drawn much
    /// smaller than it was baked is given ready halved, which filters as well as mipmaps do at half the cost.
    /// </summary>
    public Patch Find(Picture picture, int frame, float scale = 1) => Find(picture, frame, new Vector2(scale), sharp: false);

    /// <summary>
    /// A frame, for drawing at <paramref name="scale"/> window pixels to one of its own across and down. A hard-pixel picture that
    /// is to be drawn <paramref name="sharp"/> at a scale that is not whole is given enlarged to the next whole scale up, each
    /// pixel a square block, and is filtered down to its size as it is drawn: then every pixel shows as wide as the next, with at
    /// most one blended window pixel along each of its edges.
    /// </summary>
    public Patch Find(Picture picture, int frame, Vector2 scale, bool sharp)
    {
        var halvings = picture.Smooth ? Math.Clamp(MathF.ILogB(1.1f / Math.Max(scale.X, scale.Y)), 0, 3) : 0;
        var times = sharp && !picture.Smooth ? Enlargement(picture, scale) : 1;
        if (!packed.TryGetValue((picture, halvings, times), out var frames))
            packed[(picture, halvings, times)] = frames = Pack(picture, halvings, times);
        return frames[Math.Clamp(frame, 0, frames.Length - 1)];
    }

    /// <summary>The frame that a sprite shows now.</summary>
    public Patch Find(Sprite sprite, float scale = 1) => Find(sprite, new Vector2(scale), sharp: false);

    /// <inheritdoc cref="Find(Picture, int, Vector2, bool)"/>
    public Patch Find(Sprite sprite, Vector2 scale, bool sharp) =>
        Find(sprite.Picture, sprite.Picture.Fps > 0 ? sprite.Picture.FrameAt(Clock.Time) : sprite.Frame, scale, sharp);

    /// <summary>
    /// How many times over a hard-pixel picture is enlarged for drawing at a scale: to the whole number at or above the larger
    /// of its two, unless both are whole or neither is above one, or the copy would outgrow a texture.
    /// </summary>
    static int Enlargement(Picture picture, Vector2 scale)
    {
        static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < NearlyWhole;
        var largest = Math.Max(scale.X, scale.Y);
        if (largest <= 1 || (IsWhole(scale.X) && IsWhole(scale.Y)))
            return 1;
        var times = (int)MathF.Ceiling(largest - NearlyWhole);
        return Math.Max(picture.Width, picture.Height) * times <= LargestTexture ? times : 1;
    }

    /// <summary>Whether a picture hides whatever lies under it: the whole of it, or the middle of one that is sliced.</summary>
    public bool IsSolid(Picture picture)
    {
        if (solid.TryGetValue(picture, out var isSolid))
            return isSolid;
        LoadAhead(picture);
        return solid[picture] = IsSolid(picture, loading[picture].Strip.GetAwaiter().GetResult());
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

    /// <summary>Starts loading, on another thread, a picture that is about to be drawn, unless it is loaded or loading.</summary>
    public void LoadAhead(Picture picture)
    {
        if (!loaded.Contains(picture) && !loading.ContainsKey(picture))
            loading[picture] = (Task.Run(() => Load(picture)), scene);
    }

    /// <summary>Call it between scenes.</summary>
    public void KeepWithinBudget()
    {
        ForgetUndrawn();
        FreeLarge();
        if (pages.Count <= MostPages)
            return;
        spare.AddRange(pages.Select(page => page.Texture));
        pages.Clear();
        packed.Clear();
        loaded.Clear();
    }

    /// <summary>Frees the pages that the new scene's first frame has not packed on; call it between its frames.</summary>
    public void LetSparesGo()
    {
        spare.ForEach(texture => texture.Dispose());
        spare.Clear();
    }

    public void Dispose()
    {
        FreeLarge();
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
        packed.Clear();
        loaded.Clear();
        LetSparesGo();
    }

    /// <summary>Whether a picture, at the size it is packed at, has a texture of its own.</summary>
    static bool IsLarge(Picture picture, int halvings, int times)
    {
        var (width, height) = (picture.Width * times >> halvings, picture.Height * times >> halvings);
        return width * height > MostSharedPixels || Math.Max(width, height) + 2 > PageSize;
    }

    static Raster Load(Picture picture)
    {
        var strip = Png.Load(picture.File);
        strip.Premultiply();
        return strip;
    }

    void FreeLarge()
    {
        foreach (var (key, frames) in packed)
            if (IsLarge(key.Picture, key.Halvings, key.Times) && packed.Remove(key))
            {
                Array.ForEach(frames, frame => frame.Texture.Dispose());
                loaded.Remove(key.Picture);
            }
    }

    /// <summary>
    /// Lets go of the pictures that were loaded ahead before the last change of scene and have not been drawn since, as those of
    /// sprites that never came into view.
    /// </summary>
    void ForgetUndrawn()
    {
        scene++;
        foreach (var (picture, (strip, asked)) in loading)
            if (asked < scene - 1 && loading.Remove(picture))
                strip.ContinueWith(static done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    Texture2D NewPage()
    {
        if (spare.Count == 0)
            return BlueFirst.Create(device, PageSize, PageSize);
        var page = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        return page;
    }

    Patch[] Pack(Picture picture, int halvings, int times)
    {
        using var strip = loading.Remove(picture, out var ahead) ? ahead.Strip.GetAwaiter().GetResult() : Load(picture);
        solid.TryAdd(picture, IsSolid(picture, strip));
        loaded.Add(picture);
        var frames = new Patch[picture.Frames];
        for (var i = 0; i < frames.Length; i++)
        {
            using var cut = frames.Length == 1 ? null : strip.Cut(i * picture.Width, 0, picture.Width, picture.Height);
            var isLarge = IsLarge(picture, halvings, times);
            using var enlarged = times == 1 || isLarge ? null : Enlarged(cut ?? strip, times, 0, picture.Height);
            var (texture, corner) = times > 1 && isLarge
                ? (EnlargedAlone(cut ?? strip, times), Vector2.Zero) : Place(enlarged ?? cut ?? strip, halvings, isLarge);
            var size = picture.Size * times / (1 << halvings);
            frames[i] = new Patch(texture, new Box(corner, corner + size), picture.Smooth || times > 1);
        }
        return frames;
    }

    /// <summary>Some of a frame's rows, each pixel as a square block of so many pixels across.</summary>
    static Raster Enlarged(Raster frame, int times, int top, int rows)
    {
        var enlarged = new Raster(frame.Width * times, rows * times);
        for (var y = 0; y < rows; y++)
        {
            var from = frame.Row(top + y);
            var first = enlarged.Row(y * times);
            for (var x = 0; x < from.Length; x++)
                first.Slice(x * times, times).Fill(from[x]);
            for (var copy = 1; copy < times; copy++)
                first.CopyTo(enlarged.Row(y * times + copy));
        }
        return enlarged;
    }

    /// <summary>
    /// A texture of its own for a large frame enlarged, written a band of rows at a time from borrowed memory: a whole enlarged
    /// copy, several megabytes, would be memory new to the process, each of its pages supplied by the system as it was first
    /// written.
    /// </summary>
    Texture2D EnlargedAlone(Raster frame, int times)
    {
        var texture = BlueFirst.Create(device, frame.Width * times, frame.Height * times);
        var rows = Math.Max(Raster.MostBorrowed / (frame.Width * times * times), 1);
        for (var top = 0; top < frame.Height; top += rows)
        {
            using var band = Enlarged(frame, times, top, Math.Min(rows, frame.Height - top));
            band.CopyTo(texture, 0, top * times);
        }
        return texture;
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
            var texture = BlueFirst.Create(device, frame.Width, frame.Height);
            frame.CopyTo(texture);
            return (texture, Vector2.Zero);
        }

        // A rim of its own edge pixels keeps the neighbours from bleeding in.
        using var rimmed = frame.Cut(-1, -1, frame.Width + 2, frame.Height + 2);
        foreach (var page in pages)
            if (page.Place(rimmed) is { } corner)
                return (page.Texture, corner + Vector2.One);
        pages.Add(new Page(NewPage()));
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
