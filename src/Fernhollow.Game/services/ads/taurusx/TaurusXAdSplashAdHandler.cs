namespace Kavrin;

/// <summary>A splash unit of the mediation SDK, which loads as it shows. The adapter does not offer it.</summary>
public sealed class TaurusXAdSplashAdHandler : AdFullScreenHandler
{
    private ISplashAd? m_SplashAd;

    public override bool isAdReady => true;

    protected override bool DoPreLoadAd()
    {
        m_SplashAd ??= Services.Ads.CreateSplash(Services.Ads.FindUnitId(adConfig.unitID) ?? "");
        return true;
    }

    protected override bool DoShowAd()
    {
        m_SplashAd?.Show(TaurusXAdsUtils.orientation);
        return m_SplashAd is not null;
    }
}
