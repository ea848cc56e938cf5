/*
 * Builds a scene of lawn, camera and interface in a headless game, photographs the whole window
 * into a PNG and reads it back, then compares chosen rectangles of the pictures. Both tests take
 * three shots in a fixed order: a first frame, the same frame again, and one after a single object
 * has been hidden. The photographer serves all three, so the second and third shots also try what
 * the renderer keeps from the frame before. Difference turns two rasters into the share of changed
 * pixels, on which the assertions rest.
 */
using Tamrek.Desktop;

namespace Tamrek.Tests;

/// <summary>
/// A lawn under an interface of three parts, drawn by the window's own renderer: a dimming veil over all of it, a panel made
/// see-through in the middle and a solid panel on the right. What the solid panel hides is left out; all else must show.
/// </summary>
public sealed class OverlayDrawingTests : IDisposable
{
    /// <summary>
    /// A third of 1920 by 1080 interface units, so three units make one window pixel. The
    /// rectangles cut below are in window pixels: Place.Fill(660, 120, 720, 120) covers 220 to 400
    /// across and 40 to 320 down.
    /// </summary>
    static readonly Vector2 Window = new(640, 360);

    readonly Playing game = new();
    readonly Photographer photographer = new();
    readonly string folder = Directory.CreateTempSubdirectory("tamrek-overlay").FullName;
    /// <summary>
    /// Raised before each shot, so that every picture gets a file name of its own.
    /// </summary>
    int shots;

