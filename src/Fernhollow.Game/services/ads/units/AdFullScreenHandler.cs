namespace Kavrin;

/// <summary>The base of interstitial, rewarded, splash and app-wall units.</summary>
public abstract class AdFullScreenHandler : AdHandler
{
    protected override int failedWaitDuration => AdInterface.AD_FAILED_WAIT_DURATION;

    protected override int failedWaitAddOffset => AdInterface.AD_FAILED_ADD_OFFSET;

    public override bool ShowAd() => isAdReady && m_AdState == AdState.Loaded && StartShow();

    public override bool PreLoadAd() => RequestLoad(DoPreLoadAd, logTime: true);

    /// <summary>Issues a load request; false if none was issued.</summary>
    protected virtual bool DoPreLoadAd() => false;

    /// <summary>Asks the SDK to show; false if it did not.</summary>
    protected virtual bool DoShowAd() => false;

    protected bool StartShow()
    {
        if (DoShowAd())
        {
            Report(DataAnalysisDefine.W_AD_SHOW);
            m_AdState = AdState.Showing;
        }

        return m_AdState == AdState.Showing;
    }
}
