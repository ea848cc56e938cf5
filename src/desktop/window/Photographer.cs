namespace Tamrek.Desktop;

/// <summary>Takes pictures of a run with the window's own renderer, without showing a window.</summary>
public sealed class Photographer : IDisposable
{
    readonly GraphicsHost host = new(64, 64);
    readonly Renderer renderer;

    /// <summary>What the last picture of a screen was drawn on: the next of the same size draws only what has changed on it.</summary>
    RenderTarget2D? screen;

    public Photographer() => renderer = new Renderer(host.GraphicsDevice);

    /// <summary>Saves what the window would show as a PNG file.</summary>
    public void Screen(Runtime runtime, string file)
    {
        var size = new Xna.Point((int)runtime.Display.Pixels.X, (int)runtime.Display.Pixels.Y);
        if (screen?.Bounds.Size != size)
        {
            screen?.Dispose();
            screen = new RenderTarget2D(host.GraphicsDevice, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        renderer.Draw(runtime, screen);
        Save(screen, file);
    }

    /// <summary>Saves a part of the world, with no interface, as a PNG file.</summary>
    public void World(Runtime runtime, Box part, int magnification, string file)
    {
        var size = Vector2.Round(part.Size * Picture.PixelsPerUnit) * magnification;
        using var target = new RenderTarget2D(host.GraphicsDevice, (int)size.X, (int)size.Y);
        renderer.DrawWorld(runtime, part, target);
        Save(target, file);
    }

    public void Dispose()
    {
        screen?.Dispose();
        renderer.Dispose();
        host.Dispose();
    }

    void Save(RenderTarget2D target, string file)
    {
        var device = host.GraphicsDevice;
        device.SetRenderTarget(null);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using (var png = File.Create(file))
            target.SaveAsPng(png, target.Width, target.Height);

        // Textures that have been disposed of are only freed when a frame is presented.
        device.Present();
    }
}
