namespace Tamrek.Check;

/// <summary>Where in a scene the hero can get to, found by flood fill over a fine lattice of the places he could stand.</summary>
sealed class WalkMap
{
    const float Step = 0.025f;

    static readonly Vector2 HalfHero = new(Footprints.HeroSize / 2);

    enum Spot : byte
    {
        Free,
        Blocked,

        /// <summary>In a door or on stairs, which take the hero away: he gets here but no further.</summary>
        Exit,
        Reached,
    }

    readonly Vector2 corner;
    readonly int width;
    readonly int height;
    readonly Spot[] spots;

    public WalkMap(SceneFile scene, IEnumerable<Box> solids, IEnumerable<Vector2> starts)
    {
        corner = scene.Bounds.Min + new Vector2(Step / 2);
        (width, height) = ((int)MathF.Round(scene.Bounds.Size.X / Step), (int)MathF.Round(scene.Bounds.Size.Y / Step));
        spots = new Spot[width * height];
        foreach (var exit in scene.Doors.Select(door => door.Area).Concat(scene.Stairs.Select(stairs => stairs.Area)))
            Fill(exit, Spot.Exit);
        foreach (var solid in solids)
            Fill(solid, Spot.Blocked);

        foreach (var start in starts)
            Flood(start);
        var untaken = scene.Stairs.ToList();
        while (untaken.Find(stairs => Touches(stairs.Area)) is { } stairs)
        {
            untaken.Remove(stairs);
            Flood(stairs.To);
        }
    }

    /// <summary>Whether the hero can bring his collider into an area.</summary>
    public bool Touches(Box area) => Enters(area.Grown(HalfHero));

    /// <summary>Whether the hero can stand with his feet in an area.</summary>
    public bool Enters(Box area) => Rows(area).Any(row => spots.AsSpan(row.Start, row.Length).IndexOf(Spot.Reached) >= 0);

    void Fill(Box area, Spot spot)
    {
        foreach (var (start, length) in Rows(area.Grown(HalfHero)))
            spots.AsSpan(start, length).Fill(spot);
    }

    IEnumerable<(int Start, int Length)> Rows(Box area)
    {
        var (min, max) = ((area.Min - corner) / Step, (area.Max - corner) / Step);
        var (left, right) = (Math.Max(0, (int)MathF.Ceiling(min.X)), Math.Min(width - 1, (int)MathF.Floor(max.X)));
        for (var y = Math.Max(0, (int)MathF.Ceiling(min.Y)); y <= Math.Min(height - 1, MathF.Floor(max.Y)) && left <= right; y++)
            yield return (y * width + left, right - left + 1);
    }

    /// <summary>The map's edge is solid, so the flood never runs off the lattice.</summary>
    void Flood(Vector2 from)
    {
        var open = new Queue<int>();
        void Visit(int at)
        {
            if (spots[at] == Spot.Free)
                open.Enqueue(at);
            if (spots[at] != Spot.Blocked)
                spots[at] = Spot.Reached;
        }

        foreach (var (start, _) in Rows(Box.Around(from, new Vector2(Step * 1.01f))))
            Visit(start);
        while (open.TryDequeue(out var at))
        {
            Visit(at - 1);
            Visit(at + 1);
            Visit(at - width);
            Visit(at + width);
        }
    }
}
