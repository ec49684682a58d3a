/*
 * Supplies a default for everything an ad adapter must have except its network name. The factories
 * are independent of each other, and a null from one means that the network lacks that kind of
 * unit, so a caller checks the result before it configures the unit.
 */
namespace Kavrin;

/// <summary>A network that offers nothing; an adapter overrides the factories of the kinds that it has.</summary>
public abstract class AbstractAdsAdapter : AbstractSDKAdapter, IAdAdapter
{
    public abstract string adPlatform { get; }

    /// <summary>
    /// Zero leaves a unit's ecpm at its configured value; a score of 5 would make a unit of 100
    /// compare as 105.
    /// </summary>
    public virtual int adPlatformScore => 0;

    public virtual int platformIndex { get; set; }

    public virtual AdBannerHandler? CreateBannerHandler() => null;

    public virtual AdFullScreenHandler? CreateInterstitialHandler() => null;

    public virtual AdFullScreenHandler? CreateRewardVideoHandler() => null;

    public virtual AdHandler? CreateNativeAdHandler() => null;

    public virtual AdFullScreenHandler? CreateAppWallHandler() => null;

    public virtual AdFullScreenHandler? CreateSplashAdHandler() => null;

    public virtual AdMixHandler? CreateMixViewHandler() => null;

    public virtual AdMixHandler? CreateMixFullScreenHandler() => null;

    public virtual void InitWithData()
    {
    }
}
