using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fernhollow.Platform;

/// <summary>How the desktop stand-ins behave, read from "settings/StandIns.json".</summary>
public sealed class StandInSettings
{
    /// <summary>What every request for a house ad comes to.</summary>
    public AdOutcome Ads { get; set; } = AdOutcome.Fill;

    /// <summary>The install's attribution: "Organic" or "Non-organic".</summary>
    public string Attribution { get; set; } = "Organic";

    /// <summary>What the local social network answers to a login.</summary>
    public SocialLoginOutcome SocialLogin { get; set; } = SocialLoginOutcome.Accept;

    /// <summary>
    /// Always returns settings: a missing file is an IOException and ends in a warning and the
    /// defaults, as malformed JSON does.
    /// </summary>
    internal static StandInSettings Load()
    {
        try
        {
            var json = File.ReadAllBytes(Content.PathOf("settings/StandIns.json"));
            // A file that holds just null deserializes to null, which also becomes the defaults.
            return JsonSerializer.Deserialize(json, PlatformJson.Default.StandInSettings) ?? new();
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            EngineLog.Warning($"The stand-in settings are unreadable, so the defaults hold: {exception.Message}");
            return new StandInSettings();
        }
    }
}

public enum AdOutcome
{
    Fill,
    NoFill,
    Error,
}

public enum SocialLoginOutcome
{
    Accept,
    Refuse,
}

public static partial class Services
{
    public static StandInSettings Settings => Resolve(StandInSettings.Load);
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    UseStringEnumConverter = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip)]
[JsonSerializable(typeof(StandInSettings))]
[JsonSerializable(typeof(List<ScheduledNotification>))]
internal sealed partial class PlatformJson : JsonSerializerContext;
