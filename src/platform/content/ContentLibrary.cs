/*
 * Looks up shipped pictures, sounds and texts by name under one root directory. The constructor
 * lists the three subdirectories once, so files added later are not found, and lookups go through
 * the dictionaries built there. Sounds and catalogues map straight to file paths, while a picture
 * folder's index is parsed only when a picture in it is first asked for. Image and sound data are
 * never opened here; callers get descriptions and paths.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Tamrek.Platform;

/// <summary>
/// The pictures, sounds and texts that ship with the game. Names are looked up in what is there, never made into paths.
/// </summary>
public sealed class ContentLibrary
{
    /// <summary>
    /// Each Lazy lets one thread parse while others wait, and it keeps an exception, so an index
    /// that failed to parse fails again on every later use.
    /// </summary>
    readonly Dictionary<string, Lazy<Dictionary<string, Picture>>> pictureFolders;
    readonly Dictionary<string, string> sounds;
    readonly Dictionary<string, string> catalogues;
    /// <summary>
    /// Holds misses as null too, so a name that was not found is not searched for again.
    /// </summary>
    readonly ConcurrentDictionary<string, Picture?> asked = new();

    public ContentLibrary(string root)
    {
        Root = root;
        pictureFolders = Entries("pictures").ToDictionary(
            folder => Path.GetFileName(folder), folder => new Lazy<Dictionary<string, Picture>>(() => ReadIndex(folder)));
        // Keys drop the extension, so two files that differ only in extension make ToDictionary
        // throw. Catalogue keys keep theirs.
        sounds = Entries("sounds").ToDictionary(file => Path.GetFileNameWithoutExtension(file));
        catalogues = Entries("catalogues").ToDictionary(file => Path.GetFileName(file));
    }

    public string Root { get; }

    public Picture Picture(string name) =>
        FindPicture(name) ?? throw new ContentException($"There is no picture named '{name}'.");

    /// <summary>
    /// "plants/oak" picks the folder "plants", then looks up the whole name, because index keys
    /// include the folder.
    /// </summary>
    public Picture? FindPicture(string name) => asked.GetOrAdd(name, static (name, folders) =>
        folders.GetValueOrDefault(name.Split('/')[0])?.Value.GetValueOrDefault(name), pictureFolders);

    /// <summary>Every picture of a folder such as "achievements".</summary>
    public IReadOnlyCollection<Picture> Pictures(string folder) =>
        pictureFolders.GetValueOrDefault(folder)?.Value.Values ?? (IReadOnlyCollection<Picture>)[];

    public bool HasSound(string name) => sounds.ContainsKey(name);

    /// <summary>The WAV file of a sound such as "level-up".</summary>
    public string SoundFile(string name) =>
        sounds.GetValueOrDefault(name) ?? throw new ContentException($"There is no sound named '{name}'.");

    /// <summary>The text of a file in content/catalogues, such as "items.json".</summary>
    public string Catalogue(string name) =>
        File.ReadAllText(
            catalogues.GetValueOrDefault(name) ?? throw new ContentException($"There is no catalogue named '{name}'."));

    /// <summary>
    /// A missing directory counts as empty, so the failure comes when a name is asked for, not at
    /// construction.
    /// </summary>
    string[] Entries(string folder) =>
        Path.Combine(Root, folder) is var path && Directory.Exists(path) ? Directory.GetFileSystemEntries(path) : [];

    static Dictionary<string, Picture> ReadIndex(string folder)
    {
        var text = File.ReadAllBytes(Path.Combine(folder, "index.json"));
        using var index = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true });
        var pictures = new Dictionary<string, Picture>();
        foreach (var entry in index.RootElement.EnumerateArray())
        {
            var picture = ReadPicture(folder, entry);
            // If a name is listed twice, the later entry wins.
            pictures[picture.Name] = picture;
        }
        return pictures;
    }

    static Picture ReadPicture(string folder, JsonElement entry)
    {
        float[] Numbers(string name) =>
            entry.TryGetProperty(name, out var list) ? [.. list.EnumerateArray().Select(number => number.GetSingle())] : [];
        float Number(string name, float otherwise) => entry.TryGetProperty(name, out var number) ? number.GetSingle() : otherwise;
        var (id, size) = (entry.GetProperty("name").GetString(), Numbers("size"));
        // "size" and "foot" need at least two numbers each, or reading throws; the rest may be
        // absent. "flat" and "smooth" count by presence, whatever their value. A "solid" of 10,
        // 20, 30, 5 is x, y, width and height, and becomes corners (10, 20) and (40, 25).
        return new Picture
        {
            Name = $"{Path.GetFileName(folder)}/{id}",
            File = Path.Combine(folder, id + ".png"),
            Width = (int)size[0],
            Height = (int)size[1],
            Frames = (int)Number("frames", 1),
            Fps = Number("fps", 0),
            Foot = new Vector2(Numbers("foot")),
            Solids =
                [.. Numbers("solid").Chunk(4).Select(box => new Box(new(box[0], box[1]), new(box[0] + box[2], box[1] + box[3])))],
            Flat = entry.TryGetProperty("flat", out _),
            Door = Numbers("door") is [var x, var y] ? new Vector2(x, y) : null,
            Chimneys = [.. Numbers("chimney").Chunk(2).Select(point => new Vector2(point))],
            Glows = [.. Numbers("glow").Chunk(3).Select(glow => new Vector3(glow))],
            Smooth = entry.TryGetProperty("smooth", out _),
            Density = Number("density", 1),
            Slice = Numbers("slice") is { Length: 4 } slice ? new Vector4(slice) : null,
        };
    }
}
