namespace Tamrek.Scenes;

/// <summary>
/// The crowns of trees and the roofs of buildings, which stand before the low things a little north of them. A tuft tucked
/// under one shows only its tip, which seems to grow out of the crown.
/// </summary>
public sealed class Canopy
{
    /// <summary>Pictures no taller than this are the low things of the ground: tufts, flowers, mushrooms, stones.</summary>
    public const int LowPicture = 32;

    /// <summary>Less overlap than this, in pixels each way, does not show.</summary>
    const float Least = 3 / Picture.PixelsPerUnit;

    /// <summary>The crowns over each column of tiles.</summary>
    readonly Dictionary<int, List<(PropEntry Prop, Box Box)>> crowns = [];
    readonly ContentLibrary content;

    /// <param name="props">Everything that stands in the scene.</param>
    public Canopy(IEnumerable<PropEntry> props, ContentLibrary content)
    {
        this.content = content;
        foreach (var prop in props)
        {
            if (Crown(prop) is { IsEmpty: false } box)
            {
                for (var column = ColumnOf(box.Min.X); column <= ColumnOf(box.Max.X); column++)
                    (crowns.GetValueOrDefault(column) ?? (crowns[column] = [])).Add((prop, box));
            }
        }
    }

    /// <summary>Whether a low prop that blocks nothing lies under a crown drawn after it, and which.</summary>
    public PropEntry? Covering(PropEntry prop)
    {
        if (content.FindPicture(prop.Picture) is not { Flat: false, Solids: [], Height: <= LowPicture } picture)
            return null;
        var box = Outline(prop, picture);
        return Enumerable.Range(ColumnOf(box.Min.X), ColumnOf(box.Max.X) - ColumnOf(box.Min.X) + 1)
            .SelectMany(column => crowns.GetValueOrDefault(column) ?? [])
            .FirstOrDefault(crown =>
                crown.Prop.At.Y < prop.At.Y && box.Intersection(crown.Box) is { Size: { X: > Least, Y: > Least } }).Prop;
    }

    static int ColumnOf(float x) => (int)MathF.Floor(x / GroundGrid.TileSize);

    /// <summary>
    /// The part of a tree or a building more than a tile above its foot. Props such as arches and bunting are open enough
    /// to see through.
    /// </summary>
    Box Crown(PropEntry prop)
    {
        if (!prop.Picture.StartsWith("plants/", StringComparison.Ordinal) && !prop.Picture.StartsWith("buildings/", StringComparison.Ordinal)
            || content.FindPicture(prop.Picture) is not { Flat: false, Solids.Count: > 0, Height: > 2 * GroundGrid.TilePixels } picture)
            return default;
        var box = Outline(prop, picture);
        return box with { Min = box.Min with { Y = prop.At.Y + GroundGrid.TileSize } };
    }

    static Box Outline(PropEntry prop, Picture picture)
    {
        var (first, second) = (prop.Place(picture, Vector2.Zero), prop.Place(picture, picture.Size));
        return new Box(Vector2.Min(first, second), Vector2.Max(first, second));
    }
}
