/*
 * Turns each event or note into one line of JSON and appends it to a file named after the service.
 * Event and Note supply only their details; Append adds the time and the kind around them. The
 * line is built without a lock, and only the write to the file is serialized, so several threads
 * may record at once.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Fernhollow.Platform;

/// <summary>What an analytics service would have received, one JSON object a line in "analytics/NAME.jsonl".</summary>
public sealed class Journal(string name) : IDisposable
{
    private const int SizeLimit = 1024 * 1024;

    private readonly RollingFile _file = new(PathOf(name), SizeLimit, EngineLog.Warning);

    public static string PathOf(string name) => Path.Combine(Application.DataFolder, "analytics", name + ".jsonl");

    /// <summary>Records an event that the game reported.</summary>
    public void Event<T>(string eventName, IEnumerable<KeyValuePair<string, T>>? parameters, string? label = null, double? value = null) =>
        Append("event", eventName, json =>
        {
            if (label is not null)
                json.WriteString("label", label);
            if (value is { } number)
                WriteValue(json, "value", number);
            // Written even without parameters, so a purchase may read
            // "event":"purchase","label":"EUR","value":4.99,"parameters":{} after its time.
            json.WriteStartObject("parameters");
            foreach (var (key, parameter) in parameters ?? [])
                WriteValue(json, key, parameter);
            json.WriteEndObject();
        });

    /// <summary>Records a setting or a step of the service's own life. Keys and secrets are never passed here.</summary>
    public void Note(string what, object? value = null) => Append("note", what, json => WriteValue(json, "value", value));

    public void Dispose() => _file.Dispose();

    private static void WriteValue(Utf8JsonWriter json, string key, object? value)
    {
        // JSON has no NaN or infinity and the writer throws on them, so they fall through to text,
        // as do other types. A null value is written as a JSON null.
        if (value is bool flag)
            json.WriteBoolean(key, flag);
        else if (value is int or long or float or double && Convert.ToDouble(value) is var number && double.IsFinite(number))
            json.WriteNumber(key, number);
        else
            json.WriteString(key, value?.ToString());
    }

    private void Append(string kind, string what, Action<Utf8JsonWriter> writeDetails)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is read, since disposal flushes the last
        // bytes into it.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString(kind, what);
            writeDetails(json);
            json.WriteEndObject();
        }

        lock (_file)
            _file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
