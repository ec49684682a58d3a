namespace Kavrin;

/// <summary>A banner unit of the mediation SDK.</summary>
public sealed class TaurusXAdBannerHandler : AdBannerHandler
{
    private IBannerAd? m_BannerView;

    public static float screenDensity => Screen.Dpi / DisplayMetricsUtil.DEFAULT_DPI;

    /// <summary>A banner may be shown before it has loaded, so only a failed one is not ready.</summary>
    public override bool isAdReady => m_AdState != AdState.Failed;

    public static AdAnchor ConvertAdPosition(AdPosition position) => position == AdPosition.CustomDefine ? AdAnchor.Custom : (AdAnchor)position;

    /// <summary>Not implemented, and it says so when called: nothing needs a banner's size in pixels.</summary>
    public Vector2 GetBannerSizeInPixel() => throw new NotImplementedException("A banner's size in pixels is not implemented.");

    public void DestryAD()
    {
        m_IsShowing = false;
        m_BannerView?.Destroy();
        m_BannerView = null;
    }

    public override void SyncAdPosition()
    {
        var point = m_AdInterface.adPosition == AdPosition.CustomDefine ? m_AdInterface.adCustomGrid : default;
        m_BannerView?.PlaceAt(ConvertAdPosition(m_AdInterface.adPosition), point.x, point.y);
    }

    public override string ToString() => "#WebeyeBanner:" + adConfig.id;

    protected override bool DoPreLoadAd()
    {
        if (string.IsNullOrEmpty(adConfig.unitID))
            return false;
        if (m_BannerView is null)
        {
            m_BannerView = Services.Ads.CreateBanner(adConfig.unitID).ReportingLoadsTo(this);
            m_BannerView.Shown += HandleOnAdOpened;
            m_BannerView.Closed += HandleOnAdClosed;
        }

        m_BannerView.Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        SyncAdPosition();
        m_BannerView?.Show();
        return m_BannerView is not null;
    }

    protected override void DoHideAd() => m_BannerView?.Hide();

    protected override bool DoRefreshAd()
    {
        m_AdState = AdState.Loading;
        m_BannerView?.Load();
        return true;
    }
}
