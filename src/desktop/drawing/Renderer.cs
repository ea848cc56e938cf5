namespace Tamrek.Desktop;

/// <summary>Draws a run as it stands: the world through its first camera, then the interface.</summary>
public sealed class Renderer : IDisposable
{
    readonly QuadBatch batch;
    readonly Atlas atlas;
    readonly TextPainter texts;
    readonly WorldPainter world;
    readonly InterfacePainter screens;
    readonly CameraRig rig = new();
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
