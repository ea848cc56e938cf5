/*
 * Builds the ground kinds, keyed by name, with each setting resolved through the chain of entries
 * that "like" links. Read loads the catalogue and passes each entry to Kind, which gets that chain
 * from Lineage and takes a setting from the nearest entry that has it. Tones, ColourOrTone and
 * Pixel turn written colours into packed pixels.
 */
using System.Buffers.Binary;

namespace Tamrek.Scenes;

/// <summary>Reads the kinds of ground that a legend can name. The catalogue's own header explains its keys.</summary>
static class GroundCatalogue
{
    const string File = "catalogues/ground.yaml";

    public static IReadOnlyDictionary<string, GroundKind> Read(ContentLibrary content)
    {
        var catalogue = Yaml.Load(content.Root, File);
        // The layer is the entry's place in the catalogue, counted from 0, so moving an entry
        // changes layers.
        return catalogue.Pairs.Select((pair, layer) => Kind(pair.Key.Text, layer, pair.Value, catalogue, content))
            .ToDictionary(kind => kind.Name);
    }

    static GroundKind Kind(string name, int layer, Yaml entry, Yaml catalogue, ContentLibrary content)
    {
        entry.Only(
            "like", "tones", "texture", "patches", "scatter", "edge", "rim", "fringe", "bank", "side", "shadow",
            "depth", "face", "face-tones", "solid", "water", "empty");
        var lineage = Lineage(entry, catalogue);
        // A kind's own value replaces an inherited one whole; lists are not merged.
        Yaml? Setting(string key) => lineage.Select(kind => kind.Find(key)).FirstOrDefault(setting => setting != null);
        Picture? PictureOf(Yaml? id) =>
            id == null ? null : content.FindPicture($"ground/{id.Text}") ?? throw id.Fault($"there is no picture 'ground/{id.Text}'");

        // With no tones anywhere in the lineage, the indexer throws the fault that they are
        // missing.
        var tones = Tones(Setting("tones") ?? entry["tones"]);
        // Digits are looked up in this kind's tones even where the list is inherited, so an
        // inherited rim takes on the heir's colours.
        uint[] Colours(string key) => [.. (Setting(key)?.Items ?? []).Select(colour => ColourOrTone(colour, tones))];
        return new GroundKind
        {
            Name = name,
            Layer = layer,
            Tones = tones,
            Texture = PictureOf(Setting("texture")),
            Patches = Setting("patches")?.Number ?? 0,
            Scatter = [.. (Setting("scatter")?.Pairs ?? []).Select(pair => (PictureOf(pair.Key)!, pair.Value.Number))],
            Edge = Setting("edge")?.Choice<GroundEdge>() ?? GroundEdge.Ragged,
            Rim = Colours("rim"),
            Fringe = Colours("fringe"),
            Bank = Colours("bank"),
            Side = Colours("side"),
            Shadow = (int)(Setting("shadow")?.Number ?? 0),
            Depth = (int)(Setting("depth")?.Number ?? 0),
            Face = PictureOf(Setting("face")),
            FaceTones = Setting("face-tones") is { } faceTones ? Tones(faceTones) : tones,
            Solid = Setting("solid")?.Flag ?? false,
            IsWater = Setting("water")?.Flag ?? false,
            IsEmpty = Setting("empty")?.Flag ?? false,
        };
    }

    /// <summary>A kind's entry, then the one that it is like, and so on.</summary>
    static List<Yaml> Lineage(Yaml entry, Yaml catalogue)
    {
        var (lineage, named) = (new List<Yaml> { entry }, new HashSet<string>());
        while (lineage[^1].Find("like") is { } like)
        {
            // A repeated name means a loop, which would otherwise never end.
            if (!named.Add(like.Text))
                throw like.Fault($"'{like.Text}' is like itself");
            lineage.Add(catalogue.Find(like.Text) ?? throw like.Fault($"there is no kind '{like.Text}'"));
        }
        return lineage;
    }

    /// <summary>The five colours given, with the four that lie half way between them.</summary>
    static uint[] Tones(Yaml tones) =>
        tones.Items.Select(Pixel).ToArray() is { Length: 5 } given
            ? [.. Enumerable.Range(0, 9).Select(tone => Rgba.Mix(given[tone / 2], given[(tone + 1) / 2], 128))]
            : throw tones.Fault("expected five colours, dark to light");

    /// <summary>
    /// A digit from 1 to 9 picks a tone: 4 gives tones[3], half way between the second and third
    /// given colours.
    /// </summary>
    static uint ColourOrTone(Yaml colour, uint[] tones) =>
        colour.Text is [>= '1' and <= '9' and var tone] ? tones[tone - '1'] : Pixel(colour);

    /// <summary>
    /// Turns 0xRRGGBBAA into 0xAABBGGRR: 96623f is read as 0x96623FFF and becomes 0xFF3F6296.
    /// </summary>
    static uint Pixel(Yaml colour) => BinaryPrimitives.ReverseEndianness(colour.Rgba);
}
