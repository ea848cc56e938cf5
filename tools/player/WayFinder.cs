namespace Tamrek.Player;

/// <summary>Finds the hero's way over a grid laid from where he stands, whose pitch is exactly two of his steps.</summary>
sealed class WayFinder : IDisposable
{
    public const float Pitch = 0.1f;

    const int StepsPerCell = 2;
    const byte Solid = 255;

    /// <summary>The cost of a cell in a trigger that would stop the walk. It is taken only where there is no way round.</summary>
    const byte Unwanted = 250;

    static readonly (Key Key, int X, int Y)[] Moves = [(Key.Right, 1, 0), (Key.Left, -1, 0), (Key.Up, 0, 1), (Key.Down, 0, -1)];

    readonly Body body;
    readonly Vector2 origin;
    readonly int columns, rows, start;
    readonly NativeGrid<byte> toll;
    readonly Dictionary<int, int> stairs = [];

    /// <summary>A search's costs and the cell each was reached from, kept for the next search.</summary>
    readonly NativeGrid<int> cost, from;

    public WayFinder(CharacterMovement hero)
    {
        body = hero.Body;
        var (at, map) = (hero.Object.Position, hero.MapBounds.Grown(new Vector2(0.4f)));
        origin = at - Vector2.Round((at - map.Min) / Pitch) * Pitch;
        (columns, rows) = ((int)(map.Size.X / Pitch) + 1, (int)(map.Size.Y / Pitch) + 1);
        (toll, cost, from) = (new(columns * rows), new(columns * rows), new(columns * rows));
        start = CellAt(at);
    }

    /// <returns>The legs up to the target or to the first stairs on the way; nothing if there is no way.</returns>
    public List<Leg>? Find(SceneObject target)
    {
        toll.Clear();
        stairs.Clear();
        var own = target.Family().Where(member => member.IsShown).SelectMany(member => member.Components).OfType<Collider>()
            .ToList();
        MarkTolls(own);

        // A solid, or a door that barely pokes out of its wall, has no cell to stand in and is pushed into instead.
        var goals = own.Where(collider => collider.IsTrigger).SelectMany(trigger => Cells(trigger.Bounds, -0.02f))
            .Where(cell => toll[cell] != Solid).ToHashSet();
        var pushes = goals.Count == 0 && own.Count > 0;
        if (goals.Count == 0)
            goals.UnionWith(pushes ? own.SelectMany(collider => CellsFacing(collider.Bounds)) : [CellAt(target.Position)]);
        if (Search(goals, target.Position) is not { } cells)
            return null;

        var legs = Legs(cells);
        if (pushes && !cells.Exists(stairs.ContainsKey))
            legs.Add(PushInto(own, Centre(cells[^1])));
        return legs;
    }

    void MarkTolls(List<Collider> wanted)
    {
        foreach (var trigger in Stage.All<Collider>()
            .Where(collider => collider is { IsTrigger: true, IsRunning: true } && !wanted.Contains(collider)))
        {
            if (trigger.Object.Get<ChangeStory>() is { } flight)
                foreach (var cell in Cells(trigger.Bounds, 0))
                    stairs[cell] = CellAt(flight.playerToTeleport.Object.Position);
            else if (TakesOver(trigger.Object))
                foreach (var cell in Cells(trigger.Bounds, 0.03f))
                    toll[cell] = Unwanted;
        }

        var solids = new List<Solid>();
        Space.Solids(new Box(origin, origin + new Vector2(columns, rows) * Pitch), solids);
        foreach (var solid in solids.Distinct().Where(solid => !solid.Bounds.Overlaps(body.Bounds)))
            foreach (var cell in Cells(solid.Bounds, 0.0002f))
                toll[cell] = Solid;
    }

    static bool TakesOver(SceneObject trigger) =>
        trigger.Get<ChangeInteriorExterior>() != null || trigger.Get<SceneData>() != null
            || trigger.Name.StartsWith("AutoSpeek", StringComparison.Ordinal)
        || (trigger.Get<DirectionHandler>() is { } side
            && StoryTalks.Find(Stage.SceneName, side.TalkSprite.Character.Name) != null);

