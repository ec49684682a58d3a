using System.Text.Json;

namespace Fernhollow.Platform;

/// <summary>Messages that the cloud platform pushes to devices, by topic.</summary>
public interface ICloudMessaging
{
    /// <summary>Whether the device registers for messages as soon as the platform starts.</summary>
    bool TokenRegistrationOnInitEnabled { get; set; }

    /// <summary>Raised on a worker thread for every message that arrives.</summary>
    event Action<CloudMessage>? MessageReceived;

    /// <summary>Subscribes to a topic; the callback comes on a worker thread once the server has agreed.</summary>
    void Subscribe(string topic, Action? done);

    void Unsubscribe(string topic, Action? done);

    IReadOnlyCollection<string> Topics { get; }
}

/// <summary>A message: its sender, its notification part when it has one, a link and data pairs.</summary>
public sealed record CloudMessage(string? From, CloudNotification? Notification, string? Link, IReadOnlyDictionary<string, string> Data);

public sealed record CloudNotification(string? Title, string? Body);

/// <summary>
/// Keeps the subscribed topics in memory. The messages of a topic are the lines of "remote/messages.jsonl" in the data
/// folder whose "topic" names it, delivered once when the topic is subscribed.
/// </summary>
internal sealed class LocalCloudMessaging : ICloudMessaging
{
    private readonly HashSet<string> _topics = [];

    public static string MessagesFile => Path.Combine(Application.DataFolder, "remote", "messages.jsonl");

    public bool TokenRegistrationOnInitEnabled { get; set; } = true;

    public event Action<CloudMessage>? MessageReceived;

    public IReadOnlyCollection<string> Topics
    {
        get
        {
            lock (_topics)
                return [.. _topics];
        }
    }

    public void Subscribe(string topic, Action? done) => VendorThread.RunSoon(() =>
    {
        lock (_topics)
            _topics.Add(topic);
        done?.Invoke();
        foreach (var message in ReadMessages(topic))
            MessageReceived?.Invoke(message);
    });

    public void Unsubscribe(string topic, Action? done) => VendorThread.RunSoon(() =>
    {
        lock (_topics)
            _topics.Remove(topic);
        done?.Invoke();
    });

    /// <summary>The messages of the topic. A line that is no JSON object is skipped with a warning, and the rest are read.</summary>
    private static List<CloudMessage> ReadMessages(string topic)
    {
        var messages = new List<CloudMessage>();
        string[] lines;
        try
        {
            lines = FileKinds.Of(MessagesFile) == FileKind.File ? File.ReadAllLines(MessagesFile) : [];
        }
        catch (IOException error)
        {
            EngineLog.Warning("The cloud messages are unreadable: " + error.Message);
            return messages;
        }

        for (int i = 0; i < lines.Length; i++)
        {
            if (lines[i].Trim().Length == 0)
                continue;
            try
            {
                using var document = JsonDocument.Parse(lines[i]);
                var json = document.RootElement;
                if (json.ValueKind != JsonValueKind.Object)
                {
                    EngineLog.Warning($"Line {i + 1} of the cloud messages is skipped: it holds no JSON object.");
                    continue;
                }
                if (Text(json, "topic") == topic)
                    messages.Add(Message(json));
            }
            catch (JsonException error)
            {
                EngineLog.Warning($"Line {i + 1} of the cloud messages is skipped: {error.Message}");
            }
        }
        return messages;
    }

    private static CloudMessage Message(JsonElement json)
    {
        var notification = json.TryGetProperty("notification", out var part) && part.ValueKind == JsonValueKind.Object
            ? new CloudNotification(Text(part, "title"), Text(part, "body"))
            : null;
        // A name given twice keeps its last value, as most readers of JSON do.
        var data = new Dictionary<string, string>();
        if (json.TryGetProperty("data", out var pairs) && pairs.ValueKind == JsonValueKind.Object)
        {
            foreach (var pair in pairs.EnumerateObject())
                data[pair.Name] = pair.Value.ToString();
        }
        return new CloudMessage(Text(json, "from"), notification, Text(json, "link"), data);
    }

    private static string? Text(JsonElement json, string name) =>
        json.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}

public static partial class Services
{
    public static ICloudMessaging CloudMessaging => Resolve<ICloudMessaging>(static () => new LocalCloudMessaging());
}
