using System.Text.Json.Serialization;

namespace Tamrek.Game;

[JsonSerializable(typeof(Dictionary<string, Dictionary<string, int>>), TypeInfoPropertyName = "Table")]
sealed partial class VillagerJson : JsonSerializerContext;
