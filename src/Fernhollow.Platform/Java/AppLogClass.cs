using System.Text.Json;

namespace Fernhollow.Platform;

/// <summary>
/// The app-log SDK's entry class. Events go to the "rangers" journal; A/B values come from "remote/ab.json" in the data
/// folder, an object of texts, as if the A/B service had assigned them to this device.
/// </summary>
internal sealed class AppLogClass() : JavaClass("com.bytedance.applog.AppLog")
{
    private Journal? _journal;

    public static string AbFile => Path.Combine(Application.DataFolder, "remote", "ab.json");

    private Journal Journal => _journal ??= new Journal("rangers");

    public override object? CallStatic(string method, params object?[] args)
    {
        switch (method, args)
        {
            case ("init", [_, BeanObject config]):
                Journal.Note("init", config.Arguments.ElementAtOrDefault(1));
                return null;
            case ("setUserUniqueID", [var id]):
                Journal.Note("user_unique_id", id);
                return null;
            case ("onEventV3", [string label]):
                Journal.Event<object?>(label, null);
                return null;
            case ("onEventV3", [string label, BeanObject json]):
                Journal.Event(label, json.Values);
                return null;
            case ("getAbConfig", [string key, var fallback]):
                return ReadAb(key, fallback);
            case ("getAbSdkVersion", []):
                return File.Exists(AbFile) ? "local" : null;
            default:
                return base.CallStatic(method, args);
        }
    }

    private static object? ReadAb(string key, object? fallback)
    {
        try
        {
            if (FileKinds.Of(AbFile) != FileKind.File)
                return fallback;
            using var document = JsonDocument.Parse(File.ReadAllText(AbFile));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                EngineLog.Warning("The A/B values are skipped: the file holds no JSON object.");
                return fallback;
            }
            if (!document.RootElement.TryGetProperty(key, out var value))
                return fallback;
            // A value of another kind than the default's leaves the default, as a missing one does.
            return fallback switch
            {
                int => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) ? number : fallback,
                bool => value.ValueKind is JsonValueKind.True or JsonValueKind.False ? value.GetBoolean() : fallback,
                string => value.ValueKind == JsonValueKind.String ? value.GetString() : fallback,
                _ => value.ToString(),
            };
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            EngineLog.Warning("The A/B values are unreadable: " + error.Message);
            return fallback;
        }
    }
}
