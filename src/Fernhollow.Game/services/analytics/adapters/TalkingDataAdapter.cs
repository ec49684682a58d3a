/*
 * Passes plain and map events to the game analytics service after DoAdapterInit has opened its
 * session. The remaining reports fall to the interface's empty bodies.
 */
using static Kavrin.EventParameters;

namespace Kavrin;

/// <summary>Sends the custom events, but no value events, to the game analytics service.</summary>
public sealed class TalkingDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "talkingData";

    public void CustomEvent(string eventID, object? label) => Services.GameAnalytics.TrackEvent(eventID, label is null ? null : TextOf(label));

    /// <summary>
    /// AsObjects returns an object map, so this picks the overload below and does not call itself.
    /// A null map stays null and the event is still tracked.
    /// </summary>
    public void CustomEventDic(string eventID, Dictionary<string, string>? parameters) => CustomEventDic(eventID, AsObjects(parameters));

    public void CustomEventDic(string eventID, Dictionary<string, object>? parameters) =>
        Services.GameAnalytics.TrackEvent(eventID, "label", parameters);

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        Services.GameAnalytics.StartSession(((TalkingDataConfig)adapterConfig).appId, channelId: "GP");
        Services.GameAnalytics.SetExceptionReporting(true);
        return true;
    }
}
