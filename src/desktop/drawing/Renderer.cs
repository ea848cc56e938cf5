namespace Tamrek.Desktop;

/// <summary>
/// Draws a run as it stands: the world through its first camera, then the interface. A frame is recorded before it is drawn,
/// and where it differs from the last one in only a part of the window, as when a menu, a list or a battle waits on the
/// player, only that part is drawn again over the frame before, which is kept on a texture of its own.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Where more than this share of the window has changed, the frame is drawn whole.</summary>
    const float MostChanged = 0.5f;

    readonly QuadBatch batch;
    readonly Atlas atlas;
    readonly TextPainter texts;
    readonly WorldPainter world;
    readonly InterfacePainter screens;
    readonly CameraRig rig = new();
    readonly Damage damage = new();

    /// <summary>This frame and the one before, as the batch recorded them.</summary>
    Recording drawing = new(), drawnBefore = new();

    /// <summary>The last frame, for the window; and what it was drawn on, if that still holds it.</summary>
    RenderTarget2D? kept;

    /// <summary>What the frame before was drawn on, if it still holds it and nothing it was drawn from has changed since.</summary>
    (RenderTarget2D? Surface, int Scene, int GroundLaid, Xna.Point Size)? holding;

    (Runtime? Run, int Scene) drawn;

    public Renderer(GraphicsDevice device)
    {
        batch = new QuadBatch(device);
        atlas = new Atlas(device);
        texts = new TextPainter(device, batch);
        world = new WorldPainter(device, batch, atlas);
        screens = new InterfacePainter(batch, atlas, texts);
    }

    /// <summary>
    /// Draws one frame, of the size of the run's display, on a texture or, with none, in the window. A texture that keeps its
    /// contents and is drawn on again has only what changed drawn again.
    /// </summary>
    public void Draw(Runtime runtime, RenderTarget2D? target = null)
    {
        TidyUp(runtime);
        var device = batch.Device;
        device.SetRenderTarget(target);
        var size = new Xna.Point(device.Viewport.Width, device.Viewport.Height);
        (drawing, drawnBefore) = (drawnBefore, drawing);
        batch.Record(drawing);
        screens.Arrange(runtime);
        if (Stage.Find<WorldCamera>() is { } camera)
        {
            var centre = camera.Object.Position;
            var display = runtime.Display;
            var lens = rig.Follow(centre, display.WorldScale(camera.HalfHeight), display.Pixels, BodyNearest(centre));
            world.Draw(target, lens, camera.Light, camera.Mask);
        }
        else
            batch.Begin(target, Skin.Ink);
        screens.Draw();
        batch.StopRecording();

        // The window's frame is drawn on a texture that keeps it, unless the whole of it changes, as a walk's does.
        damage.Find(drawnBefore, drawing, size);
        var isPart = damage.Area <= size.X * size.Y * MostChanged;
        var surface = target ?? (isPart ? Kept(size) : null);
        var state = (surface, Stage.SceneCount, GroundChunks.Laid, size);
        device.SetRenderTarget(surface);
        if (isPart && holding == state)
            foreach (var part in damage.Parts)
                batch.Play(drawing, part);
        else
            batch.Play(drawing);
        batch.Flush();
        holding = surface?.RenderTargetUsage == RenderTargetUsage.PreserveContents ? state : null;
        if (target == null && surface != null)
        {
            device.SetRenderTarget(null);
            batch.Clip = new Box(Vector2.Zero, new(size.X, size.Y));
            batch.Hidden.Clear();
            batch.Blend = BlendState.Opaque;
            batch.Draw(Patch.Whole(surface, smooth: false), batch.Clip, Colour.White);
            batch.Blend = BlendState.AlphaBlend;
        }
    }

    /// <summary>The window's own texture for keeping a frame, of its size.</summary>
    RenderTarget2D Kept(Xna.Point size)
    {
        if (kept?.Bounds.Size != size)
        {
            kept?.Dispose();
            kept = new RenderTarget2D(batch.Device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        return kept;
    }

    /// <summary>Draws a part of the world, with no interface, so that it fills the texture.</summary>
    public void DrawWorld(Runtime runtime, Box part, RenderTarget2D target)
    {
        TidyUp(runtime);
        batch.Hidden.Clear();
        var lens = Lens.At(part.Centre, target.Height / part.Size.Y, new Vector2(target.Width, target.Height));
        world.Draw(target, lens, Stage.Find<WorldCamera>()?.Light ?? Colour.White, mask: null);
        batch.Flush();
    }

    /// <inheritdoc cref="Atlas.LoadAhead"/>
    public void LoadAhead(Picture picture) => atlas.LoadAhead(picture);

    public void Dispose()
    {
        kept?.Dispose();
        world.Dispose();
        texts.Dispose();
        atlas.Dispose();
        batch.Dispose();
    }

    void TidyUp(Runtime runtime)
    {
        texts.KeepWithinBudget();
        if (drawn == (runtime, Stage.SceneCount))
            return;
        drawn = (runtime, Stage.SceneCount);
        world.FreeGround();
        atlas.KeepWithinBudget();
    }

    /// <summary>Where the figure stands that the camera follows.</summary>
    static Vector2 BodyNearest(Vector2 centre)
    {
        var (nearest, least) = (Vector2.Zero, float.MaxValue);
        foreach (var body in Stage.All<Body>())
            if (Vector2.DistanceSquared(body.Object.Position, centre) is var distance && distance < least)
                (nearest, least) = (body.Object.Position, distance);
        return nearest;
    }
}
