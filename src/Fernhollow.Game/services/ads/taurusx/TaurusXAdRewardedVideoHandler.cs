namespace Kavrin;

/// <summary>A rewarded unit of the mediation SDK. Only its first load is asked for: the SDK's object loads the rest.</summary>
public sealed class TaurusXAdRewardedVideoHandler : AdFullScreenHandler
{
    private IRewardedAd? m_RewardVideoAd;

    public override bool isAdReady => m_RewardVideoAd is { IsReady: true };

    /// <summary>The SDK's readiness decides, whatever the unit's state.</summary>
    public override bool ShowAd() => isAdReady && StartShow();

    public override string ToString() => "#WebeyeRewardVideo:" + adConfig.id;

    protected override bool DoPreLoadAd()
    {
        if (m_RewardVideoAd is not null)
            return !m_RewardVideoAd.IsReady;

        var ad = m_RewardVideoAd = Services.Ads.CreateRewardedVideo(adConfig.unitID);
        ad.Loaded += HandleOnAdLoaded;
        ad.FailedToLoad += error => HandleOnAdFailedToLoad(error.ToString());
        ad.Shown += HandleOnAdOpened;
        ad.Clicked += HandleOnAdClick;
        ad.Closed += HandleOnAdClosed;
        // Networks differ in which of the two they send, so either earns the reward.
        ad.VideoCompleted += HandleOnAdRewarded;
        ad.Rewarded += HandleOnAdRewarded;
        ad.Load();
        return true;
    }

    protected override bool DoShowAd()
    {
        m_RewardVideoAd!.Show();
        return true;
    }
}
