using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tamrek.Scenes;

/// <summary>A value of a YAML file that knows where it stands, so that whatever is wrong with it is refused by file and line.</summary>
sealed class Yaml
{
    readonly string file;
    string? text;
    List<Yaml>? items;
    List<(Yaml Key, Yaml Value)>? pairs;

    Yaml(string file, int line) => (this.file, Line) = (file, line);

    public int Line { get; }

    public bool IsText => text != null;

    public bool IsMap => pairs != null;

    public string Text => text ?? throw Fault("expected a word or a sentence");

    public float Number =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault("expected a number");

    /// <summary>A whole number of at least one.</summary>
    public int Count => Number >= 1 && float.IsInteger(Number) ? (int)Number : throw Fault("expected a whole number from 1 up");

    public bool Flag => bool.TryParse(text, out var flag) ? flag : throw Fault("expected true or false");

    /// <summary>Six or eight hexadecimal digits, as 0xRRGGBBAA.</summary>
    public uint Rgba =>
        Text.Length is 6 or 8 && uint.TryParse(Text.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? rgba
            : throw Fault($"'{Text}' is not a colour such as 96623f");

    /// <summary>The entries of a list. A key with nothing after it holds an empty one.</summary>
    public IReadOnlyList<Yaml> Items => items ?? (text == "" ? [] : throw Fault("expected a list"));

    /// <summary>The entries of a list, where a lone word stands for a list of one.</summary>
    public IReadOnlyList<Yaml> OneOrMany => text is { Length: > 0 } ? [this] : Items;

    public IReadOnlyList<(Yaml Key, Yaml Value)> Pairs => pairs ?? (text == "" ? [] : throw Fault("expected 'key: value' entries"));

    public Yaml this[string key] => Find(key) ?? throw Fault($"'{key}' is missing");

    /// <summary>Reads a file, given by its path within the content folder.</summary>
    public static Yaml Load(string contentRoot, string file) => Parse(file, File.ReadAllText(Path.Combine(contentRoot, file)));

    public static Yaml Parse(string file, string source)
    {
        var parser = new Parser(new StringReader(source));
        try
        {
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new Yaml(file, 1) { text = "" };
            var document = Read(file, parser);
            parser.Consume<DocumentEnd>();
            parser.Consume<StreamEnd>();
            return document;
        }
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            // The scanner reports some unclosed brackets without a place; the last thing it read is the nearest.
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.Start.Line ?? 1;
            throw new ContentException(file, (int)line, $"bad YAML ({error.Message.TrimEnd('.')})");
        }
    }

    public Yaml? Find(string key) => Pairs.FirstOrDefault(pair => pair.Key.text == key).Value;

    /// <summary>Refuses any key but these.</summary>
    public Yaml Only(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, _) in Pairs)
        {
            if (!keys.Contains(key.Text))
                throw key.Fault($"unknown key '{key.Text}'; the keys here are {string.Join(", ", keys)}");
        }
        return this;
    }

    /// <summary>The entries of the list under a key, which may be left out.</summary>
    public T[] List<T>(string key, Func<Yaml, T> read) => [.. Find(key)?.OneOrMany.Select(read) ?? []];

    /// <summary>The named entries under a key, which may be left out.</summary>
    public Dictionary<string, T> Table<T>(string key, Func<Yaml, T> read) =>
        (Find(key)?.Pairs ?? []).ToDictionary(pair => pair.Key.Text, pair => read(pair.Value));

    public T Choice<T>() where T : struct, Enum =>
        Text.All(char.IsLetter) && Enum.TryParse<T>(Text, ignoreCase: true, out var choice)
            ? choice
            : throw Fault($"'{Text}' is not one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    public ContentException Fault(string fault, int linesBelow = 0) => new(file, Line + linesBelow, fault);

    static Yaml Read(string file, Parser parser)
    {
        var start = parser.Consume<ParsingEvent>();
        var node = new Yaml(file, (int)start.Start.Line);
        switch (start)
        {
            case Scalar scalar:
                node.text = scalar.Value;
                break;
            case SequenceStart:
                node.items = [];
                while (!parser.TryConsume<SequenceEnd>(out _))
                    node.items.Add(Read(file, parser));
                break;
            case MappingStart:
                node.pairs = [];
                while (!parser.TryConsume<MappingEnd>(out _))
                {
                    var key = Read(file, parser);
                    if (node.Find(key.Text) != null)
                        throw key.Fault($"'{key.Text}' is given twice");
                    node.pairs.Add((key, Read(file, parser)));
                }
                break;
            default:
                throw node.Fault("a value that starts with * needs quotes");
        }
        return node;
    }
}
