using System.Runtime.InteropServices;

namespace Tamrek.Desktop;

/// <summary>A rectangle of a texture, in its pixels.</summary>
readonly record struct Patch(Texture2D Texture, Box Source, bool Smooth)
{
    public static Patch Whole(Texture2D texture, bool smooth) =>
        new(texture, new(Vector2.Zero, new(texture.Width, texture.Height)), smooth);

    /// <summary>The part between two shares of its width and height.</summary>
    public Patch Part(Vector2 from, Vector2 to) =>
        this with { Source = new(Source.Min + from * Source.Size, Source.Min + to * Source.Size) };

    public Patch Mirrored(bool mirrored) => mirrored ? Part(Vector2.UnitX, Vector2.UnitY) : this;
}

/// <summary>
/// Draws patches in window pixels, as many in one call as share a texture. It clips them itself, so a new clip costs no call,
/// and leaves out what a solid picture that is still to come will hide.
/// </summary>
sealed class QuadBatch : IDisposable
{
    const int Capacity = 1024;

    /// <summary>Keeps a sample from falling exactly between two hard pixels, where rounding would make it flicker.</summary>
    static readonly Vector2 Nudge = new(1 / 128f);

    readonly GraphicsDevice device;
    readonly SpriteEffect effect;
    readonly Texture2D white;
    readonly RasterizerState scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    readonly short[] indices = new short[Capacity * 6];
    Texture2D? texture;
    bool smooth, opaque;
    int count;
    Recording? recording;