    /// <summary>
    /// The test runner makes a new instance for each test, so game, photographer and folder are
    /// shared by the shots of one test alone.
    /// </summary>
    public void Dispose()
    {
        photographer.Dispose();
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheWorldShowsThroughAllButASolidPanelEvenWhileTheInterfaceStandsStill()
    {
        SceneObject? ground = null;
        var kind = game.Scenes.Files.Get("Village").Ground.Kinds.First(kind => kind.Name == "grass");
        var lawn = new GroundGrid(default, 64, [.. Enumerable.Repeat(kind, 64 * 40)]);
        game.Scenes.Add("Studio", root =>
        {
            ground = root.Add("Ground").With(new GroundLayer { Grid = lawn });
            var eye = root.Add("Camera");
            eye.Position = lawn.Bounds.Centre;
            eye.Attach(new WorldCamera());
            var canvas = root.Canvas("Canvas", order: 0);
            canvas.Add("Veil", Place.Fill()).With(new UiImage { Tint = Skin.Dusk });
            canvas.Panel("See-through", Place.Fill(660, 120, 720, 120)).Require<UiImage>().Tint = Colour.White with { A = 0.6f };
            canvas.Panel("Solid", Place.Fill(1320, 120, 60, 120));
        });
        (game.Runtime.Display.Pixels, game.Runtime.Display.Orientation) = (Window, Orientation.Landscape);
        game.Open("Studio");

        // The first is drawn whole, and the rest only where they differ from the one before.
        var (fresh, laid) = (Shot(), Shot());
        // Only the lawn goes; the interface is left untouched, so its see-through parts must be
        // drawn anew because of what lies beneath them.
        ground!.Shown = false;
        var bare = Shot();

        // The limit allows for stray pixels: 0.002 of 640 × 360 is about 460.
        Assert.True(Difference(fresh, laid) < 0.002, "The unchanged frame looks otherwise than when it was drawn whole.");
        foreach (var (part, left, top, right, bottom) in new[]
        {
            ("the veil", 20, 60, 180, 300), ("the see-through panel", 250, 80, 370, 280), ("the veil by the solid panel", 440, 4, 620, 30),
        })
            Assert.True(Difference(Cut(laid, left, top, right, bottom), Cut(bare, left, top, right, bottom)) > 0.5,
                $"The lawn's going does not show through {part}.");
        // The cut lies well inside the solid panel, which covers 440 to 620 across and 40 to 320
        // down, so its edges play no part.
        Assert.True(Difference(Cut(laid, 480, 100, 580, 260), Cut(bare, 480, 100, 580, 260)) < 0.002,
            "The lawn's going shows through the solid panel.");
    }

    /// <summary>A black see-through veil over the whole window is not drawn; what lies under it is drawn darker instead.</summary>
    [Fact]
    public void ABlackVeilDarkensTheWorldAndWhatLiesUnderItAndNothingOverIt()
    {
        SceneObject? veil = null;
        var kind = game.Scenes.Files.Get("Village").Ground.Kinds.First(kind => kind.Name == "grass");
        var lawn = new GroundGrid(default, 64, [.. Enumerable.Repeat(kind, 64 * 40)]);
        game.Scenes.Add("Studio", root =>
        {
            root.Add("Ground").With(new GroundLayer { Grid = lawn });
            var eye = root.Add("Camera");
            eye.Position = lawn.Bounds.Centre;
            eye.Attach(new WorldCamera());
            root.Canvas("Under", order: 0).Panel("Under", Place.Fill(120, 120, 1320, 120));
            // The veil has a canvas between the other two, so the order of canvases alone decides
            // which panel it darkens.
            veil = root.Canvas("Veil", order: 1).Add("Veil", Place.Fill()).With(new UiImage { Tint = Colour.Black with { A = 0.5f } });
            root.Canvas("Over", order: 2).Panel("Over", Place.Fill(1320, 120, 120, 120));
        });
        (game.Runtime.Display.Pixels, game.Runtime.Display.Orientation) = (Window, Orientation.Landscape);
        game.Open("Studio");

        // Drawn whole, and then again over the frame before.
        var (fresh, laid) = (Shot(), Shot());
        veil!.Shown = false;
        var bare = Shot();

        // Both frames are checked, since the darkening must come out the same on a whole drawing
        // and on one laid over an earlier frame.
        foreach (var veiled in new[] { fresh, laid })
        {
            // Black at an alpha of 0.5 leaves half of each channel beneath it, so the unveiled
            // picture halved is what should be seen.
            foreach (var (part, left, top, right, bottom) in new[] { ("the lawn", 20, 4, 620, 30), ("the panel under it", 60, 60, 180, 300) })
                Assert.True(Difference(Cut(veiled, left, top, right, bottom), Darkened(Cut(bare, left, top, right, bottom), 0.5)) < 0.002,
                    $"The veil does not darken {part} by half.");
            Assert.True(Difference(Cut(veiled, 460, 60, 580, 300), Cut(bare, 460, 60, 580, 300)) < 0.002,
                "The veil darkens the panel over it.");
        }
    }

    /// <summary>
    /// Changes the raster it is given and returns that same one. Alpha is kept, and each colour
    /// channel is scaled and put back in its own byte: at 0.5, 200 becomes 100.
    /// </summary>
    static Raster Darkened(Raster raster, double by)
    {
        foreach (ref var pixel in raster.Pixels)
            pixel = (pixel & 0xff000000) | Channel(pixel, 16) | Channel(pixel, 8) | Channel(pixel, 0);
        return raster;

        uint Channel(uint pixel, int shift) => (uint)Math.Round((pixel >> shift & 0xff) * by) << shift;
    }

    /// <summary>
    /// Goes by way of a file, so what is compared is what the photographer saved, as Png.Load reads
    /// it.
    /// </summary>
    Raster Shot()
    {
        var file = Path.Combine(folder, $"{++shots}.png");
        photographer.Screen(game.Runtime, file);
        return Png.Load(file);
    }

    static Raster Cut(Raster whole, int left, int top, int right, int bottom) => whole.Cut(left, top, right - left, bottom - top);

    /// <summary>The share of pixels that have changed by more than a trace.</summary>
    static double Difference(Raster one, Raster other)
    {
        var (a, b) = (one.Pixels.ToArray(), other.Pixels.ToArray());
        return a.Zip(b).Count(pair => Channels(pair.First).Zip(Channels(pair.Second)).Any(c => Math.Abs(c.First - c.Second) > 0.03))
            / (double)a.Length;
    }

    /// <summary>
    /// Red, green and blue from the lowest byte up, each from 0 to 1. Alpha is left out, so a
    /// change in it alone counts as none.
    /// </summary>
    static double[] Channels(uint pixel) => [(pixel & 0xff) / 255.0, (pixel >> 8 & 0xff) / 255.0, (pixel >> 16 & 0xff) / 255.0];
}
