using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fernhollow.Engine;

/// <summary>The contents of the preferences file. A key lives in one of the three tables at a time.</summary>
internal sealed class PreferenceValues
{
    [JsonRequired] public Dictionary<string, int> Ints { get; set; } = [];
    [JsonRequired] public Dictionary<string, float> Floats { get; set; } = [];
    [JsonRequired] public Dictionary<string, string> Strings { get; set; } = [];

    public static PreferenceValues FromJson(byte[] json) =>
        JsonSerializer.Deserialize(json, PreferenceJson.Default.PreferenceValues) ?? throw new JsonException("It holds null.");

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceValues);

    public object? Find(string key)
    {
        if (Ints.TryGetValue(key, out var integer))
            return integer;
        return Floats.TryGetValue(key, out var number) ? number : Strings.GetValueOrDefault(key);
    }

    public bool Remove(string key) => Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    RespectNullableAnnotations = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
