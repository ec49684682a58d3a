namespace Kavrin;

/// <summary>The ad section of <see cref="SDKConfig"/>.</summary>
public sealed class AdsConfig
{
    public bool isEnable = true;
    public float interstitialAdCoolingTime = 30;
    public float rewardedVideoAdCoolingTime = 30;
    public TaurusXAdsConfig taurusXAdAdsConfig = new();
}
