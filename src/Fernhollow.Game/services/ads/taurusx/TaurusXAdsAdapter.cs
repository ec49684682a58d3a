/*
 * Builds the unit handlers of the mediation SDK and forwards its tracker's reports to analytics.
 * DoAdapterInit stores the settings, subscribes to the tracker and then starts the SDK. From then
 * on each report is matched to an event name, posted to the main thread and sent by SendAdEvent.
 * The settings are static, so the mix-view handler can read its placement id without holding the
 * adapter.
 */
using static Kavrin.DataAnalysisDefine;

namespace Kavrin;

/// <summary>The settings block of <see cref="TaurusXAdsAdapter"/>.</summary>
public sealed class TaurusXAdsConfig : SDKAdapterConfig
{
    public string appIDAndroid = "";
    public string appIDIos = "";

    /// <summary>The network's placement id that mix-view impressions are reported under.</summary>
    public string mixViewPlacementID = "";

    /// <summary>
    /// Spells out the namespace and name of the adapter class below, so renaming that class means
    /// changing this string too.
    /// </summary>
    public override string adapterClassName => "Kavrin.TaurusXAdsAdapter";
}

/// <summary>Connects the mediation SDK, and turns the reports of its tracker into analytics events.</summary>
public sealed class TaurusXAdsAdapter : AbstractAdsAdapter
{
    public const string PLATFORM = "wesdk";

    /// <summary>
    /// Codes sent as the ad type, which follow no order of the formats listed here: a rewarded
    /// video goes out as "2" and a native ad as "3".
    /// </summary>
    private static readonly Dictionary<AdFormat, string> typeDictionary = new()
    {
        [AdFormat.Unknown] = "4",
        [AdFormat.Banner] = "0",
        [AdFormat.Interstitial] = "1",
        [AdFormat.Native] = "3",
        [AdFormat.RewardedVideo] = "2",
        [AdFormat.Splash] = "5",
        [AdFormat.FeedList] = "6",
    };

    private static TaurusXAdsConfig m_Config = new();

    static TaurusXAdsAdapter() => Statics.OnReset(() => m_Config = new TaurusXAdsConfig());

    public static TaurusXAdsConfig config => m_Config;

    public override string adPlatform => PLATFORM;

    public static void InitSdk() => Services.Ads.Initialize(m_Config.appIDAndroid);

    public override AdBannerHandler CreateBannerHandler() => new TaurusXAdBannerHandler();

    public override AdFullScreenHandler CreateInterstitialHandler() => new TaurusXAdInterstitialHandler();

    public override AdFullScreenHandler CreateRewardVideoHandler() => new TaurusXAdRewardedVideoHandler();

    public override AdMixHandler CreateMixViewHandler() => new TaurusXAdMixViewHandler();

    public override AdMixHandler CreateMixFullScreenHandler() => new TaurusXAdMixFullScreenHandler();

    /// <summary>
    /// May send two events for one report: a content event first, only when the ad has a title,
    /// then the step's own event with price, network and unit. A format missing from the table is
    /// sent as "unknown".
    /// </summary>
    internal static void SendAdEvent(string eventID, AdReport report)
    {
        if (!string.IsNullOrEmpty(report.ContentTitle))
            DataAnalysisMgr.S.CustomEventDicWithAppsflyer(W_AD_CONTENT, new() { [AF_CONTENT_TITLE] = report.ContentTitle });
        DataAnalysisMgr.S.CustomEventDicWithAppsflyer(eventID, new()
        {
            [AF_SDK_ECPM] = EventParameters.TextOf(report.Ecpm),
            [AF_SDK_NAME] = GetPlatformIndexByWesdkIndex(report.NetworkId).ToString(),
            [AF_PID] = report.NetworkUnitId,
            [AF_AD_SOURCE] = report.UnitId,
            [AF_AD_CLICK_TYPE] = typeDictionary.GetValueOrDefault(report.Format, "unknown"),
        });
    }

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        // Has to come before InitSdk, which reads the application id from this field; a settings
        // block of another type makes the cast throw.
        m_Config = (TaurusXAdsConfig)adapterConfig;
        Services.Ads.IsLogOn = true;
        // Subscribed before the SDK starts, so reports raised during its start are heard as well.
        RegisterTracker();
        Services.Ads.HasGdprConsent = true;
        InitSdk();
        return true;
    }

    private static void RegisterTracker()
    {
        // Taken here, on the main thread: the tracker reports on the SDK's own.
        var mainThread = ThreadMgr.S.mainThread;
        Services.Ads.Reported += report =>
        {
            // Steps without an event name are dropped here, before anything is posted to the main
            // thread.
            if (EventOf(report.Step) is { } eventID)
                mainThread.PostAction(() => SendAdEvent(eventID, report));
        };
    }

    private static string? EventOf(AdStep step) => step switch
    {
        AdStep.Shown => W_AD_IMP,
        AdStep.ShowCalled => W_AD_SHOW,
        AdStep.Clicked => W_AD_CLICK,
        AdStep.Closed => W_AD_CLOSE,
        AdStep.Rewarded => W_AD_REWARD,
        _ => null,
    };
}
