using SkiaSharp;

namespace Tamrek.Bake;

/// <summary>The views a layer is drawn in, in the order of its columns. Facing right is facing left, mirrored.</summary>
enum View { Down, Left, Up }

/// <summary>One piece of a person: a grid of letters for each view, and the settings that place it.</summary>
sealed record Layer(int Top, string[][] Rows, IReadOnlyDictionary<string, string> Settings)
{
    public string[] List(string setting) => Settings.GetValueOrDefault(setting, "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    public bool IsBehind(View view) => List("behind").Contains(view.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>A layer with a single grid shows it in every view, turned round in all but the first.</summary>
    public Pixels Paint(View view, IReadOnlyDictionary<char, SKColor> key)
    {
        var single = Rows[0].Length == 1;
        var pixels = GridSource.Paint([.. Rows.Select(row => row[single ? 0 : (int)view])], key);
        return single && view != View.Down ? pixels.Mirrored() : pixels;
    }
}

/// <summary>The colours and layers that the .layers files of one folder offer.</summary>
sealed class Wardrobe
{
    public Dictionary<char, SKColor> Key { get; } = new() { ['.'] = SKColors.Empty };

    /// <summary>Three tones for each name, dark to light.</summary>
    public Dictionary<string, SKColor[]> Colours { get; } = [];

    public Dictionary<string, Layer> Layers { get; } = [];

    public Wardrobe(string folder)
    {
        foreach (var path in Directory.GetFiles(folder, "*.layers").Order(StringComparer.Ordinal))
            GridSource.ReadEntries(path, Add);
    }

    int Add(string[] words, string[] following)
    {
        switch (words)
        {
            case ["key", .. var letters]:
                GridSource.AddToKey(Key, letters);
                return 0;
            case ["colour", var name, _, _, _]:
                Colours[name] = [.. words[2..].Select(Palette.Parse)];
                return 0;
            case ["layer", var name, var top, .. var settings]:
                var rows = following.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
                if (rows is not [{ Length: 1 or 3 }, ..] || rows.Any(row => !row.Select(Width).SequenceEqual(rows[0].Select(Width))))
                    throw new FormatException($"'{name}' needs one grid or three side by side, each with rows of one width");
                if (!Layers.TryAdd(name, new Layer(int.Parse(top), rows, GridSource.Settings(settings))))
                    throw new FormatException($"two layers are named '{name}'");
                return rows.Length;
            default:
                throw new FormatException("expected 'key', 'colour' with three tones, or 'layer'");
        }
    }

    static int Width(string row) => row.Length;
}
