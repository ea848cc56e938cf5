namespace Tamrek.Desktop;

/// <summary>The scene's light with its lamps shining through, drawn small and then multiplied over the world.</summary>
sealed class LightMap(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    const int Width = 256;
    const int Height = 144;
    const int PoolSize = 64;

    static readonly Colour Lamplight = Colour.Hex(0xfff0cc);

    readonly RenderTarget2D map = new(device, Width, Height);
    readonly Texture2D pool = MakePool(device);
    readonly BlendState multiply = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.Zero,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    /// <summary>
    /// Draws the map. With no lamp to be seen it returns false: tinting each picture then does the same without a pass.
    /// </summary>
    public bool Prepare(in Lens lens, Colour light)
    {
        if (light == Colour.White)
            return false;
        var (view, shrink, any) = (lens.View, new Vector2(Width, Height) / lens.Pixels, false);

        // A lamp never darkens, even under a light that is bluer than its own.
        var shine = new Colour(Math.Max(light.R, Lamplight.R), Math.Max(light.G, Lamplight.G), Math.Max(light.B, Lamplight.B));
        foreach (var lamp in Stage.All<Lamp>())
        {
            var reach = Box.Around(lamp.Object.Position, new Vector2(lamp.Radius * 2));
            if (!lamp.Enabled || !reach.Overlaps(view))
                continue;
            if (!any)
                batch.Begin(map, light);
            any = true;
            var area = lens.ToPixels(reach);
            batch.Draw(Patch.Whole(pool, smooth: true), new Box(area.Min * shrink, area.Max * shrink), shine);
        }
        return any;
    }

    public void Apply(in Lens lens)
    {
        batch.Blend = multiply;
        batch.Draw(Patch.Whole(map, smooth: true), new Box(Vector2.Zero, lens.Pixels), Colour.White);
        batch.Blend = BlendState.AlphaBlend;
    }

    public void Dispose()
    {
        map.Dispose();
        pool.Dispose();
        multiply.Dispose();
    }

    static Texture2D MakePool(GraphicsDevice device)
    {
        var pixels = new uint[PoolSize * PoolSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var fromMiddle = new Vector2(i % PoolSize + 0.5f, i / PoolSize + 0.5f) / (PoolSize / 2) - Vector2.One;
            var near = Math.Clamp((1 - fromMiddle.Length()) * 1.2f, 0, 1);
            pixels[i] = (uint)(255 * near * near * (3 - 2 * near)) * 0x01010101;
        }
        var texture = new Texture2D(device, PoolSize, PoolSize);
        texture.SetData(pixels);
        return texture;
    }
}
