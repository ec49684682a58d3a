/*
 * Translates reports into the attribution service's events, whose parameters are all text.
 * InitWithConfig configures and starts the service and names AppsFlyerInstance as the receiver of
 * its callbacks. Reports then go straight to SendEvent, with numbers written by TextOf; level
 * reports are not implemented and so do nothing here.
 */
using static Kavrin.DataAnalysisDefine;
using static Kavrin.EventParameters;

namespace Kavrin;

/// <summary>Sends reports to the attribution service.</summary>
public sealed class AppsflyerDataAdapter : IDataAnalysisAdapter, ISDKAdapter
{
    public const string PLATFORM = "appsflyer";

    private const string DESCRIPTION = "description";

    public string Platform => PLATFORM;

    private static IAttributionService Service => Services.Attribution;

    public int GetPriorityScore() => 0;

    public bool InitWithConfig(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        // The flag is only ever switched on here, so a block without debug mode leaves the
        // service's setting alone.
        if (adapterConfig.isDebugMode)
            Service.IsDebugLogOn = true;
        Service.CollectIdentifiers(imei: true, oaid: true, androidId: true);
        Service.SetMinimumSessionGap(TimeSpan.FromSeconds(2));
        // The settings block must be an AppsflyerConfig, or the cast throws. Start comes last,
        // once identifiers, session gap and listener are set.
        Service.Initialize(((AppsflyerConfig)adapterConfig).appKey, config.bundleID, AppsFlyerInstance.S);
        Service.RequestConversionData(nameof(AppsFlyerInstance));
        Service.Start();
        return true;
    }

    public void CustomEvent(string eventID, object? label) =>
        Service.SendEvent(eventID, label is null ? null : new Dictionary<string, string> { [DESCRIPTION] = TextOf(label) });

    /// <summary>Completes the caller's own map, so the adapters after this one see the additions too.</summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, string>? parameters)
    {
        parameters ??= [];
        // TryAdd lets an entry of the caller win over value and label. For W_AD_IMP a value of
        // 0.05 is added as "0.05" under AF_SDK_VALUE, for other events under "revenue".
        parameters.TryAdd(ValueKey(eventID), TextOf(value));
        if (!string.IsNullOrEmpty(label))
            parameters.TryAdd(DESCRIPTION, label);
        Service.SendEvent(eventID, parameters);
    }

    /// <summary>Value and label come first, and the caller's entries after them, any of the same key in their place.</summary>
    public void CustomValueEvent(string eventID, float value, string? label, Dictionary<string, object>? parameters)
    {
        // A new map is needed for the texts, so unlike the string form this leaves the caller's
        // map unchanged.
        var texts = new Dictionary<string, string> { [ValueKey(eventID)] = TextOf(value) };
        if (!string.IsNullOrEmpty(label))
            texts[DESCRIPTION] = label;
        foreach (var (key, entry) in parameters ?? [])
            texts[key] = TextOf(entry);
        Service.SendEvent(eventID, texts);
    }

    public void CustomEventDic(string eventID, Dictionary<string, string>? parameters)
    {
        // Without a map nothing is sent, not even the bare event.
        if (parameters is null)
            return;
        if (eventID == AF_PURCHASE)
            EngineLog.Info("mopub revenue " + parameters.GetValueOrDefault(AF_SDK_VALUE));
        Service.SendEvent(eventID, parameters);
    }

    public void CustomEventDic(string eventID, Dictionary<string, object>? parameters) => CustomEventDic(eventID, AsTexts(parameters));

    private static string ValueKey(string eventID) => eventID == W_AD_IMP ? AF_SDK_VALUE : "revenue";

    /// <summary>
    /// The currency is fixed, so cash must already be in US dollars; no conversion takes place.
    /// </summary>
    public void Pay(double cash, double coin) => Service.SendEvent(AF_PURCHASE, new Dictionary<string, string>
    {
        [AF_SDK_VALUE] = TextOf(cash),
        ["af_content_id"] = TextOf(coin),
        ["af_currency"] = "USD",
    });
}
