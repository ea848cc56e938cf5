namespace Tamrek.Desktop;

/// <summary>
/// Draws what a camera sees: the ground with its still props, the other sprites from back to front, and the particles, each lit
/// as it is drawn. A still prop is drawn again only over a sprite that stands behind it.
/// </summary>
sealed class WorldPainter(GraphicsDevice device, QuadBatch batch, Atlas atlas) : IDisposable
{
    /// <summary>The colour of the ground kind "void", so that what lies beyond a room's mask joins it without an edge.</summary>
    static readonly Colour Void = Colour.Hex(0x1c1520);

    /// <summary>
    /// Where a lamp shines on a sprite, it is drawn in pieces of about this many window pixels, each corner lit as the point of
    /// the world under it; the colours between are blended, which follows a pool's soft edge closely enough.
    /// </summary>
    const float LitPiece = 24;

    readonly List<Standing> standing = [];
    readonly List<SpriteView> loose = [];
    readonly List<StillProps.Prop> inFront = [];
    readonly List<Colour> corners = [];
    readonly GroundChunks.Spares spares = new();
    GroundChunks? chunks;
    Lighting? lit;
    Action<Xna.Rectangle>? repaint;

    public void Draw(RenderTarget2D? target, in Lens lens, Colour light, Box? mask)
    {
        var lighting = lit = Lighting.Of(light, lit);
        var ground = ChunksOfScene(lighting);
        batch.Begin(target, mask == null && ground?.Covers(lens.View) == true ? null : Void * light);
        if (mask is { } seen)
            batch.Clip = batch.Clip.Intersection(lens.ToPixels(seen));

        // In a new scene, the sprites' pictures are loaded side by side while other threads paint the ground.
        SortOutProps(ground, lens.View);
        ground?.StartPainting(lens.View);
        foreach (var view in loose)
            atlas.LoadAhead(view.Sprite.Picture);
        LineUpSprites(lens, ground);
        batch.Blend = BlendState.Opaque;
        ground?.Draw(batch, lens);
        batch.Blend = BlendState.AlphaBlend;
        var inView = lighting.Within(lens.View);
        foreach (var (view, patch, area, clip, _) in standing)
            DrawLit(patch, area, clip, view.Tint, lens, inView);
        foreach (var emitter in Stage.All<ParticleEmitter>())
            if (emitter is { Enabled: true, IsPlaying: true } && emitter.Object.GetAbove<UiCanvas>() == null)
                DrawParticles(emitter, lens, inView);
    }

    public void FreeGround()
    {
        chunks?.Dispose();
        chunks = null;
    }

    public void Dispose()
    {
        FreeGround();
        spares.Dispose();
    }

    GroundChunks? ChunksOfScene(Lighting lighting)
    {
        var ground = Stage.Find<GroundLayer>();
        if (ground != chunks?.Ground)
            FreeGround();
        if (chunks != null && !chunks.Lighting.IsLike(lighting))
            chunks.Relight(lighting);
        return chunks ??= ground == null ? null : new GroundChunks(device, ground, lighting, spares);
    }

    /// <summary>Keeps the still props that are painted with the ground apart from the sprites in view that are drawn.</summary>
    void SortOutProps(GroundChunks? ground, Box view)
    {
        if (ground != null)
        {
            if (repaint?.Target != ground)
                repaint = ground.Repaint;
            ground.Props.Sort(view, loose, repaint);
            return;
        }
        loose.Clear();
        foreach (var sprite in Stage.All<SpriteView>())
            loose.Add(sprite);
    }

    void LineUpSprites(in Lens lens, GroundChunks? ground)
    {
        standing.Clear();
        foreach (var view in loose)
        {
            var area = lens.Place(view.Sprite.Picture, view.Object.Position, view.Mirrored);
            if (!view.Enabled || !area.Overlaps(batch.Clip))
                continue;
            var patch = atlas.Find(view.Sprite, lens.Magnification).Mirrored(view.Mirrored);
            standing.Add(new Standing(view, patch, area, area, (view.Order, -view.Object.Position.Y, view.Arrival)));
        }

        // Where the view reaches beyond the ground, so do the props painted at its edge.
        if (ground != null && !ground.Covers(lens.View))
        {
            var land = new Box(ground.ToWindow(lens, Vector2.Zero), ground.ToWindow(lens, ground.Size));
            Span<Box> parts = stackalloc Box[4];
            foreach (var prop in ground.Props.Overhanging)
            {
                var (patch, area) = Painted(prop, lens, ground);
                Outside(area, land, parts);
                foreach (var beyond in parts)
                    if (!beyond.IsEmpty)
                        standing.Add(new Standing(prop.View, patch, area, beyond, prop.Rank));
            }
        }

        // A painted prop that stands in front of a sprite is drawn again over it.
        for (var i = standing.Count - 1; ground != null && i >= 0; i--)
        {
            var behind = standing[i];
            inFront.Clear();
            ground.Props.Over(ground.Props.Under(lens.ToWorld(behind.Area)), inFront);
            foreach (var prop in inFront)
                if (prop.Rank.CompareTo(behind.Rank) > 0)
                {
                    var (patch, area) = Painted(prop, lens, ground);
                    standing.Add(new Standing(prop.View, patch, area, behind.Area.Intersection(area), prop.Rank));
                }
        }
        standing.Sort();
    }

