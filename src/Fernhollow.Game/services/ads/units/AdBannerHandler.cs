/*
 * Guards a banner's show, refresh and hide with one flag, so that the Do hooks of a subclass run
 * only when they fit what is on screen.
 */
namespace Kavrin;

/// <summary>The base of banner units. Only the network's callbacks change their load state.</summary>
public abstract class AdBannerHandler : AdHandler
{
    protected bool m_IsShowing;

    protected override int failedWaitDuration => 30;

    protected override int failedWaitAddOffset => 10;

    public override bool ShowAd()
    {
        // False also means that the banner was already up, not only that DoShowAd refused.
        if (m_IsShowing || !DoShowAd())
            return false;
        m_IsShowing = true;
        return true;
    }

    /// <summary>
    /// Goes round RequestLoad, so this step neither checks for a load under way nor reports
    /// W_AD_REQUEST.
    /// </summary>
    public override bool PreLoadAd() => DoPreLoadAd();

    public override void RefreshAd()
    {
        if (m_IsShowing)
            DoRefreshAd();
    }

    public override void HideAd()
    {
        if (!m_IsShowing)
            return;
        m_IsShowing = false;
        DoHideAd();
    }

    protected virtual bool DoRefreshAd() => false;

    protected virtual bool DoShowAd() => false;

    protected virtual void DoHideAd()
    {
    }

    protected virtual bool DoPreLoadAd() => false;
}
