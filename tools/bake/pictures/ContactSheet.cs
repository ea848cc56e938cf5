/*
 * Renders drawings onto one PNG of fixed width, for a person to look over. Arrange places them
 * left to right in rows and yields an area for each; Save sizes the sheet from those areas, then
 * draws each picture with its name below. The areas cover the pictures alone, so room for captions
 * is added separately, both between rows and at the bottom.
 */
using SkiaSharp;

namespace Tamrek.Bake;

/// <summary>Lays pictures out side by side, enlarged and named, for looking at while drawing them.</summary>
static class ContactSheet
{
    const int Width = 1600;
    const int Gap = 12;
    const int Caption = 18;

    public static void Save(IEnumerable<Drawing> drawings, string path)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "OpenSans-Regular.ttf"));
        using var font = new SKFont(typeface, 12);
        using var white = new SKPaint { Color = SKColors.White };
        // Kept as a list because the areas are needed twice: for the sheet's height, then for
        // drawing.
        var cells = Arrange(drawings, font).ToList();

        // With no drawings the lowest edge counts as 0, which leaves a blank sheet 30 pixels high.
        using var sheet = new SKBitmap(Width, (int)cells.Select(cell => cell.Area.Bottom).DefaultIfEmpty().Max() + Caption + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColor.Parse("6f8a63"));
        foreach (var (drawing, area) in cells)
        {
            using var bitmap = drawing.Pixels.ToBitmap();
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, area, new SKSamplingOptions(drawing.Has("smooth") ? SKFilterMode.Linear : SKFilterMode.Nearest));
            canvas.DrawText(drawing.Name, area.Left, area.Bottom + 13, SKTextAlign.Left, font, white);
        }
        File.WriteAllBytes(path, Pixels.From(sheet).ToPng());
    }

    static IEnumerable<(Drawing Drawing, SKRect Area)> Arrange(IEnumerable<Drawing> drawings, SKFont font)
    {
        float x = Gap, y = Gap, rowHeight = 0;
        foreach (var drawing in drawings)
        {
            var (width, height) = (drawing.Pixels.Width, drawing.Pixels.Height);
            // Small pictures are enlarged most, but none beyond the sheet's inner width of 1576. A
            // strip of 384 by 32 gets zoom 3 and is 1152 wide; one 3152 wide is halved.
            var zoom = Math.Min(drawing.Has("smooth") || height > 200 ? 1 : height > 48 ? 2 : 3, (Width - 2f * Gap) / width);
            // A name wider than its picture claims the extra room, so captions do not overlap.
            var room = Math.Max(width * zoom, font.MeasureText(drawing.Name));
            if (x + room > Width)
                (x, y, rowHeight) = (Gap, y + rowHeight + Caption + Gap, 0);
            yield return (drawing, SKRect.Create(x, y, width * zoom, height * zoom));
            x += MathF.Ceiling(room) + Gap;
            rowHeight = Math.Max(rowHeight, MathF.Ceiling(height * zoom));
        }
    }
}