    /// <summary>A painted prop's picture and where it lies in the window, on the ground's pixels.</summary>
    (Patch Patch, Box Area) Painted(StillProps.Prop prop, in Lens lens, GroundChunks ground)
    {
        var corner = new Vector2(prop.Area.X, prop.Area.Y);
        var area = new Box(ground.ToWindow(lens, corner), ground.ToWindow(lens, corner + prop.Sprite.Picture.Size));
        return (atlas.Find(prop.Sprite, lens.Magnification).Mirrored(prop.Mirrored), area);
    }

    /// <summary>The parts of a box above, below, left and right of another, some of them empty.</summary>
    static void Outside(Box box, Box other, Span<Box> parts)
    {
        var (top, bottom) = (Math.Max(box.Min.Y, other.Min.Y), Math.Min(box.Max.Y, other.Max.Y));
        parts[0] = new(box.Min, new(box.Max.X, other.Min.Y));
        parts[1] = new(new(box.Min.X, other.Max.Y), box.Max);
        parts[2] = new(new(box.Min.X, top), new(other.Min.X, bottom));
        parts[3] = new(new(other.Max.X, top), new(box.Max.X, bottom));
    }

    /// <summary>Draws a sprite in one piece where no lamp reaches it, and in lit pieces where one does.</summary>
    void DrawLit(in Patch patch, Box area, Box clip, Colour tint, in Lens lens, Lighting lighting)
    {
        var seen = area.Intersection(clip).Intersection(batch.Clip);
        if (seen.IsEmpty)
            return;
        if (!lighting.Reaches(lens.ToWorld(seen)))
        {
            batch.Draw(seen == area ? patch : patch.Part((seen.Min - area.Min) / area.Size, (seen.Max - area.Min) / area.Size), seen,
                tint * lighting.Light);
            return;
        }
        var (columns, rows) = ((int)MathF.Ceiling(seen.Size.X / LitPiece), (int)MathF.Ceiling(seen.Size.Y / LitPiece));
        Vector2 Corner(int column, int row) => seen.Min + seen.Size * new Vector2((float)column / columns, (float)row / rows);
        corners.Clear();
        for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
                corners.Add(tint * lighting.At(lens.ToWorld(Corner(column, row))));
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var (from, to) = (Corner(column, row), Corner(column + 1, row + 1));
                var part = patch.Part((from - area.Min) / area.Size, (to - area.Min) / area.Size);
                var at = row * (columns + 1) + column;
                batch.Draw(part, new Box(from, to), corners[at], corners[at + 1], corners[at + columns + 1], corners[at + columns + 2]);
            }
    }

    void DrawParticles(ParticleEmitter emitter, in Lens lens, Lighting lighting)
    {
        var (view, origin) = (lens.View, emitter.Object.Position);
        var margin = emitter.Picture.Size * Math.Max(emitter.Growth.From, emitter.Growth.To) / Picture.PixelsPerUnit;
        var flight = (Vector2.Abs(emitter.Velocity) + Vector2.Abs(emitter.Spread)) * emitter.Life;
        var reach = emitter.Everywhere ? view : Box.Around(origin, emitter.Area).Grown(flight + margin);
        if (!reach.Overlaps(view))
            return;

        // Weather is repeated on each side as often as the view needs.
        var repeats = emitter.Everywhere ? Vector2.Truncate((view.Size / 2 + margin) / emitter.Area + new Vector2(0.5f)) : default;
        var (patch, isLit) = (atlas.Find(emitter.Picture), lighting.Reaches(reach.Intersection(view)));
        for (var i = 0; i < emitter.Count; i++)
        {
            var particle = emitter.At(i, view.Centre);
            for (var y = -repeats.Y; y <= repeats.Y; y++)
                for (var x = -repeats.X; x <= repeats.X; x++)
                {
                    var point = origin + particle.Offset + new Vector2(x, y) * emitter.Area;
                    var area = lens.Place(emitter.Picture, point, scale: particle.Scale);
                    if (!area.Overlaps(batch.Clip))
                        continue;
                    var light = isLit ? lighting.At(point) : lighting.Light;
                    batch.Draw(patch, area, emitter.Tint * (light with { A = particle.Opacity }));
                }
        }
    }

    /// <param name="Clip">The part of it that is drawn.</param>
    readonly record struct Standing(SpriteView View, Patch Patch, Box Area, Box Clip, (int Order, float Nearness, int Arrival) Rank)
        : IComparable<Standing>
    {
        public int CompareTo(Standing other) => Rank.CompareTo(other.Rank);
    }
}
