/*
 * Rectangle arithmetic on immutable values, where operations return new boxes without checking
 * that Min stays below Max.
 */
namespace Tamrek.Platform;

/// <summary>An upright rectangle, by its smallest and largest corner.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>
    /// The smallest edges count and the largest do not, so boxes side by side never both claim a
    /// point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>Boxes that only share an edge do not overlap.</summary>
    public bool Overlaps(in Box other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Box Moved(Vector2 by) => new(Min + by, Max + by);

    public Box Grown(Vector2 by) => new(Min - by, Max + by);

    public Box Union(in Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Boxes that lie apart give a Min beyond Max, which IsEmpty catches: 0–1 with 2–3 gives 2–1.
    /// </summary>
    public Box Intersection(in Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
