namespace Tamrek.Desktop;

/// <summary>Draws what a camera sees: the ground, the sprites from back to front, the particles and the light.</summary>
sealed class WorldPainter(GraphicsDevice device, QuadBatch batch, Atlas atlas) : IDisposable
{
    /// <summary>The colour of the ground kind "void", so that what lies beyond a room's mask joins it without an edge.</summary>
    static readonly Colour Void = Colour.Hex(0x1c1520);

    readonly LightMap lightMap = new(device, batch);
    readonly List<Standing> standing = [];
    GroundChunks? chunks;

    public void Draw(RenderTarget2D? target, in Lens lens, Colour light, Box? mask)
    {
        lightMap.Prepare(lens, light);
        batch.Begin(target, Void * light);
        if (mask is { } seen)
            batch.Clip = batch.Clip.Intersection(lens.ToPixels(seen));

        // In a new scene, the sprites' pictures are loaded while other threads paint the ground.
        ChunksOfScene()?.StartPainting(lens.View);
        LineUpSprites(lens);
        batch.Blend = BlendState.Opaque;
        chunks?.Draw(batch, lens, light);
        batch.Blend = BlendState.AlphaBlend;
        foreach (var (view, patch, area, _) in standing)
            batch.Draw(patch, area, view.Tint * light);
        foreach (var emitter in Stage.All<ParticleEmitter>())
            if (emitter is { Enabled: true, IsPlaying: true } && emitter.Object.GetAbove<UiCanvas>() == null)
                DrawParticles(emitter, lens, light);
        lightMap.Apply(lens);
    }

    public void FreeGround()
    {
        chunks?.Dispose();
        chunks = null;
    }

    public void Dispose()
    {
        FreeGround();
        lightMap.Dispose();
    }

    GroundChunks? ChunksOfScene()
    {
        var ground = Stage.Find<GroundLayer>();
        if (ground != chunks?.Ground)
            FreeGround();
        return chunks ??= ground == null ? null : new GroundChunks(device, ground);
    }

    void LineUpSprites(in Lens lens)
    {
        standing.Clear();
        foreach (var view in Stage.All<SpriteView>())
        {
            var area = lens.Place(view.Sprite.Picture, view.Object.Position, view.Mirrored);
            if (!view.Enabled || !area.Overlaps(batch.Clip))
                continue;
            var patch = atlas.Find(view.Sprite, lens.Magnification).Mirrored(view.Mirrored);
            standing.Add(new Standing(view, patch, area, (view.Order, -view.Object.Position.Y, standing.Count)));
        }
        standing.Sort();
    }

    void DrawParticles(ParticleEmitter emitter, in Lens lens, Colour light)
    {
        var (view, origin) = (lens.View, emitter.Object.Position);
        var margin = emitter.Picture.Size * Math.Max(emitter.Growth.From, emitter.Growth.To) / Picture.PixelsPerUnit;
        var flight = (Vector2.Abs(emitter.Velocity) + Vector2.Abs(emitter.Spread)) * emitter.Life;
        if (!emitter.Everywhere && !Box.Around(origin, emitter.Area).Grown(flight + margin).Overlaps(view))
            return;

        // Weather is repeated on each side as often as the view needs.
        var repeats = emitter.Everywhere ? Vector2.Truncate((view.Size / 2 + margin) / emitter.Area + new Vector2(0.5f)) : default;
        var patch = atlas.Find(emitter.Picture);
        for (var i = 0; i < emitter.Count; i++)
        {
            var particle = emitter.At(i, view.Centre);
            var (point, tint) = (origin + particle.Offset, emitter.Tint * (light with { A = particle.Opacity }));
            for (var y = -repeats.Y; y <= repeats.Y; y++)
                for (var x = -repeats.X; x <= repeats.X; x++)
                    batch.Draw(patch, lens.Place(emitter.Picture, point + new Vector2(x, y) * emitter.Area, scale: particle.Scale), tint);
        }
    }

    readonly record struct Standing(SpriteView View, Patch Patch, Box Area, (int Order, float Nearness, int Arrival) Rank)
        : IComparable<Standing>
    {
        public int CompareTo(Standing other) => Rank.CompareTo(other.Rank);
    }
}
