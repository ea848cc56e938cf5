/*
 * Indexes the scene files under the content folder by the name on their first line, and parses the
 * rest of a file only when its scene is wanted. The constructor fills the index, Get forces one
 * entry and ReadAhead forces them all in the background. Both go through the same Lazy values, so
 * a scene is parsed once and shared, and a failure is kept and thrown again at each Get.
 */
namespace Tamrek.Scenes;

/// <summary>The world scenes of a content folder, by name. Each is read when it is first asked for, on any thread.</summary>
public sealed class SceneFiles
{
    const string TalkEnding = ".talk.yaml";

    readonly Dictionary<string, (string Path, Lazy<SceneFile> File)> scenes = [];

    public SceneFiles(string contentRoot) : this(new ContentLibrary(contentRoot))
    {
    }

    public SceneFiles(ContentLibrary content)
    {
        Content = content;
        // Shared by all scenes and read with the first of them, so a bad catalogue shows up in Get
        // and not here.
        var kinds = new Lazy<IReadOnlyDictionary<string, GroundKind>>(() => GroundCatalogue.Read(content));
        var folder = Path.Combine(content.Root, "scenes");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.yaml", SearchOption.AllDirectories) : [];
        // Sorting makes the outcome independent of the file system's order, such as which of two
        // files with one name is reported.
        foreach (var file in files.Where(file => !file.EndsWith(TalkEnding, StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            var path = Path.GetRelativePath(content.Root, file).Replace('\\', '/');
            var name = NameOf(path, File.ReadLines(file).FirstOrDefault() ?? "");
            if (!scenes.TryAdd(name, (path, new(() => Read(path, kinds.Value)))))
                throw new ContentException(path, 1, $"{scenes[name].Path} is named '{name}' too");
        }
    }

    /// <summary>The pictures and sounds that the scenes name.</summary>
    public ContentLibrary Content { get; }

    public IReadOnlyCollection<string> Names => scenes.Keys;

    public bool Has(string name) => scenes.ContainsKey(name);

    /// <exception cref="ContentException">The scene's file is bad.</exception>
    public SceneFile Get(string name) =>
        scenes.TryGetValue(name, out var scene) ? scene.File.Value : throw new KeyNotFoundException($"There is no scene '{name}'.");

    /// <summary>Reads every file on another thread. A bad one still fails only when it is asked for.</summary>
    public void ReadAhead()
    {
        var reading = Task.CompletedTask;
        // Each read follows the last, one at a time. ContinueWith runs even after a failed read,
        // so one bad file doesn't stop the rest.
        foreach (var (_, file) in scenes.Values)
            reading = reading.ContinueWith(_ => file.Value, TaskScheduler.Default);
    }

    /// <summary>
    /// Parses the first line alone, which spares the constructor from parsing whole scenes.
    /// </summary>
    static string NameOf(string path, string firstLine) =>
        firstLine.StartsWith("name:", StringComparison.Ordinal)
            ? Yaml.Parse(path, firstLine)["name"].Text
            : throw new ContentException(path, 1, "the first line must be 'name: <the scene's name>'");

    SceneFile Read(string path, IReadOnlyDictionary<string, GroundKind> kinds)
    {
        // "scenes/town.yaml" gives "scenes/town.talk.yaml". Without that file the scene has no
        // conversations.
        var talkPath = path[..^".yaml".Length] + TalkEnding;
        var talks = File.Exists(Path.Combine(Content.Root, talkPath)) ? Yaml.Load(Content.Root, talkPath).Pairs : [];
        var conversations = talks.ToDictionary(talk => talk.Key.Text, talk => Conversation(talk.Key.Line, talk.Value));
        return new SceneReader(Yaml.Load(Content.Root, path), kinds, Content).Read(path, talkPath, conversations);
    }

    static ConversationEntry Conversation(int line, Yaml talk)
    {
        // A plain sentence gets an empty name. IsMap is tested first because Pairs would throw its
        // own fault on a list.
        var lines = talk.Items.Select(said =>
            said.IsText ? (Name: "", Sentence: said.Text)
            : said.IsMap && said.Pairs is [var (speaker, sentence)] ? (Name: speaker.Text, Sentence: sentence.Text)
            : throw said.Fault("expected '- Speaker: line'")).ToList();
        return new ConversationEntry(line, [.. lines.Select(said => said.Name)], [.. lines.Select(said => said.Sentence)]);
    }
}
