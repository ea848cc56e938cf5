/*
 * Resolves the cell positions, defaults and doors of one scene's YAML into world units. The
 * constructor checks the top-level keys, then builds the grid, which the markers and later
 * positions need. Read goes through doors and props first, since both add to the shared door list
 * and marker table, and then assembles the result around those same collections. A reader
 * therefore serves for one Read: a second would add the doors again.
 */
namespace Tamrek.Scenes;

/// <summary>Turns the YAML of one scene into a <see cref="SceneFile"/>. docs/scenes.md describes what it reads.</summary>
sealed class SceneReader
{
    /// <summary>
    /// Half of this is used to each side of a building's door and also upwards from its wall.
    /// </summary>
    const float DoorWidth = 0.3f;

    /// <summary>How far a building's door reaches out of its solid: enough to be touched by walking up to it.</summary>
    const float DoorReach = 0.04f;

    /// <summary>How far below a building's door one stands on coming out.</summary>
    const float Doorstep = 0.4f;

    readonly Yaml scene;
    readonly ContentLibrary content;
    readonly MapGrid grid;
    readonly List<DoorEntry> doors = [];
    /// <summary>
    /// Starts with the scene's own markers; doors that have a spot add theirs while Read runs.
    /// </summary>
    readonly Dictionary<string, MarkerEntry> markers;

    public SceneReader(Yaml scene, IReadOnlyDictionary<string, GroundKind> kinds, ContentLibrary content)
    {
        this.scene = scene.Only(
            "name", "title", "music", "ambience", "backdrop", "weather", "light", "origin", "legend", "grid",
            "props", "doors", "markers", "characters", "enemies", "signs", "floors", "stairs", "zones", "paths");
        this.content = content;
        grid = new MapGrid(scene, kinds);
        markers = scene.Table("markers", at => new MarkerEntry(at.Line, grid.Position(at)));
    }

    public SceneFile Read(string path, string talkPath, IReadOnlyDictionary<string, ConversationEntry> conversations)
    {
        doors.AddRange(scene.List("doors", Door));
        // The spread runs Props at once, so the doors of buildings are in the list before the
        // scene is put together.
        PropEntry[] placed = [.. scene.List("props", Props).SelectMany(props => props)];
        // Light is shifted right by 8 bits to drop the alpha byte, which leaves 0xRRGGBB. The
        // legend's growth comes before the placed props in the list.
        return new SceneFile
        {
            Path = path,
            TalkPath = talkPath,
            Lines = scene.Pairs.ToDictionary(pair => pair.Key.Text, pair => pair.Key.Line),
            Name = scene["name"].Text,
            Title = scene["title"].Text,
            Music = scene["music"].Text,
            Ambience = scene.Find("ambience")?.Text,
            Backdrop = scene.Find("backdrop")?.Text,
            Weather = scene.List("weather", weather => weather.Choice<Weather>()),
            Light = scene.Find("light") is { } light ? Colour.Hex((int)(light.Rgba >> 8)) : Colour.White,
            Bounds = grid.Ground.Bounds,
            Ground = grid.Ground,
            SolidCells = grid.SolidCells,
            Props = [.. Unhidden(grid.Growth(), placed), .. placed],
            Doors = doors,
            Markers = markers,
            Characters = scene.List("characters", Character),
            Enemies = scene.List("enemies", Enemy),
            Signs = scene.List("signs", Sign),
            Floors = scene.List("floors", grid.Area),
            Stairs = scene.List("stairs", Stairs),
            Zones = scene.Table("zones", area => new ZoneEntry(area.Line, grid.Area(area))),
            Paths = scene.Table<IReadOnlyList<Vector2>>("paths", grid.Positions),
            Conversations = conversations,
        };
    }

    /// <summary>
    /// The legend's growth, less the low things that a crown in front would hide. What blocks stays, so that nothing unseen
    /// stops the hero.
    /// </summary>
    IEnumerable<PropEntry> Unhidden(IEnumerable<(PropEntry Prop, bool Blocks)> growth, PropEntry[] placed)
    {
        // Kept as a list because it is gone through twice, and Growth would work everything out
        // again each time.
        var grown = growth.ToList();
        // Placed props count as cover too, but only grown ones are ever left out.
        var canopy = new Canopy(grown.Select(entry => entry.Prop).Concat(placed), content);
        return grown.Where(entry => entry.Blocks || canopy.Covering(entry.Prop) == null).Select(entry => entry.Prop);
    }

