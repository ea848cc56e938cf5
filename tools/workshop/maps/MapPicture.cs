/*
 * Turns a scene into a PNG without a window. Save has Compose build the map at its natural size,
 * enlarges it, lets MapMarks draw over the enlarged page if asked, and encodes the result. Compose
 * paints the ground straight into the bitmap's memory, draws the things over it, and ends with
 * ApplyLight, which must come last to shade them all. Decoded pictures are kept in one dictionary
 * for later scenes, until Dispose.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamrek.Workshop;

/// <summary>Composes whole scenes on the CPU: ground, then all that stands in the order of its feet, then the light.</summary>
sealed class MapPicture(ContentLibrary content) : IDisposable
{
    /// <summary>
    /// A character's frame is its facing times this: facing 2 starts at frame 8.
    /// </summary>
    const int FramesToAFacing = 4;

    static readonly SKColor Lamplight = new(255, 224, 168);

    readonly Dictionary<Picture, SKBitmap> bitmaps = [];

    public void Save(SceneFile scene, string file, int zoom = 1, bool marks = false)
    {
        using var map = Compose(scene);
        using var page = new SKBitmap(map.Width * zoom, map.Height * zoom);
        using var canvas = new SKCanvas(page);
        using var image = SKImage.FromBitmap(map);
        // Nearest sampling turns each map pixel into a sharp square of zoom by zoom pixels.
        canvas.DrawImage(image, page.Info.Rect, new SKSamplingOptions(SKFilterMode.Nearest));
        if (marks)
        {
            using var marker = new MapMarks(canvas, scene, zoom);
            marker.Draw(content);
        }
        using var png = page.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>The pixel of the map that a point of the world falls on.</summary>
    public static SKPoint PixelOf(SceneFile scene, Vector2 point)
    {
        var pixel = scene.Ground.CellOf(point) * GroundGrid.TilePixels;
        return new SKPoint(MathF.Round(pixel.X), MathF.Round(pixel.Y));
    }

    public void Dispose()
    {
        foreach (var bitmap in bitmaps.Values)
            bitmap.Dispose();
    }

    /// <summary>
    /// The caller owns the bitmap that this returns and must dispose of it.
    /// </summary>
    SKBitmap Compose(SceneFile scene)
    {
        var ground = new GroundLayer { Grid = scene.Ground };
        var map = new SKBitmap(ground.PixelWidth, ground.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        ground.Paint(0, 0, map.Width, map.Height, Pixels(map), picture => Pixels(BitmapOf(picture)).ToArray());

        using var canvas = new SKCanvas(map);
        // False sorts before true, so flat pictures go under all others. Within each group the
        // greater Y, higher up on the map, is drawn first, and what stands lower covers it. The
        // list is kept because the lamps are read from it again below.
        var things = Things(scene).OrderBy(thing => !thing.Picture.Flat).ThenByDescending(thing => thing.Prop.At.Y).ToList();
        foreach (var (prop, picture, frame) in things)
        {
            var foot = PixelOf(scene, prop.At);
            using var restore = new SKAutoCanvasRestore(canvas);
            using var image = SKImage.FromBitmap(BitmapOf(picture));
            // Puts the origin at the feet, so that the mirroring below turns the picture about
            // them and it doesn't shift sideways.
            canvas.Translate(foot);
            canvas.Scale(prop.Mirrored ? -1 : 1, 1);
            // The remainder keeps the frame inside the strip: frame 8 of a picture with a single
            // frame is 0.
            canvas.DrawImage(
                image, SKRect.Create(frame % picture.Frames * picture.Width, 0, picture.Width, picture.Height),
                SKRect.Create(-picture.Foot.X, -picture.Foot.Y, picture.Width, picture.Height), SKSamplingOptions.Default);
        }
        ApplyLight(canvas, scene, things.SelectMany(thing => thing.Picture.Glows.Select(glow =>
            (PixelOf(scene, thing.Prop.Place(thing.Picture, new Vector2(glow.X, glow.Y))), glow.Z))));
        return map;
    }

    /// <summary>Enemy groups stand on their first spot. What has no picture is left out; ./dev check names it.</summary>
    IEnumerable<(PropEntry Prop, Picture Picture, int Frame)> Things(SceneFile scene)
    {
        static (PropEntry, int) Figure(string picture, Vector2 at, int frame) => (new PropEntry(0, picture, at, false, null), frame);
        (PropEntry Prop, int Frame)[] things =
        [
            .. scene.Props.Concat(scene.Signs.Select(sign => sign.Prop)).Select(prop => (prop, 0)),
            .. scene.Characters.Select(character => Figure(character.Look, character.At, (int)character.Faces * FramesToAFacing)),
            .. scene.Enemies.SelectMany(enemy => enemy.Spots.Take(1).Select(spot => Figure(enemy.Picture, spot, 0))),
        ];
        return
            from thing in things
            let picture = content.FindPicture(thing.Prop.Picture)
            where picture != null
            select (thing.Prop, picture, thing.Frame);
    }

    /// <summary>
    /// Builds the light in a layer of its own, which Restore multiplies into the map: white leaves
    /// a pixel as it is, and a half halves it.
    /// </summary>
    static void ApplyLight(SKCanvas canvas, SceneFile scene, IEnumerable<(SKPoint At, float Radius)> lamps)
    {
        using var multiply = new SKPaint { BlendMode = SKBlendMode.Multiply };
        canvas.SaveLayer(multiply);
        canvas.Clear(new SKColorF(scene.Light.R, scene.Light.G, scene.Light.B));
        foreach (var (at, radius) in lamps)
        {
            // Fades to black at the rim, which Screen adds nothing for, so a lamp has no hard
            // edge. Screen also keeps overlapping lamps within white: 0.5 and 0.4 give 1 - 0.5 ×
            // 0.6 = 0.7.
            using var glow = SKShader.CreateRadialGradient(at, radius, [Lamplight, SKColors.Black], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = glow, BlendMode = SKBlendMode.Screen };
            canvas.DrawCircle(at, radius, paint);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Decodes a picture once and keeps it. The dictionary owns the bitmap, so callers must not
    /// dispose of it.
    /// </summary>
    SKBitmap BitmapOf(Picture picture)
    {
        if (!bitmaps.TryGetValue(picture, out var bitmap))
        {
            // The whole strip of frames, in the map's own pixel format, so that ground pixels can
            // be copied across as plain numbers.
            var info = new SKImageInfo(picture.Width * picture.Frames, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            bitmaps[picture] = bitmap = SKBitmap.Decode(picture.File, info);
            bitmap.SetImmutable();
        }
        return bitmap;
    }

    /// <summary>
    /// A view of the bitmap's own memory, one number for each four-byte pixel: writing to it
    /// changes the bitmap, and it must not outlive it.
    /// </summary>
    static Span<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
}
