namespace Tamrek.Desktop;

/// <summary>
/// Draws the interface at the window's own resolution. Whatever lies under a large solid picture, the world included, is left
/// out where the picture hides it.
/// </summary>
sealed class InterfacePainter(QuadBatch batch, Atlas atlas, TextPainter texts)
{
    /// <summary>A solid picture hides what lies under it only when it covers at least this share of the window.</summary>
    const float LeastHiding = 1 / 16f;

    /// <summary>So many of the largest solid pictures hide what lies under them; more would cut the rest into too many pieces.</summary>
    const int MostHiding = 4;

    /// <summary>Interface units to a pixel of a particle's picture.</summary>
    const float ParticleScale = 4;

    static readonly Colour Hovered = new(1, 0.95f, 0.8f);
    static readonly Colour Pressed = new(0.78f, 0.76f, 0.72f);
    static readonly Colour Off = new(0.6f, 0.6f, 0.6f);
    static readonly Colour OnOffButton = new(0.85f, 0.85f, 0.85f, 0.55f);
    static readonly Colour FrameShadow = new(0, 0, 0, 0.35f);

    /// <summary>The solid pictures that hide what lies under them, by the number of their element, the first first.</summary>
    readonly List<(int Element, UiImage Image, Box Area)> hiding = [];

    /// <summary>
    /// How much each element is darkened by the black veils over the whole window that lie above it, and the veil that it is,
    /// if it is one. A veil is not drawn; what lies under it is drawn darker.
    /// </summary>
    readonly List<(float Dim, UiImage? Veil)> veils = [];

    float zoom;
    Vector2 origin;
    Display display = null!;
    List<UiElement> elements = [];

    /// <summary>Lays the interface out, and has the batch leave out what its solid pictures will hide.</summary>
    public void Arrange(Runtime runtime)
    {
        display = runtime.Display;
        (zoom, origin) = (display.Zoom, display.Origin);
        elements = runtime.Interface.Arrange();
        hiding.Clear();
        var least = display.Pixels.X * display.Pixels.Y * LeastHiding;

        // The pictures of a new screen are decoded side by side rather than one by one as they are first drawn.
        foreach (var element in elements)
            if (element.Object.Get<UiImage>() is { Enabled: true, Sprite.Picture: var picture })
                atlas.LoadAhead(picture);
        for (var i = 0; i < elements.Count; i++)
            foreach (var component in elements[i].Object.Components)
                if (component is UiImage image && HiddenBy(image, elements[i]) is { } hidden && hidden.Size.X * hidden.Size.Y >= least)
                    hiding.Add((i, image, hidden));
        while (hiding.Count > MostHiding)
            hiding.Remove(hiding.MinBy(each => each.Area.Size.X * each.Area.Size.Y));
        HideUnder();

        veils.Clear();
        var dim = 1f;
        for (var i = elements.Count - 1; i >= 0; i--)
        {
            var veil = VeilOf(elements[i]);
            veils.Add((dim, veil));
            dim *= veil == null ? 1 : 1 - (veil.Tint * TintOf(elements[i], isImage: true)).A;
        }
        veils.Reverse();
        WorldDim = dim;
    }

    /// <summary>How much the veils over the whole window darken the world under the interface.</summary>
    public float WorldDim { get; private set; } = 1;

    /// <summary>
    /// The picture of an element that is a veil: a see-through black sheet over the whole window, which darkens all that lies
    /// under it as drawing it darker would.
    /// </summary>
    UiImage? VeilOf(in UiElement element)
    {
        if (element.Object.Get<UiImage>() is not { Enabled: true, Sprite: null, Rotation: 0, FillAmount: >= 1 } image
            || element.Object.Get<UiButton>() != null || element.Scale != Vector2.One || element.Opacity <= 0)
            return null;
        var tint = image.Tint * TintOf(element, isImage: true);
        var window = new Box(Vector2.Zero, display.Pixels);
        var covered = QuadBatch.Snapped(ToPixels(element.Bounds)).Intersection(QuadBatch.Snapped(ToPixels(element.Clip)));
        return tint is { R: 0, G: 0, B: 0, A: > 0 and < 1 } && covered.Intersection(window) == window ? image : null;
    }

    /// <summary>Has the batch leave out whatever the interface as last arranged will hide.</summary>
    public void HideUnder()
    {
        batch.Hidden.Clear();
        foreach (var (_, _, area) in hiding)
            batch.Hidden.Add(area);
    }

    /// <summary>The largest part of the window that the interface as last arranged covers with solid pixels.</summary>
    public Box? Solid => hiding.Count == 0 ? null : hiding.MaxBy(each => each.Area.Size.X * each.Area.Size.Y).Area;

