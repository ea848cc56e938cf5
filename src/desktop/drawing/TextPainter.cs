using System.Runtime.CompilerServices;
using FontStashSharp;
using FontStashSharp.Interfaces;

namespace Tamrek.Desktop;

/// <summary>
/// Draws texts with letters made for the window's own pixels. A scaled text stretches the letters of its unscaled size, so a
/// pulse neither rewraps it nor makes new letters.
/// </summary>
sealed class TextPainter(GraphicsDevice device, QuadBatch batch) : IFontStashRenderer, IDisposable
{
    /// <summary>Open Sans's ascent and descent together, which is what the font library sizes by, over its em.</summary>
    const float ExtentPerEm = 1.362f;

    /// <summary>How far the font's ascent reaches above a line's box, in ems; it puts the capitals in the middle of the box.</summary>
    const float Headroom = 0.22f;

    /// <summary>A page of letters is a texture of its own, held in full however few letters it has.</summary>
    const int LetterPageSide = 512;

    /// <summary>As many letters as two pages of the library's own size.</summary>
    const int MostLetterPages = 8;

    readonly FontSystem regular = Load("Regular");
    readonly FontSystem bold = Load("Bold");
    readonly ConditionalWeakTable<UiText, Laid> layouts = [];
    Colour ink;

    GraphicsDevice IFontStashRenderer.GraphicsDevice => device;

    /// <param name="zoom">Window pixels to an interface unit, before <paramref name="scale"/>.</param>
    public void Draw(UiText text, Box area, float zoom, Vector2 scale, Colour tint)
    {
        var layout = LayoutOf(text, Math.Max(1, (int)MathF.Round(text.FontSize * zoom)), area.Size / scale);
        var colour = text.Colour * tint;
        if (text.Outlined)
        {
            // The copies pile up, so they fade sooner than the letters do.
            var (outline, reach) = (Skin.Ink with { A = colour.A * colour.A * colour.A }, Math.Max(1, MathF.Round(layout.Size / 15f)));
            var copies = reach > 2 ? 12 : 8;
            for (var i = 0; i < copies; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / copies);
                DrawLines(text, layout, area.Moved(Vector2.Round(new Vector2(cos, sin) * reach)), scale, outline);
            }
        }
        DrawLines(text, layout, area, scale, colour);
    }

    /// <summary>Every size that a resized window passes through leaves its letters behind; call this between frames.</summary>
    public void KeepWithinBudget()
    {
        if (regular.Atlases.Count > MostLetterPages)
            Forget(regular);
        if (bold.Atlases.Count > MostLetterPages)
            Forget(bold);
    }

    public void Dispose()
    {
        regular.Dispose();
        bold.Dispose();
    }

    void IFontStashRenderer.Draw(
        Texture2D texture, Xna.Vector2 pos, Xna.Rectangle? src, Xna.Color color, float rotation, Xna.Vector2 scale, float depth)
    {
        var letter = src.GetValueOrDefault();
        var source = new Box(new(letter.Left, letter.Top), new(letter.Right, letter.Bottom));
        var area = new Box(pos.ToNumerics(), pos.ToNumerics() + source.Size * scale.ToNumerics());
        batch.Draw(new Patch(texture, source, Smooth: true), area, ink);
    }

    void DrawLines(UiText text, TextLayout layout, Box area, Vector2 scale, Colour colour)
    {
        var (font, share) = (FontOf(text, layout.Size), Place.Share(text.Align));
        ink = colour;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var (line, width) = layout.Lines[i];
            var corner = area.Min + (area.Size - new Vector2(width, layout.Height) * scale) * share;
            corner.Y += (i * layout.Leading - Headroom * layout.Size) * scale.Y;
            font.DrawText(this, line, scale == Vector2.One ? Vector2.Round(corner) : corner, Xna.Color.White, scale: scale);
        }
    }

    TextLayout LayoutOf(UiText text, int size, Vector2 room)
    {
        var wanted = (text.Text, size, text.Bold, text.BestFit);
        return layouts.TryGetValue(text, out var laid) && laid.For == wanted && Vector2.Distance(laid.Room, room) < 0.5f
            ? laid.Layout
            : LayOut(text, size, room);
    }

    TextLayout LayOut(UiText text, int size, Vector2 room)
    {
        var layout =
            TextLayout.Of(text.Text ?? "", size, room, text.BestFit, (line, each) => FontOf(text, each).MeasureString(line).X);
        layouts.AddOrUpdate(text, new Laid((text.Text, size, text.Bold, text.BestFit), room, layout));
        return layout;
    }

    DynamicSpriteFont FontOf(UiText text, int size) => (text.Bold ? bold : regular).GetFont(size * ExtentPerEm);

    static FontSystem Load(string weight)
    {
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = LetterPageSide, TextureHeight = LetterPageSide });
        fonts.AddFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", $"OpenSans-{weight}.ttf")));
        return fonts;
    }

    static void Forget(FontSystem fonts)
    {
        fonts.Atlases.ForEach(page => page.Texture?.Dispose());
        fonts.Reset();
    }

    sealed record Laid((string? Text, int Size, bool Bold, bool BestFit) For, Vector2 Room, TextLayout Layout);
}
