namespace Tamrek.Desktop;

/// <summary>Takes pictures of a run with the window's own renderer, without showing a window.</summary>
public sealed class Photographer : IDisposable
{
    readonly GraphicsHost host = new(64, 64);
    readonly Renderer renderer;

    public Photographer() => renderer = new Renderer(host.GraphicsDevice);

    /// <summary>Saves what the window would show as a PNG file.</summary>
    public void Screen(Runtime runtime, string file) => Save(runtime.Display.Pixels, file, target => renderer.Draw(runtime, target));

    /// <summary>Saves a part of the world, with no interface, as a PNG file.</summary>
    public void World(Runtime runtime, Box part, int magnification, string file) => Save(
        Vector2.Round(part.Size * Picture.PixelsPerUnit) * magnification, file, target => renderer.DrawWorld(runtime, part, target));

    public void Dispose()
    {
        renderer.Dispose();
        host.Dispose();
    }

    void Save(Vector2 size, string file, Action<RenderTarget2D> draw)
    {
        var device = host.GraphicsDevice;
        using var target = new RenderTarget2D(device, (int)size.X, (int)size.Y);
        draw(target);
        device.SetRenderTarget(null);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using (var png = File.Create(file))
            target.SaveAsPng(png, target.Width, target.Height);

        // Textures that have been disposed of are only freed when a frame is presented.
        device.Present();
    }
}
