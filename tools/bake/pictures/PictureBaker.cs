/*
 * Turns a source folder into one PNG for each drawing plus index.json. Bake picks a reader by file
 * extension, collects the finished drawings, checks their names, encodes them and hands the whole
 * set to Output.Replace. IndexLine writes what the index says of one drawing, choosing its
 * optional members from the three setting lists.
 */
using System.Text;

namespace Tamrek.Bake;

/// <summary>Bakes one folder of sources into PNG files and the index that tells the game about them.</summary>
static class PictureBaker
{
    /// <summary>What reads each kind of source file.</summary>
    static readonly Dictionary<string, Func<string, IEnumerable<Drawing>>> Readers = new()
    {
        [".svg"] = SvgSource.Read,
        [".pix"] = GridSource.Read,
        [".looks"] = LookSource.Read,
    };

    /// <summary>
    /// A setting missing from these three lists does not reach the index under its own name, unless
    /// IndexLine writes it itself, as it does frames and foot.
    /// </summary>
    static readonly string[] NumberSettings = ["fps", "density"];
    static readonly string[] ListSettings = ["solid", "slice", "door", "chimney", "glow"];
    static readonly string[] FlagSettings = ["flat", "smooth"];

    public static IReadOnlyList<Drawing> Bake(string source, string target)
    {
        // Sorting the paths and keeping that order through the parallel read gives the same list
        // on each run.
        var drawings = Directory.GetFiles(source, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Where(path => Readers.ContainsKey(Path.GetExtension(path)))
            .AsParallel().AsOrdered().SelectMany(path => Readers[Path.GetExtension(path)](path)).ToList();
        // Names become file names and dictionary keys, so this must come before the encoding
        // below.
        if (drawings.GroupBy(drawing => drawing.Name).FirstOrDefault(same => same.Count() > 1) is { } twice)
            throw new BakeException($"{source}: two pictures are named '{twice.Key}'.");

        var files = drawings.AsParallel().ToDictionary(drawing => drawing.Name + ".png", drawing => drawing.Pixels.ToPng());
        var entries = drawings.OrderBy(drawing => drawing.Name, StringComparer.Ordinal).Select(IndexLine);
        files["index.json"] = Encoding.UTF8.GetBytes($"[\n{string.Concat(entries)}]\n");
        // Replace deletes files in the target that are not in this set, so the index has to be
        // part of it.
        Output.Replace(target, files);
        Console.Error.WriteLine($"{source}: {drawings.Count} pictures");
        return drawings;
    }

    static string IndexLine(Drawing drawing)
    {
        // The size is that of one frame, not the strip: a walk of 16 frames in a plain build gives
        // size [24,32] and foot [12,28].
        string[] members =
        [
            $"\"name\":\"{drawing.Name}\"",
            $"\"size\":[{drawing.FrameWidth},{drawing.Pixels.Height}]",
            $"\"frames\":{drawing.Frames}",
            $"\"foot\":[{drawing.Foot.X},{drawing.Foot.Y}]",
            .. NumberSettings.Where(drawing.Has).Select(name => $"\"{name}\":{drawing.Numbers(name)[0]}"),
            .. ListSettings.Where(drawing.Has).Select(name => $"\"{name}\":[{string.Join(',', drawing.Numbers(name))}]"),
            .. FlagSettings.Where(drawing.Has).Select(name => $"\"{name}\":true"),
        ];
        return $"{{{string.Join(',', members)}}},\n";
    }
}
