namespace Tamrek.Desktop;

/// <summary>
/// The scenery that is painted with the ground rather than drawn each frame, and the sprites that are drawn. A prop stays painted
/// while it stays as it was; when it changes, or is hidden, the ground under it is painted again without it, and from then on it
/// is drawn like any sprite. Only the sprites that have changed are looked at again, and a frame looks only at those in view.
/// </summary>
sealed class StillProps(GroundLayer ground, int chunkSide)
{
    readonly Dictionary<SpriteView, Prop> painted = [];
    readonly HashSet<SpriteView> loose = [];
    readonly GroundSquares<Prop> byChunk = new(chunkSide);
    readonly HashSet<Prop> overhanging = [];
    readonly GroundSquares<SpriteView> drawn = new(chunkSide);
    readonly List<SpriteView> changed = [];

    /// <summary>The upper left corner of the ground, in the world.</summary>
    public Vector2 TopLeft => new(ground.Bounds.Min.X, ground.Bounds.Max.Y);

    /// <summary>The painted props that reach beyond the edge of the ground, where they have to be drawn.</summary>
    public IReadOnlyCollection<Prop> Overhanging => overhanging;

    /// <summary>
    /// Takes in the sprites that have changed, keeping what can be painted with the ground, and hands on those of the rest that
    /// lie in a part of the world. The ground under a prop that has changed, come or gone is handed to <paramref name="repaint"/>.
    /// </summary>
    public void Sort(Box view, List<SpriteView> inView, Action<Xna.Rectangle> repaint)
    {
        changed.Clear();
        if (!Stage.TakeChangedSprites(this, changed))
        {
            changed.AddRange(painted.Keys);
            changed.AddRange(drawn.All);
            foreach (var shown in Stage.All<SpriteView>())
                changed.Add(shown);
        }
        foreach (var sprite in changed)
            TakeIn(sprite, repaint);
        // A sprite's place on the ground and in the window are rounded apart, so the view is taken a little wider.
        var seen = Under(view);
        seen.Inflate(2, 2);
        inView.Clear();
        drawn.Find(seen, inView);
    }

    /// <summary>The props painted in a chunk, from back to front.</summary>
    public Prop[] In(int column, int row) =>
        [.. byChunk.At(column, row).OrderBy(prop => prop.Rank)];

    /// <summary>Adds to a list, once each, the painted props that overlap a part of the ground, counted in its pixels.</summary>
    public void Over(Xna.Rectangle area, List<Prop> into)
    {
        var found = into.Count;
        byChunk.Find(area, into);
        for (var i = into.Count - 1; i >= found; i--)
            if (!into[i].Area.Intersects(area))
                into.RemoveAt(i);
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

    Xna.Rectangle Whole => new(0, 0, ground.PixelWidth, ground.PixelHeight);

    /// <summary>Paints, takes out of the paint or files to be drawn a sprite that is new or has changed.</summary>
    void TakeIn(SpriteView view, Action<Xna.Rectangle> repaint)
    {
        var isShown = view.IsRunning;
        if (painted.TryGetValue(view, out var prop))
        {
            if (isShown && prop.IsAsPainted)
                return;
            Remove(prop);
            repaint(prop.Area);
            if (isShown)
                loose.Add(view);
        }
        if (!isShown)
            drawn.Remove(view);
        else if (view.IsStill && !loose.Contains(view) && Place(view) is { } placed)
        {
            drawn.Remove(view);
            Add(placed);
            repaint(placed.Area);
        }
        else
            drawn.File(view, AreaOf(view.Sprite.Picture, view.Object.Position, view.Mirrored));
    }

    /// <summary>Whether a still prop of this picture is painted with the ground, where it lies on it, or drawn as a sprite.</summary>
    public static bool IsPainted(Picture picture) => !picture.Smooth && picture.Fps <= 0;

    /// <summary>Only hard pixels that keep still and lie on the ground are painted with it.</summary>
    Prop? Place(SpriteView view)
    {
        var picture = view.Sprite.Picture;
        if (!IsPainted(picture))
            return null;
        var area = AreaOf(picture, view.Object.Position, view.Mirrored);
        return Whole.Intersects(area)
            ? new Prop(view, view.Sprite, view.Object.Position, view.Order, view.Mirrored, view.Tint, area, view.Arrival) : null;
    }

    Vector2 ToGround(Vector2 point) => (point - TopLeft) * new Vector2(1, -1) * Picture.PixelsPerUnit;

    void Add(Prop prop)
    {
        painted[prop.View] = prop;
        if (!Whole.Contains(prop.Area))
            overhanging.Add(prop);
        byChunk.File(prop, prop.Area);
    }

    void Remove(Prop prop)
    {
        painted.Remove(prop.View);
        overhanging.Remove(prop);
        byChunk.Remove(prop);
    }

    /// <summary>A prop as it was painted.</summary>
    /// <param name="Area">In the ground's pixels.</param>
    public sealed record Prop(
        SpriteView View, Sprite Sprite, Vector2 Position, int Order, bool Mirrored, Colour Tint, Xna.Rectangle Area, int Arrival)
    {
        public (int Order, float Nearness, int Arrival) Rank => (Order, -Position.Y, Arrival);

        public bool IsAsPainted => View.Sprite == Sprite && View.Object.Position == Position && View.Order == Order
            && View.Mirrored == Mirrored && View.Tint == Tint;

        /// <summary>Lays it over the pixels of a part of the ground, which has the strip of the prop's frames.</summary>
        public void Lay(Span<uint> rgba, Xna.Rectangle part, uint[] strip)
        {
            // A ground's first chunks are painted before the code has been compiled at its best, so nothing is called per pixel.
            var picture = Sprite.Picture;
            var (width, across) = (picture.Width, picture.Width * picture.Frames);
            var frame = Math.Clamp(Sprite.Frame, 0, picture.Frames - 1) * width;
            var (area, mirrored, (red, green, blue, alpha)) = (Area, Mirrored, Tint);
            var overlap = Xna.Rectangle.Intersect(part, area);
            var (left, right, bottom) = (overlap.Left, overlap.Right, overlap.Bottom);
            for (var y = overlap.Top; y < bottom; y++)
            {
                var (from, to) = ((y - area.Y) * across + frame, (y - part.Y) * part.Width - part.X);
                for (var x = left; x < right; x++)
                {
                    var column = x - area.X;
                    var source = strip[from + (mirrored ? width - 1 - column : column)];
                    var opacity = (source >> 24) / 255f * alpha;
                    if (opacity <= 0)
                        continue;
                    ref var pixel = ref rgba[to + x];
                    pixel = 0xff000000 | Blend(source, pixel, 16, blue, opacity) | Blend(source, pixel, 8, green, opacity)
                        | Blend(source, pixel, 0, red, opacity);
                }
            }

            static uint Blend(uint over, uint under, int shift, float tint, float opacity)
            {
                var value = (over >> shift & 0xff) * tint * opacity + (under >> shift & 0xff) * (1 - opacity) + 0.5f;
                return (uint)(value < 0 ? 0 : value > 255 ? 255 : (int)value) << shift;
            }
        }
    }
}
