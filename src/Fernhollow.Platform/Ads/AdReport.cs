namespace Fernhollow.Platform;

/// <summary>One report of the SDK's tracker. <paramref name="NetworkId"/> indexes the SDK's list of networks.</summary>
public sealed record AdReport(
    AdStep Step, AdFormat Format, string UnitId, int NetworkId, string NetworkUnitId, float Ecpm, string? ContentTitle);

public enum AdStep
{
    Request,
    Loaded,
    FailedToLoad,
    Shown,
    ShowCalled,
    Clicked,
    Closed,
    VideoStarted,
    VideoCompleted,
    Rewarded,
    RewardFailed,
}

public enum AdFormat
{
    Unknown,
    Banner,
    Interstitial,
    Native,
    RewardedVideo,
    MixView,
    MixFullScreen,
    Splash,
    FeedList,
}
