namespace Tamrek.Desktop;

/// <summary>
/// The scenery that is painted with the ground rather than drawn each frame. A prop stays painted while it stays as it was;
/// when it changes, or is hidden, the ground under it is painted again without it, and from then on it is drawn like any sprite.
/// </summary>
sealed class StillProps(GroundLayer ground, int chunkSide)
{
    readonly Dictionary<SpriteView, Prop> painted = [];
    readonly HashSet<SpriteView> loose = [];
    readonly Dictionary<(int Column, int Row), List<Prop>> byChunk = [];
    readonly HashSet<SpriteView> seen = [];

    /// <summary>The upper left corner of the ground, in the world.</summary>
    public Vector2 TopLeft => new(ground.Bounds.Min.X, ground.Bounds.Max.Y);

    /// <summary>
    /// Goes through the shown sprites, keeping what can be painted with the ground and handing on the rest with their places in
    /// the order. The ground under a prop that has changed, come or gone is handed to <paramref name="repaint"/>.
    /// </summary>
    public void Sort(List<(SpriteView View, int Arrival)> drawn, Action<Xna.Rectangle> repaint)
    {
        drawn.Clear();
        seen.Clear();
        var arrival = 0;
        foreach (var view in Stage.All<SpriteView>())
        {
            arrival++;
            if (painted.TryGetValue(view, out var prop))
            {
                if (prop.IsAsPainted)
                {
                    seen.Add(view);
                    continue;
                }
                Remove(prop);
                repaint(prop.Area);
                loose.Add(view);
            }
            else if (view.IsStill && view.Enabled && !loose.Contains(view) && Place(view, arrival) is { } placed)
            {
                Add(placed);
                seen.Add(view);
                repaint(placed.Area);
                continue;
            }
            drawn.Add((view, arrival));
        }
        if (seen.Count == painted.Count)
            return;
        foreach (var gone in painted.Values.Where(prop => !seen.Contains(prop.View)).ToList())
        {
            Remove(gone);
            repaint(gone.Area);
        }
    }

    /// <summary>The props painted in a chunk, from back to front.</summary>
    public Prop[] In(int column, int row) =>
        byChunk.TryGetValue((column, row), out var props) ? [.. props.OrderBy(prop => prop.Rank)] : [];

    /// <summary>The painted props that overlap a part of the ground, counted in its pixels.</summary>
    public IEnumerable<Prop> Over(Xna.Rectangle area)
    {
        var found = new HashSet<Prop>();
        for (var row = Math.Max(area.Top, 0) / chunkSide; row <= Math.Max(area.Bottom - 1, 0) / chunkSide; row++)
            for (var column = Math.Max(area.Left, 0) / chunkSide; column <= Math.Max(area.Right - 1, 0) / chunkSide; column++)
                if (byChunk.TryGetValue((column, row), out var props))
                    foreach (var prop in props)
                        if (prop.Area.Intersects(area) && found.Add(prop))
                            yield return prop;
    }

    /// <summary>Where a picture lies on the ground when its foot is on a point, in the ground's pixels.</summary>
    public Xna.Rectangle AreaOf(Picture picture, Vector2 point, bool mirrored)
    {
        var foot = mirrored ? picture.Foot with { X = picture.Width - picture.Foot.X } : picture.Foot;
        var corner = Vector2.Round(ToGround(point) - foot);
        return new((int)corner.X, (int)corner.Y, picture.Width, picture.Height);
    }

    /// <summary>The ground's pixels under a part of the world.</summary>
    public Xna.Rectangle Under(Box area)
    {
        var upperLeft = ToGround(new Vector2(area.Min.X, area.Max.Y));
        var lowerRight = ToGround(new Vector2(area.Max.X, area.Min.Y));
        var (left, top) = ((int)MathF.Floor(upperLeft.X), (int)MathF.Floor(upperLeft.Y));
        return new(left, top, (int)MathF.Ceiling(lowerRight.X) - left, (int)MathF.Ceiling(lowerRight.Y) - top);
    }

