namespace Kavrin;

/// <summary>An interstitial unit of the mediation SDK. Only its first load is asked for: the SDK's object loads the rest.</summary>
public sealed class TaurusXAdInterstitialHandler : AdFullScreenHandler
{
    private IFullScreenAd? m_InterstitialAd;

    public override bool isAdReady => m_InterstitialAd is { IsReady: true };

    /// <summary>The SDK's readiness decides, whatever the unit's state.</summary>
    public override bool ShowAd() => isAdReady && StartShow();

    public override string ToString() => "#WebeyeInterstitial:" + adConfig.id;

    protected override bool DoPreLoadAd()
    {
        if (m_InterstitialAd is not null)
            return true;
        m_InterstitialAd = Services.Ads.CreateInterstitial(adConfig.unitID).ReportingLoadsTo(this);
        m_InterstitialAd.Shown += HandleOnAdOpened;
        m_InterstitialAd.Closed += HandleOnAdClosed;
        m_InterstitialAd.Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        m_InterstitialAd!.Show();
        DataAnalysisMgr.S.CustomValueEvent("AD-Value", impressionValue, label: null, new Dictionary<string, string>());
        return true;
    }
}
