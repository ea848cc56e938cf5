using SkiaSharp;

namespace Tamrek.Bake;

/// <summary>Reads a .looks file: each line dresses one person from the wardrobe beside it and bakes to a walk in four facings.</summary>
static class LookSource
{
    const int Poses = 4;

    /// <summary>Left, Right, Up, Down.</summary>
    static readonly (View View, bool Mirrored)[] Facings = [(View.Left, false), (View.Left, true), (View.Up, false), (View.Down, false)];

    /// <summary>The letters that take the tones of the skin, the hair, and a layer's first, second and third colour.</summary>
    static readonly string[] ToneLetters = ["rst", "ghi", "abc", "xyz", "123"];

    /// <summary>A layer as one person wears it: a grid for each pose, and their colours.</summary>
    sealed record Piece(Layer[] Poses, Dictionary<char, SKColor> Key);

    public static IEnumerable<Drawing> Read(string path)
    {
        var wardrobe = new Wardrobe(Path.GetDirectoryName(path)!);
        var drawings = new List<Drawing>();
        GridSource.ReadEntries(path, (words, _) =>
        {
            if (words is not [var name, var build, var skin, var hair, .. var outfit])
                throw new FormatException("expected a name, a build, a skin, a hair colour and layers");
            var pieces = outfit.Select(item => item.Split(':')).SelectMany(item => Wear(wardrobe, item[0], [skin, hair, .. item[1..]]));
            drawings.Add(Strip(name, Find(Build.Named, build, "build"), [.. pieces]));
            return 0;
        });
        return drawings;
    }

    /// <summary>A layer with those it brings along, lowest first. A colour that is left out repeats the one before it.</summary>
    static IEnumerable<Piece> Wear(Wardrobe wardrobe, string name, string[] colours)
    {
        var key = new Dictionary<char, SKColor>(wardrobe.Key);
        foreach (var (at, letters) in ToneLetters.Index())
            foreach (var (letter, tone) in letters.Zip(Find(wardrobe.Colours, colours[Math.Min(at, colours.Length - 1)], "colour")))
                key[letter] = tone;

        var layer = Find(wardrobe.Layers, name, "layer");
        var poses = Enumerable.Range(0, Poses).Select(pose => wardrobe.Layers.GetValueOrDefault($"{name}.{pose}", layer));
        IEnumerable<Piece> Brought(string setting) => layer.List(setting).SelectMany(other => Wear(wardrobe, other, colours));
        return [.. Brought("under"), new Piece([.. poses], key), .. Brought("over")];
    }

    static Drawing Strip(string name, Build build, Piece[] pieces)
    {
        var strip = new Pixels(build.Width * Facings.Length * Poses, build.Height);
        foreach (var (at, facing) in Facings.Index())
        {
            for (var pose = 0; pose < Poses; pose++)
            {
                var frame = Frame(build, pieces, facing.View, pose);
                strip.Draw(facing.Mirrored ? frame.Mirrored() : frame, (at * Poses + pose) * build.Width);
            }
        }
        var settings = new Dictionary<string, string>
        {
            ["frames"] = $"{Facings.Length * Poses}",
            ["foot"] = $"{build.Foot.X} {build.Foot.Y}",
            ["outline"] = "2a1f2d",
            ["shadow"] = $"{7 + build.Margin * 3 / 4} 3",
        };
        return new Drawing(name, strip, settings).Finished();
    }

    static Pixels Frame(Build build, Piece[] pieces, View view, int pose)
    {
        var frame = new Pixels(build.Width, build.Height);
        foreach (var piece in pieces.OrderByDescending(piece => piece.Poses[0].IsBehind(view)))
        {
            var (layer, settings) = (piece.Poses[pose], piece.Poses[0].Settings);
            int? left = piece.Poses[0].List("at") is [_, _, _] edges ? int.Parse(edges[(int)view]) : null;

            // The body dips by a pixel in mid-stride.
            var dip = settings.ContainsKey("planted") ? 0 : pose % 2;
            frame.Draw(build.Place(layer.Paint(view, piece.Key), left, layer.Top + dip, widen: !settings.ContainsKey("head")));
        }
        return frame;
    }

    static T Find<T>(Dictionary<string, T> table, string name, string kind) =>
        table.TryGetValue(name, out var found) ? found : throw new FormatException($"there is no {kind} named '{name}'");
}