    /// <summary>The painted props that reach beyond the edge of the ground, where they have to be drawn.</summary>
    public IEnumerable<Prop> Overhanging => painted.Values.Where(prop => !Whole.Contains(prop.Area));

    Xna.Rectangle Whole => new(0, 0, ground.PixelWidth, ground.PixelHeight);

    /// <summary>Only hard pixels that keep still and lie on the ground are painted with it.</summary>
    Prop? Place(SpriteView view, int arrival)
    {
        var picture = view.Sprite.Picture;
        if (picture.Smooth || picture.Fps > 0)
            return null;
        var area = AreaOf(picture, view.Object.Position, view.Mirrored);
        return Whole.Intersects(area)
            ? new Prop(view, view.Sprite, view.Object.Position, view.Order, view.Mirrored, view.Tint, area, arrival) : null;
    }

    Vector2 ToGround(Vector2 point) => (point - TopLeft) * new Vector2(1, -1) * Picture.PixelsPerUnit;

    void Add(Prop prop)
    {
        painted[prop.View] = prop;
        foreach (var chunk in ChunksOf(prop.Area))
            (byChunk.TryGetValue(chunk, out var props) ? props : byChunk[chunk] = []).Add(prop);
    }

    void Remove(Prop prop)
    {
        painted.Remove(prop.View);
        foreach (var chunk in ChunksOf(prop.Area))
            byChunk[chunk].Remove(prop);
    }

    IEnumerable<(int, int)> ChunksOf(Xna.Rectangle area)
    {
        area = Xna.Rectangle.Intersect(area, Whole);
        for (var row = area.Top / chunkSide; row <= (area.Bottom - 1) / chunkSide; row++)
            for (var column = area.Left / chunkSide; column <= (area.Right - 1) / chunkSide; column++)
                yield return (column, row);
    }

    /// <summary>A prop as it was painted.</summary>
    /// <param name="Area">In the ground's pixels.</param>
    public sealed record Prop(
        SpriteView View, Sprite Sprite, Vector2 Position, int Order, bool Mirrored, Colour Tint, Xna.Rectangle Area, int Arrival)
    {
        public (int Order, float Nearness, int Arrival) Rank => (Order, -Position.Y, Arrival);

        public bool IsAsPainted => View.Enabled && View.Sprite == Sprite && View.Object.Position == Position && View.Order == Order
            && View.Mirrored == Mirrored && View.Tint == Tint;

        /// <summary>Lays it over the pixels of a part of the ground, which has the strip of the prop's frames.</summary>
        public void Lay(Span<uint> rgba, Xna.Rectangle part, uint[] strip)
        {
            var picture = Sprite.Picture;
            var (frame, across) = (Math.Clamp(Sprite.Frame, 0, picture.Frames - 1) * picture.Width, picture.Width * picture.Frames);
            var overlap = Xna.Rectangle.Intersect(part, Area);
            for (var y = overlap.Top; y < overlap.Bottom; y++)
                for (var x = overlap.Left; x < overlap.Right; x++)
                {
                    var column = x - Area.X;
                    var source = strip[(y - Area.Y) * across + frame + (Mirrored ? picture.Width - 1 - column : column)];
                    var opacity = (source >> 24) / 255f * Tint.A;
                    if (opacity <= 0)
                        continue;
                    ref var pixel = ref rgba[(y - part.Y) * part.Width + x - part.X];
                    pixel = 0xff000000 | Blend(source, pixel, 16, Tint.B, opacity) | Blend(source, pixel, 8, Tint.G, opacity)
                        | Blend(source, pixel, 0, Tint.R, opacity);
                }

            static uint Blend(uint over, uint under, int shift, float tint, float opacity) =>
                (uint)Math.Clamp((over >> shift & 0xff) * tint * opacity + (under >> shift & 0xff) * (1 - opacity) + 0.5f, 0, 255)
                    << shift;
        }
    }
}
