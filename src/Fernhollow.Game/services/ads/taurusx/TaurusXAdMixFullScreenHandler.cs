/*
 * Creates its SDK object on the first preload and reuses it for later loads, with readiness read
 * from that object.
 */
namespace Kavrin;

/// <summary>A full-screen unit of the mediation SDK that may be a native ad.</summary>
public sealed class TaurusXAdMixFullScreenHandler : TaurusXAdMixHandler
{
    private IMixFullScreenAd? m_MixFullscreenAd;

    public override bool isAdReady => m_MixFullscreenAd is { IsReady: true };

    protected override bool DoPreLoadAd()
    {
        if (m_MixFullscreenAd is null)
        {
            m_MixFullscreenAd = Adopt(Services.Ads.CreateMixFullScreen(adConfig.unitID));
            // Attached once, at creation, so repeated preloads add no second handler; OnMainThread
            // carries the flag change.
            m_MixFullscreenAd.Closed += () => OnMainThread(() => m_IsShowing = false);
            m_MixFullscreenAd.Closed += HandleOnAdClosed;
        }

        m_MixFullscreenAd.Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        // Without an SDK object nothing shows, and false is returned.
        m_IsShowing = m_MixFullscreenAd is not null;
        m_MixFullscreenAd?.Show();
        return m_IsShowing;
    }
}
