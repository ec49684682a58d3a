using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Marrowby.Game.Common;

/// <summary>
/// Reads the list of tile scores. An entry that names a kind this version doesn't know, or names none, is kept as it was
/// written and matches no tile, so the rest of the file still counts. Entries of the known kinds are read as strictly as
/// the rest of the file.
/// </summary>
sealed class TileScoreOverridesConverter : JsonConverter<List<TileScoreOverride>>
{
    const string KindMember = "$type";

    static readonly HashSet<string> s_KnownKinds = [.. typeof(TileScoreOverride)
        .GetCustomAttributes<JsonDerivedTypeAttribute>().Select(kind => (string)kind.TypeDiscriminator!)];

    public override List<TileScoreOverride> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (JsonNode.Parse(ref reader) is not JsonArray written)
            throw new JsonException("The tile scores are not a list.");

        List<TileScoreOverride> entries = [];
        foreach (var entry in written)
        {
            if (entry is JsonObject fields && IsOfUnknownKind(fields, out string? kind))
            {
                Log.w("A tile score of an unknown kind ({0}) is skipped: {1}", kind ?? "none named", fields.ToJsonString());
                entries.Add(new UnknownTileScore(fields));
            }
            else
            {
                entries.Add(entry.Deserialize<TileScoreOverride>(options)!);
            }
        }

        return entries;
    }

    public override void Write(Utf8JsonWriter writer, List<TileScoreOverride> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var entry in value)
        {
            if (entry is UnknownTileScore unknown)
                unknown.Written.WriteTo(writer, options);
            else
                JsonSerializer.Serialize(writer, entry, options);
        }

        writer.WriteEndArray();
    }

    /// <summary>A kind that is named but not as a text is not taken for unknown: the reader refuses it.</summary>
    static bool IsOfUnknownKind(JsonObject fields, out string? kind)
    {
        kind = null;
        if (!fields.TryGetPropertyValue(KindMember, out var named))
            return true;
        return named is JsonValue text && text.TryGetValue(out kind) && !s_KnownKinds.Contains(kind);
    }
}