    public QuadBatch(GraphicsDevice device)
    {
        this.device = device;
        effect = new SpriteEffect(device);
        white = new Texture2D(device, 1, 1);
        white.SetData([uint.MaxValue]);
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 1, 3];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (short)(i / 6 * 4 + corners[i % 6]);
    }

    public GraphicsDevice Device => device;

    /// <summary>Nothing is drawn outside it.</summary>
    public Box Clip { get; set; }

    /// <summary>The parts of the window that solid pictures drawn later will hide whole, in whole pixels; nothing is drawn there.</summary>
    public List<Box> Hidden { get; } = [];

    /// <summary>
    /// A part of the window, in whole pixels, where what is drawn now is known to be solid. It is drawn there with no blending,
    /// which gives the same pixels for less, and lets the renderer drop whatever it was to draw under it.
    /// </summary>
    public Box? Solid { get; set; }

    /// <summary>
    /// What is drawn now, and what is cleared, is darkened by so much, as a black veil of the opposite opacity over it would
    /// darken it: a veil over the whole window then costs nothing to draw.
    /// </summary>
    public float Dim { get; set; } = 1;

    public BlendState Blend
    {
        get;
        set
        {
            Flush();
            field = value;
        }
    } = BlendState.AlphaBlend;

    /// <summary>The box with its edges moved to whole pixels.</summary>
    public static Box Snapped(Box box) => new(Vector2.Round(box.Min), Vector2.Round(box.Max));

    /// <summary>
    /// Turns to a texture, or with none to the window, and clears it unless it is about to be covered. While recording, the
    /// colour is kept with the recording, and the texture is left to whoever plays it.
    /// </summary>
    public void Begin(RenderTarget2D? target, Colour? ground)
    {
        Flush();
        if (recording is { } into)
            into.Ground = ground is { } colour ? colour * new Colour(Dim, Dim, Dim) : null;
        else
        {
            device.SetRenderTarget(target);
            if (ground is { } colour)
                device.Clear(ClearOptions.Target, Premultiplied(colour), 1, 0);
        }
        Clip = new Box(Vector2.Zero, new(device.Viewport.Width, device.Viewport.Height));
    }

    public void Fill(Box area, Colour colour) => Draw(Patch.Whole(white, false), area, colour);

    public void Draw(in Patch patch, Box area, Colour tint)
    {
        var seen = area.Intersection(Clip);
        if (seen.IsEmpty || tint.A <= 0)
            return;
        DrawUnhidden(patch, area, seen, tint, 0);
    }

    /// <summary>Draws a part of a patch, less what the hiding boxes from the one numbered <paramref name="from"/> on will hide.</summary>
    void DrawUnhidden(in Patch patch, Box area, Box seen, Colour tint, int from)
    {
        for (var i = from; i < Hidden.Count; i++)
        {
            var hidden = Hidden[i];
            if (!hidden.Overlaps(seen))
                continue;
            if (hidden.Intersection(seen) == seen)
                return;

            // What lies above it and below it, and then beside it.
            var (top, bottom) = (Math.Max(seen.Min.Y, hidden.Min.Y), Math.Min(seen.Max.Y, hidden.Max.Y));
            ReadOnlySpan<Box> parts =
            [
                new(seen.Min, new(seen.Max.X, hidden.Min.Y)), new(new(seen.Min.X, hidden.Max.Y), seen.Max),
                new(new(seen.Min.X, top), new(hidden.Min.X, bottom)), new(new(hidden.Max.X, top), new(seen.Max.X, bottom)),
            ];
            foreach (var part in parts)
                if (!part.IsEmpty)
                    DrawUnhidden(patch, area, part, tint, i + 1);
            return;
        }
        if (Solid is { } solid && solid.Overlaps(seen) && solid.Intersection(seen) != seen)
        {
            var (top, bottom) = (Math.Max(seen.Min.Y, solid.Min.Y), Math.Min(seen.Max.Y, solid.Max.Y));
            ReadOnlySpan<Box> parts =
            [
                solid.Intersection(seen), new(seen.Min, new(seen.Max.X, solid.Min.Y)), new(new(seen.Min.X, solid.Max.Y), seen.Max),
                new(new(seen.Min.X, top), new(solid.Min.X, bottom)), new(new(solid.Max.X, top), new(seen.Max.X, bottom)),
            ];
            foreach (var part in parts)
                if (!part.IsEmpty)
                    AddPart(patch, area, part, tint);
        }
        else
            AddPart(patch, area, seen, tint);
    }

    void AddPart(in Patch patch, Box area, Box seen, Colour tint)
    {
        var shown = seen == area ? patch : patch.Part((seen.Min - area.Min) / area.Size, (seen.Max - area.Min) / area.Size);
        var isSolid = tint.A >= 1 && Solid is { } solid && solid.Intersection(seen) == seen;
        Add(shown, seen.Min, new(seen.Size.X, 0), new(0, seen.Size.Y), tint, isSolid);
    }

    /// <summary>Whether a part of the window will be hidden whole.</summary>
    bool IsHidden(Box area)
    {
        foreach (var hidden in Hidden)
            if (hidden.Intersection(area) == area)
                return true;
        return false;
    }

    /// <summary>Draws it with a tint at each corner, blended between them. It is left out or drawn whole, never cut.</summary>
    public void Draw(in Patch patch, Box area, Colour upperLeft, Colour upperRight, Colour lowerLeft, Colour lowerRight)
    {
        if (!area.Overlaps(Clip) || IsHidden(area))
            return;
        Add(patch, area.Min, new(area.Size.X, 0), new(0, area.Size.Y), upperLeft);
        var at = 4 * (count - 1);
        vertices[at + 1].Color = Premultiplied(upperRight);
        vertices[at + 2].Color = Premultiplied(lowerLeft);
        vertices[at + 3].Color = Premultiplied(lowerRight);
    }

    /// <summary>Draws it turned clockwise about its middle; it is left out or drawn whole, never cut.</summary>
    public void DrawTurned(in Patch patch, Box area, Colour tint, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        var (across, down) = (new Vector2(cos, sin) * area.Size.X, new Vector2(-sin, cos) * area.Size.Y);
        if (!area.Overlaps(Clip) || IsHidden(Box.Around(area.Centre, Vector2.Abs(across) + Vector2.Abs(down))))
            return;
        Add(patch, area.Centre - (across + down) / 2, across, down, tint);
    }

    public void Flush()
    {
        if (count == 0)
            return;
        var run = new Recording.Run(texture!, smooth, opaque ? BlendState.Opaque : Blend, 0, count);
        if (recording is { } into)
            into.Add(run, vertices);
        else
            Submit(run, vertices);
        count = 0;
    }

    /// <summary>From now until <see cref="StopRecording"/>, what is drawn is kept rather than drawn.</summary>
    public void Record(Recording into)
    {
        Flush();
        into.Clear();
        recording = into;
    }

    public void StopRecording()
    {
        Flush();
        recording = null;
    }

    /// <summary>Draws what was recorded on the texture that is drawn on now, clearing it first to the recorded colour.</summary>
    public void Play(Recording recorded)
    {
        Flush();
        if (recorded.Ground is { } colour)
            device.Clear(ClearOptions.Target, Premultiplied(colour), 1, 0);
        foreach (var run in recorded.Runs)
            for (var done = 0; done < run.Quads; done += Capacity)
                Submit(run with { First = run.First + done, Quads = Math.Min(Capacity, run.Quads - done) }, recorded.Vertices);
    }

    /// <summary>
    /// Draws what was recorded within a part of the texture that is drawn on now, in whole pixels, over the recorded colour; the
    /// rest of the texture is left as it was.
    /// </summary>
    public void Play(Recording recorded, Xna.Rectangle part)
    {
        Flush();
        device.ScissorRectangle = part;
        var within = new Box(new(part.Left, part.Top), new(part.Right, part.Bottom));
        var sending = default(Recording.Run);
        if (recorded.Ground is { } ground)
        {
            var (colour, across, down) = (Premultiplied(ground), new Vector2(within.Size.X, 0), new Vector2(0, within.Size.Y));
            (vertices[0], vertices[1]) = (Vertex(within.Min, colour, 0, 0), Vertex(within.Min + across, colour, 1, 0));
            (vertices[2], vertices[3]) = (Vertex(within.Min + down, colour, 0, 1), Vertex(within.Max, colour, 1, 1));
            (sending, count) = (new Recording.Run(white, false, BlendState.Opaque, 0, 1), 1);
        }
        foreach (var run in recorded.Runs)
            for (var quad = run.First; quad < run.First + run.Quads; quad++)
            {
                if (!recorded.Boxes[quad].Overlaps(within))
                    continue;
                if (count == Capacity || (count > 0 && (run.Texture, run.Smooth, run.Blend) != (sending.Texture, sending.Smooth, sending.Blend)))
                    SendWithin(sending);
                if (count == 0)
                    sending = run;
                Array.Copy(recorded.Vertices, quad * 4, vertices, count++ * 4, 4);
            }
        SendWithin(sending);
    }

    void SendWithin(in Recording.Run run)
    {
        if (count > 0)
            Submit(run with { First = 0, Quads = count }, vertices, scissored: true);
        count = 0;
    }

    void Submit(in Recording.Run run, VertexPositionColorTexture[] from, bool scissored = false)
    {
        device.BlendState = run.Blend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = scissored ? this.scissored : RasterizerState.CullNone;
        effect.CurrentTechnique.Passes[0].Apply();
        device.SamplerStates[0] = run.Smooth ? SamplerState.LinearClamp : SamplerState.PointClamp;
        device.Textures[0] = run.Texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, from, run.First * 4, run.Quads * 4, indices, 0, run.Quads * 2);
    }

    public void Dispose()
    {
        scissored.Dispose();
        effect.Dispose();
        white.Dispose();
    }

    void Add(in Patch patch, Vector2 corner, Vector2 across, Vector2 down, Colour tint, bool isSolid = false)
    {
        var isSmooth = patch.Smooth && !IsTexelForPixel(patch.Source, corner, across, down);
        if (patch.Texture != texture || isSmooth != smooth || isSolid != opaque || count == Capacity)
            Flush();
        (texture, smooth, opaque) = (patch.Texture, isSmooth, isSolid);
        var (source, size) = (smooth ? patch.Source : patch.Source.Moved(Nudge), new Vector2(texture.Width, texture.Height));
        var (from, to, colour) = (source.Min / size, source.Max / size, Premultiplied(tint));
        var at = 4 * count++;
        vertices[at] = Vertex(corner, colour, from.X, from.Y);
        vertices[at + 1] = Vertex(corner + across, colour, to.X, from.Y);
        vertices[at + 2] = Vertex(corner + down, colour, from.X, to.Y);
        vertices[at + 3] = Vertex(corner + across + down, colour, to.X, to.Y);
    }

    /// <summary>
    /// Whether a patch is drawn upright at its own size on whole pixels, so that each pixel samples a texel at its centre and
    /// blending the nearest texels gives that texel alone: the cheaper nearest sample is then the same.
    /// </summary>
    static bool IsTexelForPixel(Box source, Vector2 corner, Vector2 across, Vector2 down)
    {
        const float Near = 1e-3f;
        static bool IsWhole(float value) => MathF.Abs(value - MathF.Round(value)) < Near;
        return across.Y == 0 && down.X == 0 && MathF.Abs(MathF.Abs(source.Size.X) - across.X) < Near
            && MathF.Abs(MathF.Abs(source.Size.Y) - down.Y) < Near && IsWhole(corner.X) && IsWhole(corner.Y) && IsWhole(source.Min.X)
            && IsWhole(source.Min.Y);
    }

    static VertexPositionColorTexture Vertex(Vector2 point, Xna.Color colour, float u, float v) =>
        new(new(point.X, point.Y, 0), colour, new(u, v));

    Xna.Color Premultiplied(Colour colour)
    {
        var shade = colour.A * Dim;
        return new(colour.R * shade, colour.G * shade, colour.B * shade, colour.A);
    }
}

