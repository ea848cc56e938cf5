/*
 * Turns the JSON catalogues into typed objects through generated metadata, under strict rules:
 * unknown members, missing required values and unexpected nulls are errors. Load reports each
 * JsonException as a ContentException that names the file and line.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tamrek.Game;

sealed record ItemFile(CatalogueItem[] Item);

/// <summary>
/// Overrides the strict default, so the achievements file may hold members beside the list that is
/// read.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Skip)]
sealed record AchievementFile(AchivementSaveData[] Achievement);

/// <summary>Reads the item, shop, battle and achievement catalogues.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(ItemFile))]
[JsonSerializable(typeof(AchievementFile))]
[JsonSerializable(typeof(MapPlace[]))]
[JsonSerializable(typeof(BattleEntry[]), TypeInfoPropertyName = "BattleFile")]
[JsonSerializable(typeof(Dictionary<string, string[]>), TypeInfoPropertyName = "ShopFile")]
sealed partial class CatalogueJson : JsonSerializerContext
{
    public static T Load<T>(string name, JsonTypeInfo<T> shape)
    {
        try
        {
            return JsonSerializer.Deserialize(Host.Content.Catalogue(name + ".json"), shape)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException error)
        {
            // LineNumber counts from 0 and may be missing: 4 is reported as 5, and null, as when
            // the catalogue is empty, as 1.
            throw new ContentException($"catalogues/{name}.json", error.LineNumber + 1 ?? 1, error.Message);
        }
    }
}
