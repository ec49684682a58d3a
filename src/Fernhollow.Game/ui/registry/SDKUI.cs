namespace Kavrin;

/// <summary>The panels of the ad and social services.</summary>
public enum SDKUI
{
    /// <summary>The base of the range; names no panel.</summary>
    Min = 200000,
    AdTestPanel = 200001,
    FBTestPanel = 200002,
    NativeBannerTestPanel = 200003,
    AdDisplayer = 200004,
    NativeAdPanel = 200005,
    FBLoginPanel = 200006,
    FBLogoutPanel = 200007,
    FBPlayerInfoPanel = 200008,
    FBRankPanel = 200009,
    CrossExtensionPanel = 200010,
    NativeAdHandlerPanel = 200011,
    VideoADPanel = 200014,
}
