using System.Text.Json.Nodes;

namespace Kavrin;

/// <summary>A native ad of the mediation SDK that lies over a popup or panel.</summary>
public sealed class TaurusXAdMixViewHandler : TaurusXAdMixHandler
{
    private IMixViewAd? m_MixViewAd;

    public override bool isAdReady => m_MixViewAd is { IsReady: true };

    public override void SyncAdPosition() =>
        m_MixViewAd?.PlaceAt((AdAnchor)(mixInterface?.adMixPos ?? 0), m_AdInterface.adCustomGrid.x, m_AdInterface.adCustomGrid.y);

    protected override bool DoPreLoadAd()
    {
        if (m_MixViewAd is not null)
            return !m_MixViewAd.IsReady;

        var ad = Services.Ads.CreateMixView(adConfig.unitID);

        // The view is on screen once the SDK says so, even when it shows without being asked.
        ad.Shown += () => OnMainThread(() => m_IsShowing = true);
        m_MixViewAd = Adopt(ad);
        if (mixInterface is { width: > 0 and var width })
            m_MixViewAd.WidthDp = Services.Ads.PixelsToDp(width);
        if (mixInterface is { height: > 0 and var height })
            m_MixViewAd.HeightDp = Services.Ads.PixelsToDp(height);
        m_MixViewAd.Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        if (m_MixViewAd is null)
            return false;
        m_IsShowing = true;
        SyncAdPosition();
        ReportImpression();
        m_MixViewAd.Show();
        return true;
    }

    protected override void DoHideAd()
    {
        if (m_MixViewAd is null)
            return;
        m_IsShowing = false;
        m_MixViewAd.Hide();
        m_AdState = AdState.Loading;
        m_MixViewAd.Load();
    }

    protected override void DoCleanAd() => m_MixViewAd = null;

    // The SDK sends revenue data only for full-screen ads.
    private static void ReportImpression()
    {
        var impression = new JsonObject { ["network_placement_id"] = TaurusXAdsAdapter.config.mixViewPlacementID }.ToJsonString();
        EngineLog.Info("mopub impression: " + impression + "-scene-" + AdScene.MixView);
        ZarrowHttpHandler.PostAdShow(impression, AdScene.MixView.ToString("D"));
    }
}
