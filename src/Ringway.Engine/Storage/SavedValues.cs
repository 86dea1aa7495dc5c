using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ringway.Engine;

/// <summary>The content of a save file.</summary>
sealed record SavedValues(Dictionary<string, int> Integers, Dictionary<string, float> Floats, Dictionary<string, string> Texts)
{
    /// <summary>What a later version of the game saved and this one does not know, written back as it was found.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Unknown { get; set; }

    public static SavedValues Empty() => new([], [], []);
}

[JsonSerializable(typeof(SavedValues))]
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
sealed partial class SavedValuesJson : JsonSerializerContext;
