namespace Fernhollow.Platform;

/// <summary>The ad mediation SDK. Its reports and every ad's callbacks arrive on a thread of its own.</summary>
public interface IAdSdk
{
    /// <summary>The tracker: one report for every step of every ad.</summary>
    event Action<AdReport>? Reported;

    bool IsLogOn { get; set; }

    bool HasGdprConsent { get; set; }

    /// <summary>The SDK's id for this device.</summary>
    string DeviceUid { get; }

    /// <summary>The device's advertising id; empty when it has none.</summary>
    string AdvertisingId { get; }

    /// <summary>The distribution channel that the SDK is configured for.</summary>
    string Channel { get; }

    void Initialize(string appId);

    /// <summary>Names the one receiver of the revenue data of full-screen impressions.</summary>
    void SetImpressionListener(IImpressionListener listener);

    /// <summary>The unit id configured under a name such as "splash", or null.</summary>
    string? FindUnitId(string unitName);

    int PixelsToDp(int pixels);

    IBannerAd CreateBanner(string unitId);

    IFullScreenAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewardedVideo(string unitId);

    IMixViewAd CreateMixView(string unitId);

    IMixFullScreenAd CreateMixFullScreen(string unitId);

    ISplashAd CreateSplash(string unitId);
}

/// <summary>Receives one JSON text for each impression, on any thread.</summary>
public interface IImpressionListener
{
    void onImpression(string? json);
}

/// <summary>How many ads the SDK keeps ready for a unit.</summary>
public sealed record AdCacheSettings(int CacheCount);
