using System.Text.Json;

namespace Fernhollow.Platform;

/// <summary>Values that the cloud platform's server sets for the game, by key. Usable once its dependencies are available.</summary>
public interface IRemoteValues
{
    /// <summary>Fetches the server's values; the callback comes on a worker thread. Fetched values count once activated.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<RemoteFetchStatus> fetched);

    void Activate();

    /// <summary>The values that keys without a server value read as.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>A key's value: the server's, else its default, else empty.</summary>
    RemoteValue GetValue(string key);
}

public enum RemoteFetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>A remote value, which reads as any of four kinds; a text that isn't one reads as 0 or false.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    public long LongValue => long.TryParse(StringValue, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;

    public double DoubleValue =>
        double.TryParse(StringValue, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;

    public bool BooleanValue => StringValue is "true" or "1";
}

/// <summary>
/// Takes the server's values from "remote/values.json" in the data folder, an object of texts, numbers and flags. A file
/// that is missing holds no values; one that can't be read fails the fetch.
/// </summary>
internal sealed class LocalRemoteValues : IRemoteValues
{
    private readonly Lock _lock = new();
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];
    private Dictionary<string, string> _defaults = [];

    public static string ValuesFile => Path.Combine(Application.DataFolder, "remote", "values.json");

    public void Fetch(TimeSpan cacheExpiration, Action<RemoteFetchStatus> fetched) => VendorThread.RunSoon(() =>
    {
        var status = RemoteFetchStatus.Success;
        try
        {
            var values = FileKinds.Of(ValuesFile) == FileKind.File ? ReadTexts(File.ReadAllText(ValuesFile)) : [];
            lock (_lock)
                _fetched = values;
        }
        catch (Exception error) when (error is JsonException or IOException or InvalidOperationException)
        {
            EngineLog.Warning("The remote values are unreadable: " + error.Message);
            status = RemoteFetchStatus.Failure;
        }
        fetched(status);
    });

    public void Activate()
    {
        lock (_lock)
            _active = _fetched;
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        lock (_lock)
            _defaults = defaults.ToDictionary(pair => pair.Key, pair => Text(pair.Value));
    }

    public RemoteValue GetValue(string key)
    {
        lock (_lock)
            return new(_active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key) ?? "");
    }

    /// <summary>A name given twice keeps its last value, as in the cloud messages.</summary>
    private static Dictionary<string, string> ReadTexts(string json)
    {
        using var document = JsonDocument.Parse(json);
        var texts = new Dictionary<string, string>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            texts[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => member.Value.GetRawText(),
            };
        }
        return texts;
    }

    private static string Text(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        IFormattable number => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => $"{value}",
    };
}

public static partial class Services
{
    public static IRemoteValues RemoteValues => Resolve<IRemoteValues>(static () => new LocalRemoteValues());
}
