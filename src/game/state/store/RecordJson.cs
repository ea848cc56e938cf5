using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tamrek.Game;

/// <summary>The stored form of the records: compact JSON with every field under its own name, in declaration order.</summary>
static class RecordJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = RecordShapes.Default.WithAddedModifier(RequireEveryField),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        IncludeFields = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Shape<T>());

    /// <summary>The record that a text holds, or null when any member is missing or unreadable.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, Shape<T>());
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return null;
        }
    }

    /// <summary>
    /// The ways in which the reader refuses a text: besides bad JSON, a string that is not whole UTF-16 (a lone surrogate
    /// escape) and a value that its member cannot hold.
    /// </summary>
    static bool IsRefusal(Exception error) =>
        error is JsonException or InvalidOperationException or ArgumentException or NotSupportedException or FormatException
            or OverflowException;

    /// <summary>
    /// A copy of <paramref name="sound"/> with every member that can still be read out of a damaged text, and how many values
    /// were read. A text cut short or spoilt part way keeps what comes before the fault.
    /// </summary>
    public static (T Record, int Kept) Salvage<T>(string damaged, T sound) where T : class
    {
        var whole = JsonSerializer.SerializeToNode(sound, Shape<T>())!.AsObject();
        var kept = Readable(damaged).Read is { } remains ? Overlay(whole, remains, () => ReadNode<T>(whole) is not null) : 0;
        return ReadNode<T>(whole) is { } record ? (record, kept) : (sound, 0);
    }

    /// <summary>A node taken from damaged text may hold a string that cannot even be written out again.</summary>
    static T? ReadNode<T>(JsonObject node) where T : class
    {
        try
        {
            return node.Deserialize(Shape<T>());
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return null;
        }
    }

    /// <summary>Whether the text is one JSON object from end to end, whatever its members hold.</summary>
    public static bool IsWholeJson(string text) => Readable(text).IsWhole;

    /// <summary>
    /// The JSON object that a text begins with, as far as it can be read. A list is kept only whole, and a number only if
    /// something follows it, as a number cut short reads as a smaller one.
    /// </summary>
    static (JsonObject? Read, bool IsWhole) Readable(string text)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = 16 });
        var open = new Stack<(JsonNode Node, string? Name)>();
        JsonObject? root = null;
        string? name = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString();
                        break;
                    case JsonTokenType.StartObject:
                        // An object takes its place at once, so that a cut keeps the members before it.
                        var members = new JsonObject();
                        if (open.Count == 0) root = members;
                        else Add(open.Peek().Node, name, members);
                        open.Push((members, name));
                        break;
                    case JsonTokenType.StartArray when open.Count > 0:
                        open.Push((new JsonArray(), name));
                        break;
                    case JsonTokenType.EndObject:
                        open.Pop();
                        break;
                    case JsonTokenType.EndArray:
                        var (list, itsName) = open.Pop();
                        Add(open.Peek().Node, itsName, list);
                        break;
                    case JsonTokenType.Number when reader.BytesConsumed == bytes.Length:
                        throw new JsonException("The number may have been cut short.");
                    case var _ when open.Count > 0:
                        Add(open.Peek().Node, name, JsonValue.Create(JsonElement.ParseValue(ref reader)));
                        break;
                    default:
                        throw new JsonException("The text does not hold an object.");
                }
            }
            return (root, root != null && open.Count == 0);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return (root, false);
        }
    }

    static void Add(JsonNode parent, string? name, JsonNode? value)
    {
        if (parent is JsonArray list) list.Add(value);
        else ((JsonObject)parent).Add(name!, value);
    }

    /// <returns>How many values were taken from the remains.</returns>
    static int Overlay(JsonObject target, JsonObject remains, Func<bool> stillReadable)
    {
        var kept = 0;
        foreach (var (name, before) in target.ToArray())
        {
            if (remains[name] is not { } member) continue;
            if (before is JsonObject inner && member is JsonObject innerRemains)
            {
                kept += Overlay(inner, innerRemains, stillReadable);
                continue;
            }
            target[name] = member.DeepClone();
            if (stillReadable()) kept++;
            else target[name] = before?.DeepClone();
        }
        return kept;
    }

    static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    static void RequireEveryField(JsonTypeInfo shape)
    {
        var isPosition = shape.Type == typeof(Vector2) || shape.Type == typeof(Vector3);
        foreach (var member in shape.Properties)
        {
            member.IsRequired = member.Set is not null;
            if (isPosition) member.Name = member.Name.ToLowerInvariant();
        }
    }
}

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true)]
[JsonSerializable(typeof(DateTimeData))]
[JsonSerializable(typeof(SaveGameData))]
[JsonSerializable(typeof(LevelsAchivementDataList))]
sealed partial class RecordShapes : JsonSerializerContext;