    /// <summary>Best first, by cost so far plus the distance left; turning costs a little, so that the legs are long.</summary>
    List<int>? Search(HashSet<int> goals, Vector2 toward)
    {
        cost.Clear();
        from.Clear();
        var open = new PriorityQueue<int, float>([(start, 0f)]);
        (cost[start], from[start]) = (1, start);
        Span<int> onward = stackalloc int[Moves.Length];
        while (open.TryDequeue(out var cell, out _))
        {
            if (goals.Contains(cell))
                return Trace(cell);
            foreach (var next in onward[..Onward(cell, onward)])
            {
                var total = cost[cell] + 2 + toll[next] * 8 + (next - cell == cell - from[cell] ? 0 : 1);
                if (toll[next] == Solid || (cost[next] != 0 && cost[next] <= total))
                    continue;
                (cost[next], from[next]) = (total, cell);
                var left = stairs.Count > 0 ? default : Vector2.Abs(Centre(next) - toward) / Pitch;
                open.Enqueue(next, total + 2 * (left.X + left.Y));
            }
        }
        return null;
    }

    /// <returns>How many cells can be gone to from a cell, written to <paramref name="next"/>.</returns>
    int Onward(int cell, Span<int> next)
    {
        if (stairs.TryGetValue(cell, out var landing))
        {
            next[0] = landing;
            return 1;
        }
        var count = 0;
        foreach (var (_, x, y) in Moves)
            if ((uint)(cell % columns + x) < columns && (uint)(cell / columns + y) < rows)
                next[count++] = cell + x + y * columns;
        return count;
    }

    List<int> Trace(int end)
    {
        List<int> cells = [end];
        while (cells[^1] != start)
            cells.Add(from[cells[^1]]);
        cells.Reverse();
        return cells;
    }

    List<Leg> Legs(List<int> cells)
    {
        var legs = new List<Leg>();
        for (var i = 1; i < cells.Count && !stairs.ContainsKey(cells[i - 1]); i++)
        {
            var key = Moves.First(move => cells[i] - cells[i - 1] == move.X + move.Y * columns).Key;
            if (legs.Count > 0 && legs[^1].Key == key)
                legs[^1] = new Leg(key, legs[^1].Steps + StepsPerCell, Centre(cells[i]));
            else
                legs.Add(new Leg(key, StepsPerCell, Centre(cells[i])));
        }

        // One step more makes sure that the stairs have taken the hero before the way is looked for again.
        if (legs.Count > 0 && cells.Exists(stairs.ContainsKey))
            legs[^1] = legs[^1] with { Steps = legs[^1].Steps + 1 };
        return legs;
    }

    Leg PushInto(List<Collider> solids, Vector2 from)
    {
        var standing = Box.Around(from + body.Offset, body.Size);
        var push = Moves.FirstOrDefault(
            move => solids.Exists(solid => solid.Bounds.Overlaps(standing.Moved(new Vector2(move.X, move.Y) * 1.5f * Pitch))));
        return new Leg(push.Key, 3 * StepsPerCell, null);
    }

    /// <summary>The cells from which one push straight ahead meets the solid.</summary>
    IEnumerable<int> CellsFacing(Box solid) =>
        Cells(solid.Grown(new(Pitch, -0.1f)), 0).Concat(Cells(solid.Grown(new(-0.1f, Pitch)), 0));

    /// <summary>The cells where the hero's body overlaps the area grown by a margin.</summary>
    IEnumerable<int> Cells(Box area, float margin)
    {
        var reach = area.Grown(body.Size / 2 + new Vector2(margin)).Moved(-body.Offset - origin);
        for (var y = Math.Max(0, (int)MathF.Ceiling(reach.Min.Y / Pitch)); y <= Math.Min(rows - 1, reach.Max.Y / Pitch); y++)
            for (var x = Math.Max(0, (int)MathF.Ceiling(reach.Min.X / Pitch));
                x <= Math.Min(columns - 1, reach.Max.X / Pitch); x++)
                yield return y * columns + x;
    }

    public void Dispose()
    {
        toll.Dispose();
        cost.Dispose();
        from.Dispose();
    }

    int CellAt(Vector2 point) => Vector2.Round((point - origin) / Pitch) is var cell ? (int)cell.Y * columns + (int)cell.X : 0;

    Vector2 Centre(int cell) => origin + new Vector2(cell % columns, cell / columns) * Pitch;
}
