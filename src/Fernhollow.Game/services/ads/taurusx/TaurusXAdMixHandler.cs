namespace Kavrin;

/// <summary>What the mediation SDK's two kinds of native unit share.</summary>
public abstract class TaurusXAdMixHandler : AdMixHandler
{
    protected AdMixAdInterface? mixInterface => m_AdInterface as AdMixAdInterface;

    public override bool ShowAd()
    {
        if (!isAdReady || !base.ShowAd())
            return false;
        Report(DataAnalysisDefine.W_AD_SHOW);
        return true;
    }

    public override void HandleOnAdClick()
    {
        base.HandleOnAdClick();
        OnMainThread(static () => EventSystem.S.Send(SDKEventID.OnMixViewViewClicked));
    }

    /// <summary>Listens to a new SDK object and gives it the interface's layout.</summary>
    protected T Adopt<T>(T ad) where T : INativeAd
    {
        ad.ReportingLoadsTo(this);
        ad.Shown += HandleOnAdOpened;
        ad.Clicked += HandleOnAdClick;
        if (mixInterface is { } mix)
            ad.Layout = TaurusXAdsUtils.LayoutOf(mix);
        return ad;
    }
}