    /// <summary>Draws the interface as last arranged.</summary>
    public void Draw()
    {
        HideUnder();
        if (display.Orientation == Orientation.Portrait)
            DrawSurround(display);
        var hidingLeft = 0;
        for (var index = 0; index < elements.Count; index++)
        {
            // A picture hides only what lies under it, never itself or what comes after it.
            for (; hidingLeft < hiding.Count && hiding[hidingLeft].Element <= index; hidingLeft++)
                batch.Hidden.RemoveAt(0);
            var element = elements[index];
            if (element.Opacity <= 0 || element.Scale.X <= 0 || element.Scale.Y <= 0)
                continue;
            var (dim, veil) = veils[index];
            batch.Dim = dim;
            var (components, area) = (element.Object.Components, ToPixels(element.Bounds));
            for (var i = 0; i < components.Count; i++)
            {
                batch.Clip = QuadBatch.Snapped(ToPixels(element.Clip));
                switch (components[i])
                {
                    case UiImage { Enabled: true } image when image != veil && area.Overlaps(batch.Clip):
                        batch.Solid = SolidPartOf(image);
                        DrawImage(image, element, area);
                        batch.Solid = null;
                        break;
                    case UiText { Enabled: true, Text.Length: > 0 } text when area.Grown(Vector2.One).Overlaps(batch.Clip):
                        texts.Draw(text, area, zoom, element.Scale, TintOf(element, isImage: false));
                        break;
                    case ParticleEmitter { Enabled: true, IsPlaying: true } emitter:
                        DrawParticles(emitter, element, area.Centre);
                        break;
                }
            }
        }
        batch.Dim = 1;
    }

    Box? SolidPartOf(UiImage image)
    {
        foreach (var (_, hider, area) in hiding)
            if (hider == image)
                return area;
        return null;
    }

    Box ToPixels(Box units) => new(origin + units.Min * zoom, origin + units.Max * zoom);

    /// <summary>The part of the window, in whole pixels, that an image will hide whole.</summary>
    Box? HiddenBy(UiImage image, in UiElement element)
    {
        if (!image.Enabled || element.Opacity < 1 || element.Scale != Vector2.One || image.Rotation != 0 || image.FillAmount < 1
            || (image.Tint * TintOf(element, isImage: true)).A < 1)
            return null;
        var area = QuadBatch.Snapped(ToPixels(element.Bounds));
        var sprite = element.Object.Get<UiButton>()?.Face is { } face ? new Sprite(face) : image.Sprite;
        if (sprite is { Picture: var picture })
        {
            if (!atlas.IsSolid(picture))
                return null;
            if (picture.Slice is { } slice)
            {
                // As the middle is drawn; a smooth one is blended with its borders along its edge.
                var (near, far) = (new Vector2(image.Mirrored ? slice.Z : slice.X, slice.Y), new Vector2(image.Mirrored ? slice.X : slice.Z, slice.W));
                var scale = zoom / picture.Density;
                var room = area.Size / ((near + far) * scale);
                scale *= Math.Min(1, Math.Min(room.X, room.Y));
                area = new Box(area.Min + Vector2.Round(near * scale), area.Max - Vector2.Round(far * scale)).Grown(new Vector2(-3));
            }
            else
                area = QuadBatch.Snapped(Fitted(picture.Size, area, image.Fit)).Intersection(area).Grown(new Vector2(picture.Smooth ? -1 : 0));
        }
        var hidden = area.Intersection(QuadBatch.Snapped(ToPixels(element.Clip)));
        return hidden.IsEmpty ? null : hidden;
    }

    /// <summary>The element's opacity, and how the state of the button that it belongs to shows on it.</summary>
    static Colour TintOf(in UiElement element, bool isImage)
    {
        var button = element.Object.GetAbove<UiButton>();
        var isFace = isImage && button != null && (button.Object == element.Object || button.Object.Get<UiImage>() == null);
        var tint = button?.State switch
        {
            _ when isFace && button!.Faces != null => Colour.White,
            ButtonState.Off => isFace ? Off : OnOffButton,
            ButtonState.Hover when isFace => Hovered,
            ButtonState.Pressed when isFace => Pressed,
            _ => Colour.White,
        };
        return tint with { A = tint.A * Math.Min(element.Opacity, 1) };
    }

