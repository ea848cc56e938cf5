namespace Tamrek.Desktop;

/// <summary>
/// Draws a run as it stands: the world through its first camera, then the interface. A frame is recorded before it is drawn;
/// where what it is drawn on still holds the frame before, and the two differ in only a part of it, as when a menu, a list or
/// a battle waits on the player, only that part is drawn again.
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
    readonly List<Xna.Rectangle> changed = [];

    /// <summary>This frame and the one before, as the batch recorded them.</summary>
    Recording drawing = new(), drawnBefore = new();

    /// <summary>What the frame before was drawn on, if that still holds it, and what it was drawn from.</summary>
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

    /// <summary>The parts of the window or texture, in its pixels from the top left, that the last frame drew.</summary>
    public IReadOnlyList<Xna.Rectangle> Changed => changed;

    /// <summary>
    /// Draws one frame, of the size of the run's display, on a texture or, with none, in the window. A texture that keeps its
    /// contents and is drawn on again, or the window while <see cref="ForgetWindow"/> has not been called since the last frame,
    /// has only what changed drawn again.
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
        batch.Dim = screens.WorldDim;
        if (Stage.Find<WorldCamera>() is { } camera)
        {
            var centre = camera.Object.Position;
            var display = runtime.Display;
            var lens = rig.Follow(centre, display.WorldScale(camera.HalfHeight), display.Pixels, BodyNearest(centre));
            world.Draw(target, lens, camera.Light, camera.Mask);
        }
        else
            batch.Begin(target, Skin.Ink);
        batch.Dim = 1;
        screens.Draw();
        batch.StopRecording();

        var state = (target, Stage.SceneCount, GroundChunks.Laid, size);
        changed.Clear();
        if (holding == state && damage.Find(drawnBefore, drawing, size, (int)(size.X * size.Y * MostChanged)))
        {
            foreach (var part in damage.Parts)
                batch.Play(drawing, part);
            changed.AddRange(damage.Parts);
        }
        else
        {
            batch.Play(drawing);
            changed.Add(new Xna.Rectangle(0, 0, size.X, size.Y));
        }
        batch.Flush();
        holding = target == null || target.RenderTargetUsage == RenderTargetUsage.PreserveContents ? state : null;
    }

    /// <summary>Says that the window no longer holds the last frame, as after it has been shown by swapping it out.</summary>
    public void ForgetWindow()
    {
        if (holding?.Surface == null)
            holding = null;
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
        world.Dispose();
        texts.Dispose();
        atlas.Dispose();
        batch.Dispose();
    }

    void TidyUp(Runtime runtime)
    {
        texts.KeepWithinBudget();
        if (drawn == (runtime, Stage.SceneCount))
        {
            atlas.LetSparesGo();
            return;
        }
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
