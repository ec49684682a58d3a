namespace Kavrin;

/// <summary>Sends the custom events to the event and A/B plug-in of the other phone platform. The router never registers it.</summary>
public sealed class TTEvtAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "tea";

    public void CustomEvent(string eventID, object? label) =>
        TTEventSender.TTEventSendV3(eventID, new() { ["label"] = label == null ? "null" : EventParameters.TextOf(label) });

    public void CustomEventDic(string eventID, Dictionary<string, string>? parameters) =>
        TTEventSender.TTEventSendV3(eventID, parameters == null ? [] : new(parameters));

    public void CustomEventDic(string eventID, Dictionary<string, object>? parameters) =>
        TTEventSender.TTEventSendV3(eventID, EventParameters.AsTexts(parameters) ?? []);
}
