/*
 * Forwards reports to the app event service, with custom and value events passing through
 * LogCustom and level events through LogLevel. LogCustom checks on each call whether the SDK is
 * initialised, while levels and purchases go to the service without that check. Events that carry
 * no value of their own are logged with 1.
 */
using static Kavrin.DataAnalysisDefine;
using static Kavrin.EventParameters;

namespace Kavrin;

/// <summary>Sends reports as app events. Custom ones are dropped until the SDK is initialised.</summary>
public sealed class FacebookDataAdapter : IDataAnalysisAdapter, ISDKAdapter
{
    private const string DESCRIPTION = "fb_description";
    private const string LEVEL = "fb_level";

    public string Platform => "facebook";

    private static IAppEventService Service => Services.AppEvents;

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        // The SDK may be initialised already, and is then left as it is. True does not mean that
        // it is ready, hence the check in LogCustom.
        if (!Service.IsInitialized)
            Service.Initialize();
        return true;
    }

    /// <summary>
    /// The label keeps its own type here, so a number is logged as a number and not as text.
    /// </summary>
    public void CustomEvent(string eventID, object? label) => LogCustom(eventID, 1, label is null ? [] : new() { [DESCRIPTION] = label });

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? parameters)
    {
        // The label goes in first and the caller's entries after it, so a caller's
        // "fb_description" replaces the label. The caller's map is not touched.
        Dictionary<string, object> all = string.IsNullOrEmpty(label) ? [] : new() { [DESCRIPTION] = label };
        foreach (var (key, text) in parameters ?? [])
            all[key] = text;
        LogCustom(eventID, value, all);
    }

    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? parameters)
    {
        // This form writes the label into the caller's own map, where adapters registered later
        // see it. TryAdd keeps an entry that is already there.
        parameters ??= [];
        if (!string.IsNullOrEmpty(label))
            parameters.TryAdd(DESCRIPTION, label);
        LogCustom(eventID, value, parameters);
    }

    /// <summary>
    /// A null map still logs the event, with no parameters, whereas the object form below drops it.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, string>? parameters) => LogCustom(eventID, 1, AsObjects(parameters) ?? []);

    public void CustomEventDic(string eventID, Dictionary<string, object>? parameters)
    {
        if (parameters is not null)
            LogCustom(eventID, 1, parameters);
    }

    public void LevelBegin(string levelID) => LogLevel(EVENTID_STARTLEVEL, new() { [LEVEL] = levelID });

    public void LevelComplate(string levelID) => LogLevel(EVENTID_OVERLEVEL, new() { [LEVEL] = levelID });

    public void LevelFailed(string levelID, string reason) => LogLevel(EVENTID_DYING, new() { [LEVEL] = levelID, [DESCRIPTION] = reason });

    public void Pay(double cash, double coin) =>
        Service.LogPurchase(cash, "USD", new Dictionary<string, object> { [DESCRIPTION] = TextOf(coin) });

    private static void LogLevel(string eventID, Dictionary<string, object> parameters) => Service.LogEvent(eventID, 1, parameters);

    private static void LogCustom(string eventID, float value, Dictionary<string, object> parameters)
    {
        if (Service.IsInitialized)
            Service.LogEvent(eventID, value, parameters);
    }
}
