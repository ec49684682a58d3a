/*
 * Creates the house ads and serves as the hub they call back into. The ads take their timer and
 * canvas from Stage, their card from NextCreative, and send each step through Report. Report and
 * ReportImpression hand their work to VendorThread, so handlers must not assume that they run on
 * the game's thread.
 */
using System.Text.Json.Nodes;

namespace Fernhollow.Platform;

/// <summary>Stands in for the ad SDK with cards of our own, plainly marked as placeholders. Nothing is fetched or sent.</summary>
internal sealed class HouseAdSdk : IAdSdk
{
    private const int UnknownNetwork = 0;
    private const float DotsPerDp = 160;

    private IImpressionListener? _impressionListener;
    private HouseAdStage? _stage;
    private int _creativesServed;

    public event Action<AdReport>? Reported;

    public bool IsLogOn { get; set; }

    public bool HasGdprConsent { get; set; }

    public string DeviceUid => InstallId.For("ad sdk");

    public string AdvertisingId => InstallId.For("advertising");

    public string Channel => "desktop";

    /// <summary>
    /// A stage that has been destroyed is replaced on the next use, so callers should ask for it
    /// each time and not keep it.
    /// </summary>
    public HouseAdStage Stage => _stage.IsAlive() ? _stage : _stage = HouseAdStage.Create();

    public void Initialize(string appId) => Log("started");

    public void SetImpressionListener(IImpressionListener listener) => _impressionListener = listener;

    public string? FindUnitId(string unitName) => "house-" + unitName;

    /// <summary>
    /// At 320 dots per inch, 640 pixels come to 640 * 160 / 320 = 320 dp.
    /// </summary>
    public int PixelsToDp(int pixels) => Scalar.RoundToInt(pixels * DotsPerDp / Screen.Dpi);

    public IBannerAd CreateBanner(string unitId) => new HouseOverlayAd(this, AdFormat.Banner, unitId);

    public IMixViewAd CreateMixView(string unitId) => new HouseOverlayAd(this, AdFormat.MixView, unitId);

    public IFullScreenAd CreateInterstitial(string unitId) => new HouseFullScreenAd(this, AdFormat.Interstitial, unitId);

    public IRewardedAd CreateRewardedVideo(string unitId) => new HouseFullScreenAd(this, AdFormat.RewardedVideo, unitId);

    public IMixFullScreenAd CreateMixFullScreen(string unitId) => new HouseFullScreenAd(this, AdFormat.MixFullScreen, unitId);

    public ISplashAd CreateSplash(string unitId) => new HouseFullScreenAd(this, AdFormat.Splash, unitId);

    /// <summary>
    /// The counter is shared by the ads of this SDK, so they take turns: with four cards, the fifth
    /// load gets the first card again.
    /// </summary>
    public HouseCreative NextCreative() => HouseCreative.All[_creativesServed++ % HouseCreative.All.Length];

    /// <summary>Tells the tracker, and then the ad's own listeners, from the SDK's thread.</summary>
    public void Report(HouseAd ad, AdStep step, Action? callback = null)
    {
        Log($"{ad.UnitId} {step}");
        VendorThread.Run(() =>
        {
            // The card's title is read when this runs, not when Report is called, and is null
            // until a first load has succeeded.
            Reported?.Invoke(new AdReport(step, ad.Format, ad.UnitId, UnknownNetwork, ad.UnitId, Ecpm: 0, ad.Creative?.Title));
            callback?.Invoke();
        });
    }

    public void ReportImpression(HouseAd ad)
    {
        var impression = new JsonObject
        {
            ["adunit_id"] = ad.UnitId,
            ["adunit_format"] = ad.Format.ToString(),
            ["network_name"] = "house",
            ["publisher_revenue"] = 0,
        };
        // The listener is looked up only here, so one set after the call but before this runs
        // still gets the impression. With none set, it is dropped.
        VendorThread.Run(() => _impressionListener?.onImpression(impression.ToJsonString()));
    }

    private void Log(string message)
    {
        if (IsLogOn)
            EngineLog.Info("House ads: " + message);
    }
}

public static partial class Services
{
    public static IAdSdk Ads => Resolve<IAdSdk>(static () => new HouseAdSdk());
}
