/*
 * Wraps an IAdSdk and hands each call, property and event subscription to it, so a derived double
 * behaves like the wrapped SDK except where it overrides. Only the channel and the creation of mix
 * views are virtual; to vary anything else, a double needs that member made virtual first.
 */
namespace Fernhollow.Game.Tests;

/// <summary>An ad SDK that passes everything to another; a test's double overrides only what it changes.</summary>
internal abstract class ForwardingAdSdk(IAdSdk sdk) : IAdSdk
{
    public event Action<AdReport>? Reported
    {
        // Handlers go straight to the wrapped SDK's event, and nothing is stored here, so a
        // derived double cannot raise Reported itself.
        add => sdk.Reported += value;
        remove => sdk.Reported -= value;
    }

    public bool IsLogOn { get => sdk.IsLogOn; set => sdk.IsLogOn = value; }
    public bool HasGdprConsent { get => sdk.HasGdprConsent; set => sdk.HasGdprConsent = value; }
    public string DeviceUid => sdk.DeviceUid;
    public string AdvertisingId => sdk.AdvertisingId;
    public virtual string Channel => sdk.Channel;

    public void Initialize(string appId) => sdk.Initialize(appId);
    public void SetImpressionListener(IImpressionListener listener) => sdk.SetImpressionListener(listener);
    public string? FindUnitId(string unitName) => sdk.FindUnitId(unitName);
    public int PixelsToDp(int pixels) => sdk.PixelsToDp(pixels);
    public IBannerAd CreateBanner(string unitId) => sdk.CreateBanner(unitId);
    public IFullScreenAd CreateInterstitial(string unitId) => sdk.CreateInterstitial(unitId);
    public IRewardedAd CreateRewardedVideo(string unitId) => sdk.CreateRewardedVideo(unitId);
    public virtual IMixViewAd CreateMixView(string unitId) => sdk.CreateMixView(unitId);
    public IMixFullScreenAd CreateMixFullScreen(string unitId) => sdk.CreateMixFullScreen(unitId);
    public ISplashAd CreateSplash(string unitId) => sdk.CreateSplash(unitId);
}
