using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fernhollow.Engine;

/// <summary>The contents of the preferences file. A key lives in one of the three tables at a time.</summary>
internal sealed class PreferenceValues
{
    private const string IntsName = "ints";
    private const string FloatsName = "floats";
    private const string StringsName = "strings";

    public Dictionary<string, int> Ints { get; set; } = [];
    public Dictionary<string, float> Floats { get; set; } = [];
    public Dictionary<string, string> Strings { get; set; } = [];

    /// <summary>
    /// Comments and trailing commas are read past. Depth has no limit: the reader keeps a bit a level rather than a
    /// stack frame, so a list nested however deep is only a value of the wrong kind, skipped like any other.
    /// </summary>
    private static readonly JsonReaderOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = int.MaxValue,
    };

    /// <summary>
    /// Reads the file value by value, so that one bad value costs only itself: a value of the wrong kind, a number
    /// beyond its type or a text that is not valid UTF-8 is left out, which gives its key the caller's default, and is
    /// described in <paramref name="unreadable"/> by its key. A byte-order mark, comments and trailing commas are read
    /// past. Where the file breaks off or is damaged in its structure (cut short, or more after its object), every
    /// value read whole before that point is kept and the rest are described as lost. Throws
    /// <see cref="JsonException"/> when nothing can be read: the file does not begin as a JSON object, or breaks off
    /// before any value in it is whole.
    /// </summary>
    public static PreferenceValues FromJson(byte[] json, List<string> unreadable)
    {
        var values = new PreferenceValues();
        var text = json.AsSpan();
        if (text.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        var reader = new Utf8JsonReader(text, Options);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("It holds no JSON object.");

        HashSet<string> tables = [];
        var place = "the start of the object"; // where the reader is, for a warning should the file break off there
        var isWhole = false;
        try
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var table = reader.ValueTextEquals(IntsName) ? IntsName
                    : reader.ValueTextEquals(FloatsName) ? FloatsName
                    : reader.ValueTextEquals(StringsName) ? StringsName
                    : null;
                var member = table is null ? $"the member \"{KeyOf(ref reader, out _)}\"" : $"the table \"{table}\"";
                place = member;
                reader.Read();
                if (table is not null)
                    tables.Add(table);
                if (table is not null && reader.TokenType == JsonTokenType.StartObject)
                {
                    ReadTable(ref reader, table, values, unreadable, ref place);
                }
                else
                {
                    reader.Skip(); // a member of no table is never read
                    if (table is not null)
                        unreadable.Add($"the table \"{table}\" is not an object");
                }

                place = $"the end of {member}";
            }

            isWhole = true;
            reader.Read(); // which throws on anything after the object but comments
        }
        catch (JsonException exception)
        {
            if (values.Ints.Count + values.Floats.Count + values.Strings.Count == 0)
                throw new JsonException($"It breaks off before any value in it is whole: {exception.Message}", exception);
            var damage = exception.Message.TrimEnd('.'); // the caller ends the sentence
            unreadable.Add(isWhole
                ? $"whatever follows the file's object, where the file is damaged: {damage}"
                : $"everything from {place} on, where the file is damaged: {damage}");
        }

        foreach (var missing in new[] { IntsName, FloatsName, StringsName }.Except(tables))
            unreadable.Add($"the table \"{missing}\" {(isWhole ? "is missing" : "lies past the damage")}");
        return values;
    }

    /// <summary>Reads the values of a table, from its start to its end, and keeps <paramref name="place"/> up to date.</summary>
    private static void ReadTable(
        ref Utf8JsonReader reader, string table, PreferenceValues values, List<string> unreadable, ref string place)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = KeyOf(ref reader, out var isText);
            place = $"\"{key}\"";
            reader.Read();
            var isRead = isText && table switch
            {
                IntsName => Read(ref reader, values.Ints, key, TryReadInt),
                FloatsName => Read(ref reader, values.Floats, key, TryReadFloat),
                _ => Read(ref reader, values.Strings, key, TryReadString),
            };
            reader.Skip();
            if (!isRead)
                unreadable.Add(isText ? $"\"{key}\" is not {KindIn(table)}" : $"the key \"{key}\" is not valid text");
            place = $"the end of \"{key}\"";
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceValues);

    public object? Find(string key)
    {
        if (Ints.TryGetValue(key, out var integer))
            return integer;
        return Floats.TryGetValue(key, out var number) ? number : Strings.GetValueOrDefault(key);
    }

    public bool Remove(string key) => Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);

    private delegate bool ValueReader<T>(ref Utf8JsonReader reader, out T value);

    private static bool Read<T>(ref Utf8JsonReader reader, Dictionary<string, T> table, string key, ValueReader<T> read)
    {
        if (!read(ref reader, out var value))
            return false;
        table[key] = value;
        return true;
    }

    private static bool TryReadInt(ref Utf8JsonReader reader, out int value)
    {
        value = 0;
        return reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out value);
    }

    /// <summary>Numbers, and the three names by which the file writes those that are not numbers.</summary>
    private static bool TryReadFloat(ref Utf8JsonReader reader, out float value)
    {
        value = 0;
        if (reader.TokenType == JsonTokenType.Number)
            return reader.TryGetSingle(out value) && float.IsFinite(value); // a number beyond a float's range is not
        if (reader.TokenType != JsonTokenType.String)
            return false;
        if (reader.ValueTextEquals("NaN"))
            value = float.NaN;
        else if (reader.ValueTextEquals("Infinity"))
            value = float.PositiveInfinity;
        else if (reader.ValueTextEquals("-Infinity"))
            value = float.NegativeInfinity;
        else
            return false;
        return true;
    }

    private static bool TryReadString(ref Utf8JsonReader reader, out string value)
    {
        value = "";
        if (reader.TokenType != JsonTokenType.String)
            return false;
        try
        {
            value = reader.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            return false; // invalid UTF-8, or an escaped half of a surrogate pair
        }
    }

    /// <summary>The key, or when it is not valid text, as much of it as can be shown.</summary>
    private static string KeyOf(ref Utf8JsonReader reader, out bool isText)
    {
        try
        {
            isText = true;
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            isText = false;
            return Encoding.UTF8.GetString(reader.ValueSpan);
        }
    }

    private static string KindIn(string table) => table switch
    {
        IntsName => "a 32-bit integer",
        FloatsName => "a 32-bit float",
        _ => "valid text",
    };
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    RespectNullableAnnotations = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
