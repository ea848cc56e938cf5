namespace Tamrek.Platform;

/// <summary>Questions about what stands where.</summary>
public static class Space
{
    /// <summary>Fills <paramref name="found"/> with the solids that overlap the area. Bodies are not solids.</summary>
    public static void Solids(Box area, List<Solid> found, int layers = ~0)
    {
        found.Clear();
        foreach (var collider in Stage.All<Collider>())
            if (collider is { IsTrigger: false, IsRunning: true } and not Body && (collider.Layer & layers) != 0
                && collider.Bounds.Overlaps(area))
                found.Add(new Solid(collider.Bounds, collider.Object));
        if ((layers & 1) != 0)
            foreach (var field in Stage.All<SolidField>())
                field.Collect(area, found);
    }

    /// <summary>The first collider, solid or trigger, that covers the point.</summary>
    public static Collider? ColliderAt(Vector2 point) =>
        Stage.All<Collider>().FirstOrDefault(collider => collider.IsRunning && collider.Bounds.Contains(point));

    /// <summary>The owner of the nearest solid on the line between two points.</summary>
    public static SceneObject? LineCast(Vector2 from, Vector2 to, int layers = ~0)
    {
        var near = new List<Solid>();
        Solids(new Box(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(new Vector2(0.001f)), near, layers);
        return near.Select(solid => (solid.Owner, Entry: Entry(solid.Bounds, from, to - from)))
            .Where(hit => hit.Entry != null).OrderBy(hit => hit.Entry).Select(hit => hit.Owner).FirstOrDefault();
    }

    /// <summary>How far along the line, from 0 to 1, it enters the box.</summary>
    static float? Entry(Box box, Vector2 from, Vector2 along)
    {
        var (first, second) = ((box.Min - from) / along, (box.Max - from) / along);
        var (enters, leaves) = (Vector2.MinNumber(first, second), Vector2.MaxNumber(first, second));
        var entry = Math.Max(0, Math.Max(enters.X, enters.Y));
        return entry <= Math.Min(1, Math.Min(leaves.X, leaves.Y)) ? entry : null;
    }
}
