namespace Kavrin;

/// <summary>Connects one ad network. A factory returns a new, unconfigured unit, or null for a kind that the network lacks.</summary>
public interface IAdAdapter : ISDKAdapter
{
    /// <summary>The network's name in the ad-unit table, in lower case.</summary>
    string adPlatform { get; }

    /// <summary>Added to the eCPM of each of the network's units wherever units are compared.</summary>
    int adPlatformScore { get; }

    /// <summary>The adapter's place in the order of registration.</summary>
    int platformIndex { get; set; }

    AdBannerHandler? CreateBannerHandler();

    AdFullScreenHandler? CreateInterstitialHandler();

    AdFullScreenHandler? CreateRewardVideoHandler();

    AdHandler? CreateNativeAdHandler();

    AdFullScreenHandler? CreateAppWallHandler();

    AdFullScreenHandler? CreateSplashAdHandler();

    AdMixHandler? CreateMixViewHandler();

    AdMixHandler? CreateMixFullScreenHandler();

    /// <summary>Called once, after the tables are read and before the interfaces are built.</summary>
    void InitWithData();
}
