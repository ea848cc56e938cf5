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
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A copy of <paramref name="sound"/> with every member that can still be read out of a damaged text.</summary>
    public static T Salvage<T>(string damaged, T sound) where T : class
    {
        var whole = JsonSerializer.SerializeToNode(sound, Shape<T>())!.AsObject();
        try
        {
            if (JsonNode.Parse(damaged, null, new() { AllowDuplicateProperties = false }) is JsonObject remains)
                Overlay(whole, remains, () => Read<T>(whole.ToJsonString()) is not null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return sound;
        }
        return Read<T>(whole.ToJsonString()) ?? sound;
    }

    static void Overlay(JsonObject target, JsonObject remains, Func<bool> stillReadable)
    {
        foreach (var (name, before) in target.ToArray())
        {
            if (remains[name] is not { } member) continue;
            if (before is JsonObject inner && member is JsonObject innerRemains)
            {
                Overlay(inner, innerRemains, stillReadable);
                continue;
            }
            target[name] = member.DeepClone();
            if (!stillReadable()) target[name] = before;
        }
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
[JsonSerializable(typeof(SaveGameData))]
[JsonSerializable(typeof(DateTimeData))]
[JsonSerializable(typeof(LevelsAchivementDataList))]
sealed partial class RecordShapes : JsonSerializerContext;
