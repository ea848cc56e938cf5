namespace Tamrek.Platform;

/// <summary>What a run is handed. The same setup, seed and inputs replay exactly.</summary>
public sealed record RuntimeSetup
{
    public required ISceneCatalogue Scenes { get; init; }

    public required ContentLibrary Content { get; init; }

    public required KeyValueStore Store { get; init; }

    /// <summary>Where the game keeps its files; none when everything is held in memory.</summary>
    public string? DataFolder { get; init; }

    public Random Random { get; init; } = new();

    /// <summary>The local date and time.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    public Services Services { get; init; } = new();

    public ISoundOutput? Sound { get; init; }

    /// <summary>Told of each scene as soon as it is built, before it wakes, so that whoever draws it can start loading its pictures.</summary>
    public Action<SceneObject>? Built { get; init; }
}
