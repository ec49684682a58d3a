namespace Kavrin;

/// <summary>Reports launches, and custom events when the settings say so, to the attribution service of that name.</summary>
public sealed class TenjinDataAdapter : AbstractSDKAdapter, IDataAnalysisAdapter
{
    private IInstallTrackerInstance? m_tjBase;

    public string Platform => "tenjinData";

    private static TenjinConfig settings => SDKConfig.S.dataAnalysisConfig.tenjinConfig;

    public void OnApplicationFocus()
    {
        if (string.IsNullOrEmpty(settings.apiKey))
            return;
        m_tjBase ??= Services.InstallTracker.GetInstance(settings.apiKey);
        m_tjBase.Connect(NullIfEmpty(settings.deeplink));
    }

    public void CustomEvent(string eventID, object? label)
    {
        if (settings.isCustomEvent && m_tjBase != null)
            m_tjBase.SendEvent(eventID, label == null ? null : EventParameters.TextOf(label));
    }

    /// <summary>Connects with the block's key, which is a setting of the SDK settings and ships empty.</summary>
    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        var tenjin = (TenjinConfig)adapterConfig;
        if (string.IsNullOrEmpty(tenjin.apiKey))
            return false;
        m_tjBase = Services.InstallTracker.GetInstance(tenjin.apiKey);
        m_tjBase.Connect(NullIfEmpty(tenjin.deeplink));
        return true;
    }

    private static string? NullIfEmpty(string text) => text.Length == 0 ? null : text;
}