    void DrawImage(UiImage image, in UiElement element, Box area)
    {
        var tint = image.Tint * TintOf(element, isImage: true);
        var sprite = element.Object.Get<UiButton>()?.Face is { } face ? new Sprite(face) : image.Sprite;
        var picture = sprite?.Picture;
        var fitted = picture is { Slice: null } ? Fitted(picture.Size, area, image.Fit) : area;

        // What is changing size glides between pixels; what rests lies on them and stays sharp.
        if (element.Scale == Vector2.One)
            (area, fitted) = (QuadBatch.Snapped(area), QuadBatch.Snapped(fitted));
        var seen = fitted.Intersection(area);
        batch.Clip = batch.Clip.Intersection(seen with { Max = seen.Min + seen.Size * new Vector2(image.FillAmount, 1) });
        if (batch.Clip.IsEmpty || tint.A <= 0)
            return;

        if (sprite is not { } shown)
            batch.Fill(area, tint);
        else if (shown.Picture.Slice is { } slice)
            DrawSliced(shown, slice, area, zoom * element.Scale / shown.Picture.Density, tint, image.Mirrored);
        else
        {
            var scale = fitted.Size / shown.Picture.Size;
            var patch = atlas.Find(shown, scale, sharp: true).Mirrored(image.Mirrored);
            if (image.Rotation == 0)
                batch.Draw(patch, fitted, tint);
            else
                batch.DrawTurned(patch, fitted, tint, image.Rotation);
        }
    }

    static Box Fitted(Vector2 size, Box area, Fit fit)
    {
        var room = area.Size / size;
        return fit == Fit.Stretch
            ? area
            : Box.Around(area.Centre, size * (fit == Fit.Inside ? Math.Min(room.X, room.Y) : Math.Max(room.X, room.Y)));
    }

    void DrawSliced(Sprite sprite, Vector4 slice, Box area, Vector2 scale, Colour tint, bool mirrored)
    {
        var (near, far) = (new Vector2(mirrored ? slice.Z : slice.X, slice.Y), new Vector2(mirrored ? slice.X : slice.Z, slice.W));

        // In a rectangle too small for them, the borders shrink alike on both axes, so corners keep their shape.
        var room = area.Size / ((near + far) * scale);
        scale *= Math.Min(1, Math.Min(room.X, room.Y));
        var (patch, size) = (atlas.Find(sprite, scale.X).Mirrored(mirrored), sprite.Picture.Size);
        var innerMin = area.Min + Vector2.Round(near * scale);
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, near / size, Vector2.One - far / size, Vector2.One];
        ReadOnlySpan<Vector2> edges = [area.Min, innerMin, Vector2.Max(innerMin, area.Max - Vector2.Round(far * scale)), area.Max];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
            {
                var part = patch.Part(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                batch.Draw(part, new Box(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y)), tint);
            }
    }

    void DrawParticles(ParticleEmitter emitter, in UiElement element, Vector2 centre)
    {
        var (picture, scale) = (emitter.Picture, zoom * element.Scale);
        var unitsPerPixel = picture.Density > 1 ? 1 / picture.Density : ParticleScale;
        var patch = atlas.Find(picture, scale.X * unitsPerPixel * Math.Max(emitter.Growth.From, emitter.Growth.To));
        for (var i = 0; i < emitter.Count; i++)
        {
            var particle = emitter.At(i, emitter.Object.Position);
            var area = Box.Around(centre + particle.Offset * scale, picture.Size * unitsPerPixel * particle.Scale * scale);
            batch.Draw(patch, area, emitter.Tint with { A = emitter.Tint.A * particle.Opacity * element.Opacity });
        }
    }

    /// <summary>Tiles the window around a portrait interface, and stands the interface in a frame with a shadow beneath it.</summary>
    void DrawSurround(Display display)
    {
        var inside = QuadBatch.Snapped(ToPixels(new Box(Vector2.Zero, display.Units)));
        var pattern = Host.Content.Picture("ui/pattern");
        var tile = Vector2.Max(Vector2.Round(pattern.Size * zoom), new Vector2(16));
        var patch = atlas.Find(pattern, zoom);
        ReadOnlySpan<Box> margins =
        [
            new(Vector2.Zero, new(display.Pixels.X, inside.Min.Y)), new(new(0, inside.Max.Y), display.Pixels),
            new(new(0, inside.Min.Y), new(inside.Min.X, inside.Max.Y)), new(new(inside.Max.X, inside.Min.Y), new(display.Pixels.X, inside.Max.Y)),
        ];
        foreach (var margin in margins)
        {
            if (margin.IsEmpty)
                continue;
            batch.Clip = margin;
            for (var y = 0f; y < margin.Max.Y; y += tile.Y)
                for (var x = 0f; x < margin.Max.X; x += tile.X)
                    if (new Box(new(x, y), new Vector2(x, y) + tile) is var cell && cell.Overlaps(margin))
                        batch.Draw(patch, cell, Colour.White);
        }

        var frame = Host.Content.Picture("ui/panel-teal");
        var (slice, border) = (frame.Slice!.Value, new Vector2(frame.Slice.Value.X / frame.Density * zoom));
        var around = QuadBatch.Snapped(inside.Grown(border));
        batch.Clip = new Box(Vector2.Zero, display.Pixels);
        batch.Fill(around.Grown(new Vector2(border.X / 3)).Moved(new Vector2(0, border.X / 2)), FrameShadow);
        DrawSliced(new Sprite(frame), slice, around, new Vector2(zoom / frame.Density), Colour.White, mirrored: false);
    }
}
