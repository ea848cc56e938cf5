namespace Tamrek.Desktop;

/// <summary>
/// Lets lamps shine through a scene's light. The world is drawn tinted by that light, which costs nothing; a small map of the
/// lamps' pools then brightens it again, in just those cells of the window that a lamp reaches.
/// </summary>
sealed class LightMap(GraphicsDevice device, QuadBatch batch) : IDisposable
{
    const int Columns = 32;
    const int Rows = 18;
    const int CellPixels = 8;
    const int PoolSize = 64;

    /// <summary>Under a darker light too little of a colour is left to be brightened back.</summary>
    const float GreatestGain = 8;

    static readonly Vector2 Grid = new(Columns, Rows);
    static readonly Vector3 Lamplight = new(1, 0.94f, 0.8f);

    readonly RenderTarget2D map = new(device, Columns * CellPixels, Rows * CellPixels);
    readonly Texture2D pool = MakePool(device);
    readonly bool[,] reached = new bool[Rows, Columns];
    readonly BlendState brighten = new()
    {
        ColorSourceBlend = Blend.DestinationColor,
        ColorDestinationBlend = Blend.One,
        AlphaSourceBlend = Blend.Zero,
        AlphaDestinationBlend = Blend.One,
    };

    int passes;

    /// <summary>Draws the map. Call it before the world is begun, since it draws on a target of its own.</summary>
    public void Prepare(in Lens lens, Colour light)
    {
        // A pass can at most double a colour, so a darker light takes more of them.
        var gain = Vector3.Clamp(Lamplight / new Vector3(light.R, light.G, light.B), Vector3.One, new(GreatestGain));
        passes = (int)MathF.Ceiling(MathF.Log2(Math.Max(gain.X, Math.Max(gain.Y, gain.Z))));
        if (passes == 0)
            return;
        var extra = Vector3.Exp(Vector3.Log(gain) / passes) - Vector3.One;
        var (view, begun) = (lens.View, false);
        Array.Clear(reached);
        foreach (var lamp in Stage.All<Lamp>())
        {
            var reach = Box.Around(lamp.Object.Position, new Vector2(lamp.Radius * 2));
            if (!lamp.Enabled || !reach.Overlaps(view))
                continue;
            if (!begun)
                batch.Begin(map, Colour.Black);
            begun = true;
            var area = lens.ToPixels(reach);
            AddPool(new Box(area.Min * Grid / lens.Pixels, area.Max * Grid / lens.Pixels), new Colour(extra.X, extra.Y, extra.Z));
        }
    }

    public void Apply(in Lens lens)
    {
        batch.Blend = brighten;
        for (var pass = 0; pass < passes; pass++)
            for (var row = 0; row < Rows; row++)
                ApplyRow(row, lens.Pixels);
        batch.Blend = BlendState.AlphaBlend;
    }

    public void Dispose()
    {
        map.Dispose();
        pool.Dispose();
        brighten.Dispose();
    }

    void AddPool(Box cells, Colour colour)
    {
        batch.Draw(Patch.Whole(pool, smooth: true), new Box(cells.Min * CellPixels, cells.Max * CellPixels), colour);
        var seen = cells.Intersection(new Box(Vector2.Zero, Grid));
        for (var row = (int)seen.Min.Y; row < seen.Max.Y; row++)
            for (var column = (int)seen.Min.X; column < seen.Max.X; column++)
            {
                var cell = new Vector2(column, row);
                var nearest = Vector2.Clamp(cells.Centre, cell, cell + Vector2.One);
                reached[row, column] |= ((nearest - cells.Centre) / cells.Size).Length() < 0.5f;
            }
    }

    /// <summary>Draws each run of reached cells as one piece.</summary>
    void ApplyRow(int row, Vector2 pixels)
    {
        for (int column = 0, start = 0; column <= Columns; column++)
        {
            if (column < Columns && reached[row, column])
                continue;
            var (from, to) = (new Vector2(start, row) / Grid, new Vector2(column, row + 1) / Grid);
            batch.Draw(Patch.Whole(map, smooth: true).Part(from, to), new Box(from * pixels, to * pixels), Colour.White);
            start = column + 1;
        }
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
