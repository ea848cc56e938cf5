/*
 * Draws a scene's hidden parts onto a canvas that already holds the enlarged map. Draw goes
 * through the scene's lists and hands each entry to Frame, Trail or Label, which turn world
 * positions into canvas pixels through Pixel and Rectangle. They share one font and one paint,
 * which Pen sets anew for each use. The canvas stays the caller's; Dispose frees only the font and
 * the paint.
 */
using SkiaSharp;
using Tamrek.Check;

namespace Tamrek.Workshop;

/// <summary>Draws over a map what a player never sees: a ruler, solids, triggers, markers, paths and names.</summary>
sealed class MapMarks(SKCanvas canvas, SceneFile scene, int zoom) : IDisposable
{
    const int RulerStep = 5;

    readonly SKFont font = new(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Regular.ttf")), 12);
    readonly SKPaint paint = new();

    /// <summary>
    /// Later marks cover earlier ones, so the wide tint of the solids and the ruler come first and
    /// the names stay readable on top.
    /// </summary>
    public void Draw(ContentLibrary content)
    {
        DrawSolids(Footprints.Solids(scene, content));
        DrawRuler();
        foreach (var floor in scene.Floors)
            Frame(floor, SKColors.Gray, "floor");
        foreach (var (name, zone) in scene.Zones)
            Frame(zone.Area, SKColors.Violet, name);
        foreach (var (name, path) in scene.Paths)
            Trail(path, SKColors.Aquamarine, name);
        foreach (var door in scene.Doors)
            Frame(door.Area, SKColors.Yellow, $"to {door.To}", above: true);
        foreach (var stairs in scene.Stairs)
        {
            Frame(stairs.Area, SKColors.Orange, "");
            Trail([stairs.Area.Centre, stairs.To], SKColors.Orange, "stairs");
        }
        foreach (var (name, marker) in scene.Markers)
            Frame(Footprints.Hero(marker.At), SKColors.Cyan, name);
        foreach (var character in scene.Characters)
            Frame(Footprints.Talk(character), SKColors.White, character.Name);
        foreach (var sign in scene.Signs)
            Frame(Footprints.Talk(sign.At), SKColors.Wheat, sign.Says);
        foreach (var prop in scene.Props.Where(prop => prop.Name != null))
            Label(prop.Name!, Pixel(prop.At), SKColors.Violet);
        foreach (var enemy in scene.Enemies)
        {
            foreach (var spot in enemy.Spots)
                Frame(Footprints.Enemy(spot), SKColors.Salmon, $"{enemy.Kind} ×{enemy.Count}");
        }
    }

    public void Dispose()
    {
        font.Dispose();
        paint.Dispose();
    }

    void DrawSolids(IEnumerable<Box> solids)
    {
        // One layer, so that solids that overlap are tinted once.
        canvas.SaveLayer(Pen(SKColors.Black.WithAlpha(80), SKPaintStyle.Fill));
        foreach (var solid in solids)
            canvas.DrawRect(Rectangle(solid), Pen(SKColors.Red, SKPaintStyle.Fill));
        // Only here does the layer reach the map: its opaque red is laid on at alpha 80 of 255, a
        // little under a third.
        canvas.Restore();
    }

    /// <summary>Lines run along the upper and left sides of every fifth cell.</summary>
    void DrawRuler()
    {
        var (tile, map) = (GroundGrid.TilePixels * zoom, Rectangle(scene.Bounds));
        for (var cell = 0; cell < Math.Max(scene.Ground.Columns, scene.Ground.Rows); cell += RulerStep)
        {
            canvas.DrawLine(cell * tile, 0, cell * tile, map.Bottom, Pen(SKColors.White.WithAlpha(70)));
            // Uses the paint as the Pen call just above left it, so nothing may set another pen
            // between the two lines.
            canvas.DrawLine(0, cell * tile, map.Right, cell * tile, paint);
            Label($"{cell}", new SKPoint((cell + 0.5f) * tile, 16), SKColors.White);
            Label($"{cell}", new SKPoint(0, (cell + 0.5f) * tile + 4), SKColors.White);
        }
    }

    void Frame(Box area, SKColor colour, string name, bool above = false)
    {
        var rectangle = Rectangle(area);
        canvas.DrawRect(rectangle, Pen(colour));
        Label(name, new SKPoint(rectangle.MidX, above ? rectangle.Top - 4 : rectangle.Bottom + 12), colour);
    }

    /// <summary>
    /// Joins each point to the next and puts a dot at the end of each stretch. The start has the
    /// name instead of a dot, which shows the direction. A single point gets only its name, and an
    /// empty path draws nothing.
    /// </summary>
    void Trail(IReadOnlyList<Vector2> points, SKColor colour, string name)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            canvas.DrawLine(Pixel(from), Pixel(to), Pen(colour));
            canvas.DrawCircle(Pixel(to), 3, paint);
        }
        if (points.Count > 0)
            Label(name, Pixel(points[0]), colour);
    }

    /// <summary>
    /// Centres the text on the point, over a dark box, and pushes both back inside the map.
    /// </summary>
    void Label(string text, SKPoint at, SKColor colour)
    {
        var (width, map) = (font.MeasureText(text), Rectangle(scene.Bounds));
        // With text 40 wide at x 310 on a map 320 wide, x becomes 278 and the box ends at 319. The
        // outer Max wins when the text is wider than the map, so its beginning stays in view;
        // Math.Clamp would throw there.
        var (x, y) = (Math.Max(2, Math.Min(at.X - width / 2, map.Right - width - 2)), Math.Clamp(at.Y, 12, map.Bottom - 3));
        canvas.DrawRect(x - 1, y - 11, width + 2, 14, Pen(SKColors.Black.WithAlpha(150), SKPaintStyle.Fill));
        canvas.DrawText(text, x, y, SKTextAlign.Left, font, Pen(colour, SKPaintStyle.Fill));
    }

    /// <summary>
    /// Hands out the one shared paint, so a result is good only until the next call.
    /// </summary>
    SKPaint Pen(SKColor colour, SKPaintStyle style = SKPaintStyle.Stroke)
    {
        (paint.Color, paint.Style) = (colour, style);
        return paint;
    }

    /// <summary>
    /// Rounds to a pixel of the unscaled map before it enlarges, so marks keep to the edges of the
    /// enlarged pixels: 37 becomes 111 at zoom 3.
    /// </summary>
    SKPoint Pixel(Vector2 point) => SKMatrix.CreateScale(zoom, zoom).MapPoint(MapPicture.PixelOf(scene, point));

    /// <summary>
    /// The world's Y grows upwards and the canvas's downwards, so the area's greatest Y is the top.
    /// </summary>
    SKRect Rectangle(Box area) => new(Pixel(area.Min).X, Pixel(area.Max).Y, Pixel(area.Max).X, Pixel(area.Min).Y);
}
