using SkiaSharp;

namespace Tamrek.Bake;

/// <summary>Reads a .pix file: <c>key</c> lines give letters their colours, a <c>picture</c> line starts a grid of them.</summary>
static class GridSource
{
    public static IEnumerable<Drawing> Read(string path)
    {
        var key = new Dictionary<char, SKColor> { ['.'] = SKColors.Empty };
        var drawings = new List<Drawing>();
        ReadEntries(path, (words, rows) =>
        {
            switch (words)
            {
                case ["key", .. var colours]:
                    AddToKey(key, colours);
                    return 0;
                case ["picture", var name, .. var settings]:
                    drawings.Add(new Drawing(name, Paint(rows, key), Settings(settings)).Finished());
                    return rows.Length;
                default:
                    throw new FormatException("expected 'key' or 'picture'");
            }
        });
        return drawings;
    }

    /// <summary>
    /// Hands <paramref name="read"/> the words of each line and the rows below it, up to a blank line; it answers how many
    /// of those rows it used. Comments are skipped, and a fault is reported with its line.
    /// </summary>
    public static void ReadEntries(string path, Func<string[], string[], int> read)
    {
        var lines = File.ReadAllLines(path);
        for (var at = 0; at < lines.Length; at++)
        {
            try
            {
                if (lines[at].Split(' ', StringSplitOptions.RemoveEmptyEntries) is [not "#", ..] words)
                    at += read(words, [.. lines.Skip(at + 1).TakeWhile(row => row.Length > 0)]);
            }
            catch (FormatException error)
            {
                throw new BakeException($"{path}:{at + 1}: {error.Message}");
            }
        }
    }

    /// <summary>Takes in words of the form <c>a=c08d55</c>.</summary>
    public static void AddToKey(Dictionary<char, SKColor> key, string[] colours)
    {
        foreach (var colour in colours)
            key[colour[0]] = Palette.Parse(colour[2..]);
    }

    public static Dictionary<string, string> Settings(string[] words) =>
        words.Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "");

    /// <summary>Colours a grid of letters. Short rows are clear to the right.</summary>
    public static Pixels Paint(IReadOnlyList<string> rows, IReadOnlyDictionary<char, SKColor> key) =>
        Pixels.Paint(rows.Select(row => row.Length).DefaultIfEmpty(1).Max(), rows.Count, (x, y) =>
            x >= rows[y].Length ? SKColors.Empty
            : key.TryGetValue(rows[y][x], out var colour) ? colour
            : throw new FormatException($"'{rows[y][x]}' in row {y + 1} of the picture has no colour"));
}