    /// <summary>The first key of a prop's entry is its picture, and holds its positions.</summary>
    PropEntry[] Props(Yaml entry)
    {
        // The slash tells a picture from an option, so an entry that starts with "name" or "door"
        // is refused here.
        if (entry.Pairs is not [var (picture, at), ..] || !picture.Text.Contains('/'))
            throw entry.Fault("a prop starts with its picture, as in '- plants/oak: [3, 4]'");
        entry.Only(picture.Text, "name", "mirror", "door", "arrive", "marker");
        var mirrored = entry.Find("mirror")?.Flag ?? false;
        // One entry may give several positions. Its props then share the line, the name and the
        // mirroring.
        PropEntry[] props = [.. grid.Positions(at)
            .Select(spot => new PropEntry(entry.Line, picture.Text, spot, mirrored, entry.Find("name")?.Text))];
        // The door's place is worked out from the building's, so there must be exactly one.
        if (entry.Find("door") is { } to)
            doors.Add(BuildingDoor(entry, to.Text,
                props is [var building] ? building : throw entry.Fault("a prop with a door has one position")));
        return props;
    }

    /// <summary>
    /// Derives the touch area and the arrival spot from the picture's door point, so that the scene
    /// file needs to give neither.
    /// </summary>
    DoorEntry BuildingDoor(Yaml entry, string to, PropEntry building)
    {
        var picture = content.FindPicture(building.Picture) ?? throw entry.Fault($"there is no picture '{building.Picture}'");
        var door = building.Place(picture, picture.Door ?? throw entry.Fault($"the picture '{building.Picture}' has no door"));
        // Finds the lowest edge (y is up) of the solids that span the door's x, as that is where
        // someone walking up is stopped. Without such a solid the door's own height serves.
        var wall = building.Solids(picture).Where(solid => solid.Min.X <= door.X && door.X <= solid.Max.X)
            .Select(solid => solid.Min.Y).DefaultIfEmpty(door.Y).Min();
        // With the door at x 2 and the wall at y 0.9, the area runs from (1.85, 0.86) to (2.15,
        // 1.05), and the spot is (2, 0.5), below the area.
        var area = new Box(new(door.X - DoorWidth / 2, wall - DoorReach), new(door.X + DoorWidth / 2, wall + DoorWidth / 2));
        return Door(entry, to, area, new Vector2(door.X, wall - Doorstep));
    }

    DoorEntry Door(Yaml entry)
    {
        entry.Only("to", "area", "spot", "arrive", "marker");
        // A door without a spot makes no marker.
        return Door(entry, entry["to"].Text, grid.Area(entry["area"]), entry.Find("spot") is { } spot ? grid.Position(spot) : null);
    }

    /// <summary>
    /// Both kinds of door end here. In a scene "Town", a door to "Inn" makes the marker "from Inn"
    /// and sends the hero to "from Town" in the other scene, unless "marker" or "arrive" says
    /// otherwise.
    /// </summary>
    DoorEntry Door(Yaml entry, string to, Box area, Vector2? spot)
    {
        var marker = entry.Find("marker")?.Text ?? $"from {to}";
        // Two doors to one scene, both with spots, clash on the default name, as does a door with
        // a marker of the scene's own. The fault gives the line of the earlier one.
        if (spot is { } at && !markers.TryAdd(marker, new MarkerEntry(entry.Line, at)))
            throw entry.Fault($"line {markers[marker].Line} makes the marker '{marker}' too; name this one with 'marker:'");
        return new DoorEntry(entry.Line, to, area, entry.Find("arrive")?.Text ?? $"from {scene["name"].Text}");
    }

    CharacterEntry Character(Yaml entry)
    {
        entry.Only("name", "look", "at", "faces", "counter", "with");
        // The file gives the counter in cells; it is kept in world units.
        var counter = (entry.Find("counter")?.Number ?? 0) * GroundGrid.TileSize;
        return new(entry.Line, entry["name"].Text, entry["look"].Text, grid.Position(entry["at"]), Faces(entry), counter,
            entry.Find("with")?.Text);
    }

    /// <summary>
    /// The count is 1 when left out; zero and fractions are refused.
    /// </summary>
    EnemyEntry Enemy(Yaml entry) =>
        new(entry.Only("kind", "count", "spots").Line, entry["kind"].Text, entry.Find("count")?.Count ?? 1,
            grid.Positions(entry["spots"]));

    SignEntry Sign(Yaml entry) =>
        new(entry.Only("picture", "at", "says").Line, entry["picture"].Text, grid.Position(entry["at"]), entry["says"].Text);

    /// <summary>
    /// Arguments are evaluated from left to right, so an unknown key is reported before a missing
    /// one.
    /// </summary>
    StairsEntry Stairs(Yaml entry) =>
        new(entry.Only("area", "to", "faces").Line, grid.Area(entry["area"]), grid.Position(entry["to"]), Faces(entry));

    static Facing Faces(Yaml entry) => entry.Find("faces")?.Choice<Facing>() ?? Facing.Down;
}
