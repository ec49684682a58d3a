namespace Kavrin;

/// <summary>Sends the custom events to the app-log SDK. The router never registers it.</summary>
public sealed class RangersAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    public string Platform => "rangers";

    private static IRangersClient client => RangersClientMgr.S.client;

    public void CustomEvent(string eventID, object? label) =>
        client.SendEvent(eventID, label == null ? new() { ["null"] = "null" } : new() { ["label"] = label });

    public void CustomEventDic(string eventID, Dictionary<string, string>? parameters) =>
        client.SendEvent(eventID, EventParameters.AsObjects(parameters) ?? []);

    public void CustomEventDic(string eventID, Dictionary<string, object>? parameters) => client.SendEvent(eventID, parameters);

    public void AddIgnoreEvent(string adapterClassName, string[] eventIDs) { }

    public void AddWhiteListEvent(string adapterClassName, string[] eventIDs) { }

    /// <summary>Starts the SDK for the block's app id, on the ad SDK's channel unless the block names one.</summary>
    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        var rangers = (RangersConfig)adapterConfig;
        if (string.IsNullOrEmpty(rangers.appId))
            return false;
        client.InitConf(rangers.appId, string.IsNullOrEmpty(rangers.channel) ? Services.Ads.Channel : rangers.channel);
        return true;
    }
}
