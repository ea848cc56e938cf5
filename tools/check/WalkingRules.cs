/*
 * Tests by flood fill whether the hero can get to what a scene holds. Reach picks the arrival
 * markers, floods a WalkMap from them with solids and staying characters in the way, and puts each
 * Goal to that map. Goals that fail are reported, and those that pass go on to Blockades, which
 * floods again with enemies standing on their spots. Stairs get a map of their own, flooded from
 * their far end, which must touch a door.
 */
namespace Tamrek.Check;

/// <summary>Everything in a scene can be walked to, and without a fight.</summary>
static class WalkingRules
{
    /// <summary>
    /// The map is a parameter of IsMet, so that one goal can be put to several maps.
    /// </summary>
    sealed record Goal(int Line, string Name, Func<WalkMap, bool> IsMet);

    /// <summary>Those who stand in the only way on until the story removes them.</summary>
    static readonly string[] WayBlockers = ["Bandit", "Bandit2", "Jasoos"];

    public static IEnumerable<Finding> Reach(ContentCheck check, SceneFile scene)
    {
        var markers = scene.Markers.Where(marker => !scene.IsAfloat(marker.Value.At)).ToList();
        var named = check.Scenes.Values.SelectMany(other => other.Doors).Where(door => door.To == scene.Name)
            .Select(door => door.Arrive).ToHashSet();
        // Arrivals are markers that a door names or whose key starts with "from ". Without any,
        // all markers on land stand in for them.
        var arrivals =
            markers.FindAll(marker => named.Contains(marker.Key) || marker.Key.StartsWith("from ", StringComparison.Ordinal));
        if (arrivals.Count == 0)
            arrivals = markers;
        // A scene whose markers are all afloat has nowhere to start walking, so it passes without
        // findings.
        if (arrivals.Count == 0)
            return scene.Markers.Count == 0 ? [scene.Fault(1, "there is no marker to arrive at")] : [];

        // One arrival must lead to all the rest, unless boats join the parts of the map.
        var hasBoats = markers.Count < scene.Markers.Count;
        // With three arrivals and no marker afloat, only the first is flooded, and the other two
        // must be reached from it. With a marker afloat, all three are starting points.
        var starts = arrivals.Take(hasBoats ? arrivals.Count : 1).Select(marker => marker.Value.At).ToList();
        var staying = scene.Characters.Where(character => !WayBlockers.Contains(character.Name));
        Box[] solids = [.. Footprints.Solids(scene, check.Content), .. staying.Select(Footprints.Body)];
        var map = new WalkMap(scene, solids, starts);
        List<Goal> goals =
        [
            .. Goals(scene),
            .. arrivals.Select(marker => new Goal(marker.Value.Line, $"the marker '{marker.Key}'", walk =>
                walk.Touches(Box.Around(marker.Value.At, default)))),
        ];
        // Enemy spots are kept apart from the other goals because Blockades puts enemies on them,
        // which would make the spots themselves unreachable.
        var foes = scene.Enemies.SelectMany(enemy => enemy.Spots.Select(spot =>
            new Goal(enemy.Line, $"the enemy spot {scene.Cell(spot)}", walk => walk.Enters(Footprints.Enemy(spot)))));
        // Only goals met here go to Blockades, so nothing is reported twice. For the same reason
        // stairs that cannot be reached are not asked for a way back.
        return
        [
            .. goals.Concat(foes).Where(goal => !goal.IsMet(map))
                .Select(goal => scene.Fault(goal.Line, $"{goal.Name} cannot be reached from the marker '{arrivals[0].Key}'")),
            .. Blockades(scene, solids, starts, goals.FindAll(goal => goal.IsMet(map))),
            .. scene.Stairs.Where(stairs => map.Touches(stairs.Area) && !LeadsOut(scene, new WalkMap(scene, solids, [stairs.To])))
                .Select(stairs => scene.Fault(stairs.Line, "there is no way back from the end of these stairs")),
        ];
    }

    static IEnumerable<Goal> Goals(SceneFile scene) =>
    [
        .. scene.Doors.Where(door => !scene.IsAfloat(door.Area.Centre))
            .Select(door => new Goal(door.Line, $"the door to '{door.To}'", map => map.Touches(door.Area))),
        .. scene.Characters.Select(character =>
            new Goal(character.Line, $"'{character.Name}'", map => map.Enters(Footprints.Talk(character)))),
        .. scene.Signs.Select(sign => new Goal(sign.Line, "the sign", map => map.Enters(Footprints.Talk(sign.At)))),
        .. scene.Stairs.Select(stairs => new Goal(stairs.Line, "the stairs", map => map.Touches(stairs.Area))),
    ];

    /// <summary>
    /// In a scene without doors this is false for every map.
    /// </summary>
    static bool LeadsOut(SceneFile scene, WalkMap map) => scene.Doors.Any(door => map.Touches(door.Area));

    /// <summary>With an enemy on every spot the goals must still be met; otherwise the spot that first cuts one off is named.</summary>
    static IEnumerable<Finding> Blockades(SceneFile scene, Box[] solids, List<Vector2> starts, List<Goal> goals)
    {
        var spots = scene.Enemies.SelectMany(enemy => enemy.Spots.Select(spot => (enemy.Line, At: spot))).ToList();
        // Floods a new map with enemies on the first count spots and gives the first goal that
        // fails, or null.
        Goal? CutOffBy(int count)
        {
            var map = new WalkMap(scene, solids.Concat(spots.Take(count).Select(spot => Footprints.Enemy(spot.At))), starts);
            return goals.Find(goal => !goal.IsMet(map));
        }

        // More enemies only ever take ground away, so if the goals hold with all of them in place,
        // they hold with fewer, and one map settles it.
        if (spots.Count == 0 || CutOffBy(spots.Count) == null)
            return [];
        // Spots are added one by one until a goal fails. If the first two of three close a gap
        // together, the second is named, and Take(1) spares the third map.
        return spots.Select((spot, index) => (spot, Goal: CutOffBy(index + 1))).Where(cut => cut.Goal != null).Take(1).Select(cut =>
            scene.Fault(cut.spot.Line,
                $"the enemy at {scene.Cell(cut.spot.At)} cannot be walked round on the way to {cut.Goal!.Name}"));
    }
}
