namespace Tamrek.Desktop;

/// <summary>Draws a run as it stands: the world through its first camera, then the interface.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>An interface that stands still is laid as one picture where it covers its pixels more often than this.</summary>
    const float MostOverdrawn = 1.25f;

    readonly QuadBatch batch;
    readonly Atlas atlas;
    readonly TextPainter texts;
    readonly WorldPainter world;
    readonly InterfacePainter screens;
    readonly CameraRig rig = new();

    /// <summary>The interface of this frame and of the one before, as the batch recorded them.</summary>
    Recording drawing = new(), drawnBefore = new();

    /// <summary>
    /// The interface as it has stood for the last frames, drawn on its own, and how many frames it has stood so. An interface
    /// that stands still, as a menu or a list does, is drawn once and then laid over the world as one picture.
    /// </summary>
    RenderTarget2D? still;

    int framesStill;
    (Runtime? Run, int Scene) drawn;

    public Renderer(GraphicsDevice device)
    {
        batch = new QuadBatch(device);
        atlas = new Atlas(device);
        texts = new TextPainter(device, batch);
        world = new WorldPainter(device, batch, atlas);
        screens = new InterfacePainter(batch, atlas, texts);
    }

    /// <summary>Draws one frame, of the size of the run's display, on a texture or, with none, in the window.</summary>
    public void Draw(Runtime runtime, RenderTarget2D? target = null)
    {
        TidyUp(runtime);
        screens.Arrange(runtime);
        (drawing, drawnBefore) = (drawnBefore, drawing);
        batch.Record(drawing);
        screens.Draw();
        batch.StopRecording();
        var size = target == null ? new Xna.Point(batch.Device.PresentationParameters.BackBufferWidth, batch.Device.PresentationParameters.BackBufferHeight) : new Xna.Point(target.Width, target.Height);
        framesStill = drawing.IsLike(drawnBefore) ? framesStill + 1 : 0;

        // Where it covers little more than once what it lies over, as a hud does, it costs less to draw it.
        var covered = QuadBatch.Snapped(drawing.Bounds.Grown(Vector2.One));
        var isLaid = framesStill > 0 && drawing.Area > covered.Size.X * covered.Size.Y * MostOverdrawn;
        if (isLaid && (framesStill == 1 || still?.Bounds.Size != size))
            DrawStill(size);

        screens.HideUnder();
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
        if (!isLaid)
        {
            batch.Play(drawing);
            return;
        }
        (batch.Clip, batch.Solid) = (covered, screens.Solid);
        batch.Hidden.Clear();
        batch.Draw(Patch.Whole(still!, smooth: false), new Box(Vector2.Zero, new(size.X, size.Y)), Colour.White);
        batch.Solid = null;
        batch.Flush();
    }

    /// <summary>Draws the interface on a texture of its own, clear where nothing covers the world.</summary>
    void DrawStill(Xna.Point size)
    {
        if (still?.Bounds.Size != size)
        {
            still?.Dispose();
            still = new RenderTarget2D(batch.Device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        batch.Begin(still, Colour.Clear);
        batch.Play(drawing);
        batch.Flush();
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
        still?.Dispose();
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
