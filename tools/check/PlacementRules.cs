namespace Tamrek.Check;

/// <summary>Nothing stands in anything else.</summary>
static class PlacementRules
{
    /// <summary>Characters stand this far apart, so that the hero is never spoken to by two at once.</summary>
    const float Apart = 1;

    /// <summary>
    /// Eight tiles, which an enemy keeps from every place where the hero arrives and from every other enemy's spot. A battle
    /// ends where it began, beside a spot, so the hero comes back from a fight with the road ahead clear.
    /// </summary>
    public const float Berth = 8 * GroundGrid.TileSize;

    /// <summary>The ground of the ways that the hero walks, which an enemy stands beside and never on.</summary>
    static readonly HashSet<string> Ways =
        ["road", "road-dark", "gravel", "mud", "snow-trodden", "cobbles", "paving", "paving-dark", "city-tiles", "bridge", "jetty",
         "bridge-dark", "jetty-dark"];

    public static IEnumerable<Finding> Arrivals(ContentCheck check, SceneFile scene)
    {
        (Box Area, string Name)[] hazards =
        [
            .. Footprints.Solids(scene, check.Content).Select(solid => (solid, "a solid")),
            .. Exits(scene),
            .. scene.Enemies.SelectMany(enemy =>
                enemy.Spots.Select(spot => (Footprints.Enemy(spot), $"the enemy of line {enemy.Line}"))),
            .. scene.Characters.Select(character => (Footprints.Talk(character), $"the talking range of '{character.Name}'")),
        ];
        var arrivals = scene.Markers.Select(marker => (marker.Value.Line, marker.Value.At, Name: $"the marker '{marker.Key}'"))
            .Concat(scene.Stairs.Select(stairs => (stairs.Line, At: stairs.To, Name: "the end of the stairs")));
        foreach (var (line, at, name) in arrivals.Where(arrival => !scene.IsAfloat(arrival.At)))
        {
            if (!scene.Bounds.Contains(at))
                yield return scene.Fault(line, $"{name} at {scene.Cell(at)} is off the map");
            else if (hazards.FirstOrDefault(hazard => hazard.Area.Overlaps(Footprints.Hero(at))).Name is { } hazard)
                yield return scene.Fault(line, $"{name} at {scene.Cell(at)} is in {hazard}");
        }
    }

    public static IEnumerable<Finding> Characters(ContentCheck check, SceneFile scene)
    {
        var solids = Footprints.Solids(scene, check.Content).ToList();
        foreach (var (index, character) in scene.Characters.Index())
        {
            Finding Fault(string fault) => scene.Fault(character.Line, $"'{character.Name}' {fault}");
            if (!scene.IsAfloat(character.At) && solids.Any(solid => solid.Overlaps(Footprints.Body(character))))
                yield return Fault("stands in a solid");
            foreach (var exit in Exits(scene)
                .Where(exit => !scene.IsAfloat(exit.Area.Centre) && exit.Area.Overlaps(Footprints.Talk(character))))
                yield return Fault($"stands too near {exit.Name}");
            foreach (var other in scene.Characters.Take(index)
                .Where(other => other.Name != character.With && Vector2.Distance(other.At, character.At) < Apart - 0.001f))
                yield return Fault($"stands less than 2.5 tiles from '{other.Name}'");
        }
    }

    public static IEnumerable<Finding> Enemies(ContentCheck check, SceneFile scene) =>
        scene.Enemies.Where(enemy => enemy.Spots.Count < 2)
            .Select(enemy => scene.Fault(enemy.Line, "an enemy group needs at least two spots"));

    /// <summary>A tuft or a stone under a crown or a roof in front of it shows only a tip, as if it grew out of the crown.</summary>
    public static IEnumerable<Finding> Props(ContentCheck check, SceneFile scene)
    {
        var canopy = new Canopy(scene.Props, check.Content);
        foreach (var prop in scene.Props)
        {
            if (canopy.Covering(prop) is { } crown)
                yield return scene.Fault(prop.Line, $"'{prop.Picture}' at {scene.Cell(prop.At)} is under '{crown.Picture}' at {scene.Cell(crown.At)}");
        }
    }

    /// <summary>Enemies stand off the road and well away from arrivals and from each other, so that they can be walked round.</summary>
    public static IEnumerable<Finding> Roadside(ContentCheck check, SceneFile scene)
    {
        var arrivals = scene.Markers.Values.Select(marker => marker.At).Concat(scene.Stairs.Select(stairs => stairs.To))
            .Concat(BossBattles.All.Where(boss => boss.Scene == scene.Name).SelectMany(boss => boss.ReturnSpots)).ToList();
        var spots = scene.Enemies.SelectMany(enemy => enemy.Spots.Select(spot => (enemy.Line, At: spot))).ToList();
        foreach (var (index, (line, at)) in spots.Index())
        {
            var cell = scene.Cell(at);
            if (IsOnAWay(scene, at))
                yield return scene.Fault(line, $"the enemy spot {cell} is on the road");
            if (arrivals.Find(arrival => Vector2.Distance(arrival, at) < Berth) is var arrival && arrival != default)
                yield return scene.Fault(line, $"the enemy spot {cell} is less than 8 tiles from the arrival at {scene.Cell(arrival)}");
            if (spots.Take(index).Select(other => other.At).FirstOrDefault(other => Vector2.Distance(other, at) < Berth) is var near
                && near != default)
                yield return scene.Fault(line, $"the enemy spot {cell} is less than 8 tiles from the enemy spot {scene.Cell(near)}");
        }
    }

    /// <summary>Whether any of the ground within half a tile of the enemy is a way. The edges of cells count as neither side.</summary>
    public static bool IsOnAWay(SceneFile scene, Vector2 at)
    {
        var around = Footprints.Enemy(at).Grown(new Vector2(GroundGrid.TileSize / 2 - 0.01f));
        const int Samples = 6;
        for (var x = 0; x <= Samples; x++)
            for (var y = 0; y <= Samples; y++)
                if (Ways.Contains(scene.Ground.At(around.Min + around.Size * new Vector2(x, y) / Samples).Name))
                    return true;
        return false;
    }

    static IEnumerable<(Box Area, string Name)> Exits(SceneFile scene) =>
        scene.Doors.Select(door => (door.Area, $"the door to '{door.To}'"))
            .Concat(scene.Stairs.Select(stairs => (stairs.Area, $"the stairs of line {stairs.Line}")));
}
