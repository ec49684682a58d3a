using static Kavrin.DataAnalysisDefine;

namespace Kavrin;

/// <summary>Reports an interface's fills and impressions, if the interface switches it on.</summary>
public sealed class AdEventLogger(int adType)
{
    private readonly (string State, string IPU, string Impression) m_Keys = adType switch
    {
        AdType.Interstitial => (INTERSTITIAL_STATE, INTERSTITIAL_IPU, IMPRESSION_INTERSTITIAL),
        AdType.RewardedVideo => (REWARD_VIDEO_STATE, REWARD_VIDEO_IPU, IMPRESSION_VIDEO),
        AdType.MixView or AdType.MixFullScreen => (MIXVIEW_STATE, MIXVIEW_VIDEO_IPU, IMPRESSION_MIXVIEW),
        _ => ("", "", ""),
    };

    public bool isEnable { get; set; }

    /// <summary>The placement of the interface's current listener.</summary>
    public string? adPlacement { get; set; }

    /// <summary>The tag of the last display request.</summary>
    public string? adTag { get; set; }

    public string adInterface { get; set; } = "";

    public void LogIPUInit()
    {
        if (isEnable)
            DataAnalysisMgr.S.CustomEventDailySingle(m_Keys.IPU, "INIT");
    }

    public void LogFill(TDAdConfig config)
    {
        if (isEnable)
            DataAnalysisMgr.S.CustomEvent(AD_FILL_UNITID_COUNT, config.unitID);
    }

    public void LogIPU(TDAdConfig? config)
    {
        if (!isEnable)
            return;
        DataAnalysisMgr.S.CustomEventWithDate(m_Keys.IPU, "IPU");
        AdAnalysisMgr.S.RecordAdReward(adInterface);
        if (config is null)
            return;
        DataAnalysisMgr.S.CustomEventWithAppsflyer(m_Keys.Impression, config.adPlatform);
        DataAnalysisMgr.S.CustomEvent(AD_SHOW_UNITID_COUNT, config.unitID);
    }

    /// <summary>Requests are not reported.</summary>
    public void LogRequest(TDAdConfig config)
    {
    }

    /// <summary>State labels are not reported.</summary>
    public void Log(string label)
    {
    }
}
