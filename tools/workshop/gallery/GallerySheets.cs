/*
 * Lays pictures out in a grid of captioned cells and writes one PNG for each run of twelve. Save
 * keeps the order of the list, fills a sheet row by row, and encodes it once its last picture is
 * drawn. An empty list writes nothing.
 */
using SkiaSharp;

namespace Tamrek.Workshop;

/// <summary>Contact sheets: the gallery's pictures made small and named, twelve to a sheet.</summary>
static class GallerySheets
{
    const int Columns = 3;
    const int Rows = 4;
    const int Gap = 10;
    const int Caption = 24;

    static readonly SKSizeI Cell = new(640, 360);

    /// <summary>Writes <paramref name="stem"/>-1.png, -2.png and so on.</summary>
    public static void Save(IReadOnlyList<(string Name, string File)> pictures, string stem)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Regular.ttf"));
        using var font = new SKFont(typeface, 16);
        using var white = new SKPaint { Color = SKColors.White };
        // The step from one cell to the next, 650 by 394 pixels, which leaves room for the caption
        // and a gap.
        var pitch = new SKSizeI(Cell.Width + Gap, Cell.Height + Caption + Gap);
        foreach (var (page, shown) in pictures.Chunk(Columns * Rows).Index())
        {
            // Rounds the rows up, so that a last sheet is no taller than it needs: 5 pictures give
            // (5 + 2) / 3 = 2 rows, 798 pixels high.
            using var sheet = new SKBitmap(Columns * pitch.Width + Gap, (shown.Length + Columns - 1) / Columns * pitch.Height + Gap);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(new SKColor(0x12, 0x0d, 0x16));
            foreach (var (index, (name, file)) in shown.Index())
            {
                using var image = SKImage.FromEncodedData(file);
                var cell = SKRect.Create(new SKPoint(Gap + index % Columns * pitch.Width, Gap + index / Columns * pitch.Height), Cell);
                canvas.DrawImage(
                    image, cell.AspectFit(image.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                canvas.DrawText(name, cell.MidX, cell.Bottom + Caption - 6, SKTextAlign.Center, font, white);
            }
            using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes($"{stem}-{page + 1}.png", png.ToArray());
        }
    }
}
