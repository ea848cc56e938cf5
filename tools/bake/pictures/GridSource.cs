using SkiaSharp;

namespace Tamrek.Bake;

/// <summary>Reads a .pix file: <c>key</c> lines give letters their colours, a <c>picture</c> line starts a grid of them.</summary>
static class GridSource
{
    public static IEnumerable<Drawing> Read(string path)
    {
        var key = new Dictionary<char, SKColor> { ['.'] = SKColors.Empty };
        var lines = File.ReadAllLines(path);
        var drawings = new List<Drawing>();
        for (var at = 0; at < lines.Length; at++)
        {
            try
            {
                switch (lines[at].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                {
                    case [] or ["#", ..]:
                        break;
                    case ["key", .. var colours]:
                        foreach (var colour in colours)
                            key[colour[0]] = Palette.Parse(colour[2..]);
                        break;
                    case ["picture", var name, .. var settings]:
                        var rows = lines.Skip(at + 1).TakeWhile(row => row.Length > 0).ToArray();
                        var table = settings.Select(setting => setting.Split('=')).ToDictionary(pair => pair[0], pair => pair.ElementAtOrDefault(1) ?? "");
                        drawings.Add(new Drawing(name, Paint(rows, key), table).Finished());
                        at += rows.Length;
                        break;
                    default:
                        throw new FormatException("expected 'key' or 'picture'");
                }
            }
            catch (FormatException error)
            {
                throw new BakeException($"{path}:{at + 1}: {error.Message}");
            }
        }
        return drawings;
    }

    /// <summary>Colours a grid of letters. Short rows are clear to the right.</summary>
    public static Pixels Paint(IReadOnlyList<string> rows, IReadOnlyDictionary<char, SKColor> key) =>
        Pixels.Paint(rows.Select(row => row.Length).DefaultIfEmpty(1).Max(), rows.Count, (x, y) =>
            x >= rows[y].Length ? SKColors.Empty
            : key.TryGetValue(rows[y][x], out var colour) ? colour
            : throw new FormatException($"'{rows[y][x]}' in row {y + 1} of the picture has no colour"));
}