/// <summary>Quads that were drawn into a recording, by runs that share a texture and the way they are drawn.</summary>
sealed class Recording
{
    /// <param name="First">Its first quad's place among the recording's.</param>
    public readonly record struct Run(Texture2D Texture, bool Smooth, BlendState Blend, int First, int Quads);

    public List<Run> Runs { get; } = [];

    /// <summary>Four to a quad.</summary>
    public VertexPositionColorTexture[] Vertices { get; private set; } = new VertexPositionColorTexture[4096];

    /// <summary>The pixels that each quad may touch, in whole pixels.</summary>
    public Box[] Boxes { get; private set; } = new Box[1024];

    /// <summary>What the texture is cleared to before the quads are drawn, if anything.</summary>
    public Colour? Ground { get; set; }

    public int Quads { get; private set; }

    public void Clear()
    {
        Runs.Clear();
        (Quads, Ground) = (0, null);
    }

    /// <summary>Adds the quads that lie at the start of an array.</summary>
    public void Add(Run run, VertexPositionColorTexture[] from)
    {
        if (Boxes.Length < Quads + run.Quads)
        {
            var (vertices, boxes) = (Vertices, Boxes);
            var length = Math.Max(Boxes.Length * 2, Quads + run.Quads);
            Array.Resize(ref vertices, length * 4);
            Array.Resize(ref boxes, length);
            (Vertices, Boxes) = (vertices, boxes);
        }
        Array.Copy(from, 0, Vertices, Quads * 4, run.Quads * 4);
        Runs.Add(run with { First = Quads });
        for (var i = 0; i < run.Quads * 4; i += 4)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = i; corner < i + 4; corner++)
            {
                var point = new Vector2(from[corner].Position.X, from[corner].Position.Y);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            Boxes[Quads + i / 4] = new Box(new(MathF.Floor(min.X), MathF.Floor(min.Y)), new(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)));
        }
        Quads += run.Quads;
    }
}
