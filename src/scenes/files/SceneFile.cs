namespace Tamrek.Scenes;

/// <summary>
/// A world scene as its file describes it, with every position worked out in world units (y up).
/// docs/scenes.md describes the file. Each entry keeps its line, so that a fault can be pointed at.
/// </summary>
public sealed record SceneFile
{
    /// <summary>The file, relative to the content folder.</summary>
    public required string Path { get; init; }

    /// <summary>The file beside it that holds its conversations.</summary>
    public required string TalkPath { get; init; }

    /// <summary>The line of each of the file's own keys, such as "music".</summary>
    public required IReadOnlyDictionary<string, int> Lines { get; init; }

    /// <summary>The scene's key, as doors and saves name it.</summary>
    public required string Name { get; init; }

    /// <summary>What the player reads as the place's name.</summary>
    public required string Title { get; init; }

    /// <summary>The loop that plays here.</summary>
    public required string Music { get; init; }

    /// <summary>A sound heard now and then, such as a bird or a hammer.</summary>
    public string? Ambience { get; init; }

    /// <summary>The picture behind battles that start here.</summary>
    public string? Backdrop { get; init; }

    public required IReadOnlyList<Weather> Weather { get; init; }

    /// <summary>The colour of the light; white is full day.</summary>
    public required Colour Light { get; init; }

    /// <summary>The whole map.</summary>
    public required Box Bounds { get; init; }

    public required GroundGrid Ground { get; init; }

    /// <summary>Which cells of the ground block walking, row by row from the top.</summary>
    public required IReadOnlyList<bool> SolidCells { get; init; }

    /// <summary>The props, those that the legend puts on cells included.</summary>
    public required IReadOnlyList<PropEntry> Props { get; init; }

    /// <summary>Doors, those of buildings included.</summary>
    public required IReadOnlyList<DoorEntry> Doors { get; init; }

    /// <summary>Named spots. One who comes through a door from scene S arrives at "from S" unless the door names another.</summary>
    public required IReadOnlyDictionary<string, MarkerEntry> Markers { get; init; }

    public required IReadOnlyList<CharacterEntry> Characters { get; init; }

    public required IReadOnlyList<EnemyEntry> Enemies { get; init; }

    public required IReadOnlyList<SignEntry> Signs { get; init; }

    /// <summary>The storeys of a building, each a part of the map that the camera keeps to. Empty where there is one.</summary>
    public required IReadOnlyList<Box> Floors { get; init; }

    public required IReadOnlyList<StairsEntry> Stairs { get; init; }

    /// <summary>Named areas that the story makes into triggers or barriers.</summary>
    public required IReadOnlyDictionary<string, ZoneEntry> Zones { get; init; }

    /// <summary>Named routes of scripted walks and boats.</summary>
    public required IReadOnlyDictionary<string, IReadOnlyList<Vector2>> Paths { get; init; }

    /// <summary>Conversations by number ("0", "12") or, for signs and the opening talk, by name.</summary>
    public required IReadOnlyDictionary<string, ConversationEntry> Conversations { get; init; }
}

public enum Weather
{
    Rain,
    Snow,
    Mist,
    Leaves,
    Dust,
    Fireflies,
}

/// <summary>A piece of scenery. One with a <paramref name="Name"/> belongs to the story, which may hide it.</summary>
public sealed record PropEntry(int Line, string Picture, Vector2 At, bool Mirrored, string? Name)
{
    /// <summary>Where a pixel of its picture lies in the world.</summary>
    public Vector2 Place(Picture picture, Vector2 pixel) => At + picture.FromFoot(pixel, Mirrored);

    /// <summary>What it blocks, in the world.</summary>
    public IEnumerable<Box> Solids(Picture picture) =>
        from solid in picture.Solids
        let first = Place(picture, solid.Min)
        let second = Place(picture, solid.Max)
        select new Box(Vector2.Min(first, second), Vector2.Max(first, second));
}

/// <param name="Arrive">The marker in the scene <paramref name="To"/> where the hero appears.</param>
public sealed record DoorEntry(int Line, string To, Box Area, string Arrive);

public sealed record MarkerEntry(int Line, Vector2 At);

/// <param name="Name">The object name that conversations are chosen by; never shown.</param>
/// <param name="Look">The figure's picture, such as "people/farmer-1".</param>
/// <param name="Counter">How far below a shopkeeper, across the counter, a customer is spoken to.</param>
/// <param name="With">Another character, who turns as this one does.</param>
public sealed record CharacterEntry(int Line, string Name, string Look, Vector2 At, Facing Faces, float Counter, string? With);

/// <param name="Kind">The enemy kind, such as "Boar".</param>
/// <param name="Count">How many of them the battle holds.</param>
/// <param name="Spots">Where the group may be standing when the scene starts.</param>
public sealed record EnemyEntry(int Line, string Kind, int Count, IReadOnlyList<Vector2> Spots)
{
    /// <summary>The figure that stands for the group on the map.</summary>
    public string Picture => $"foes/{Kind.ToLowerInvariant()}";
}

/// <param name="Says">The name of the conversation that reading it starts.</param>
public sealed record SignEntry(int Line, string Picture, Vector2 At, string Says)
{
    /// <summary>The sign as a piece of scenery.</summary>
    public PropEntry Prop => new(Line, Picture, At, Mirrored: false, Name: null);
}

public sealed record StairsEntry(int Line, Box Area, Vector2 To, Facing Faces);

public sealed record ZoneEntry(int Line, Box Area);

/// <summary>Line i of <paramref name="Sentences"/> is spoken by entry i of <paramref name="Names"/>; an empty name is nobody.</summary>
public sealed record ConversationEntry(int Line, string[] Names, string[] Sentences);
