using System.Text.Json;

namespace Tamrek.Check;

/// <summary>Loads the scenes and reports every broken reference and every thing that cannot be reached.</summary>
public sealed class ContentCheck
{
    const string CastFile = "villagers.json";

    static readonly Func<ContentCheck, SceneFile, IEnumerable<Finding>>[] SceneRules =
    [
        ReferenceRules.Pictures,
        ReferenceRules.Sounds,
        ReferenceRules.Doors,
        ReferenceRules.Names,
        PlacementRules.Arrivals,
        PlacementRules.Characters,
        PlacementRules.Enemies,
        PlacementRules.Props,
        PlacementRules.Roadside,
        WalkingRules.Reach,
        WordRules.Cast,
        WordRules.Lengths,
        WordRules.Repeats,
    ];

    /// <summary>Rules about the game as a whole, which are left out when only some scenes are checked.</summary>
    static readonly Func<ContentCheck, IEnumerable<Finding>>[] GameRules =
    [
        ReferenceRules.Entrances,
        WordRules.CastScenes,
    ];

    readonly Dictionary<string, Finding> unreadable = [];

    ContentCheck(SceneFiles files, bool isWhole)
    {
        (Files, IsWhole) = (files, isWhole);
        Cast = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, int>>>(Content.Catalogue(CastFile))!;
        foreach (var name in files.Names)
        {
            try
            {
                Scenes[name] = files.Get(name);
            }
            catch (ContentException error)
            {
                unreadable[name] = new Finding(error.Message);
            }
        }
        Sayings = Scenes.Values
            .SelectMany(scene =>
                scene.Conversations.Values.SelectMany(talk => talk.Sentences.Select(line => (line, scene.TalkPath, talk.Line))))
            .ToLookup(said => said.line, said => $"{said.TalkPath}:{said.Line}");
    }

    internal SceneFiles Files { get; }

    internal ContentLibrary Content => Files.Content;

    internal bool IsWhole { get; }

    /// <summary>The scenes that could be read.</summary>
    internal Dictionary<string, SceneFile> Scenes { get; } = [];

    /// <summary>By scene and character, the number of the conversation that the character starts.</summary>
    internal Dictionary<string, Dictionary<string, int>> Cast { get; }

    /// <summary>For each line of the game, the conversations that hold it.</summary>
    internal ILookup<string, string> Sayings { get; }

    /// <summary>Checks the named scenes, or the whole game when none is named.</summary>
    public static IReadOnlyList<Finding> Run(string contentRoot, params IReadOnlyCollection<string> scenes)
    {
        try
        {
            var check = new ContentCheck(new SceneFiles(contentRoot), isWhole: scenes.Count == 0);
            var findings = (check.IsWhole ? check.Files.Names : scenes).AsParallel().AsOrdered().SelectMany(check.Scene).ToList();
            return [.. findings.Concat(check.IsWhole ? GameRules.SelectMany(rule => rule(check)) : []).Distinct()];
        }
        catch (ContentException error)
        {
            return [new Finding(error.Message)];
        }
    }

    IEnumerable<Finding> Scene(string name) =>
        Scenes.TryGetValue(name, out var scene)
            ? SceneRules.SelectMany(rule => rule(this, scene))
            : [unreadable.GetValueOrDefault(name) ?? new Finding($"There is no scene named '{name}'.")];
}
