namespace Kavrin;

/// <summary>The base of mix-view and mixed full-screen units.</summary>
public abstract class AdMixHandler : AdHandler
{
    /// <summary>Kept by the network's subclass: true while its view is on screen.</summary>
    protected bool m_IsShowing;

    public override bool ShowAd()
    {
        if (!isAdReady)
            return false;
        if (DoShowAd())
            m_AdState = AdState.Showing;
        return m_AdState == AdState.Showing;
    }

    public override bool PreLoadAd() => RequestLoad(DoPreLoadAd);

    public override void RefreshAd()
    {
        if (m_IsShowing)
            DoRefreshAd();
    }

    public override void HideAd()
    {
        if (m_IsShowing)
            DoHideAd();
    }

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd()
    {
    }

    protected virtual bool DoPreLoadAd() => false;

    protected virtual bool DoRefreshAd() => false;
}
