/*
 * Shows a loaded card over the game and turns its clicks, completion and closing into reports.
 * Rewarded videos and interstitials keep themselves stocked: they load again after closing, or a
 * minute after a failed load. A splash ad goes the other way round, since its Show starts the load
 * and OnLoadEnded opens the card.
 */
namespace Fernhollow.Platform;

/// <summary>A house ad that takes the whole screen and suspends the game until the player closes it.</summary>
internal sealed class HouseFullScreenAd(HouseAdSdk sdk, AdFormat format, string unitId)
    : HouseAd(sdk, format, unitId), IRewardedAd, IMixFullScreenAd, ISplashAd
{
    private const float RewardSeconds = 5;
    private const float RetrySeconds = 60;

    private bool _showsWhenLoaded;
    private bool _hasRewarded;

    public event Action? VideoCompleted;

    public event Action? Rewarded;

    private bool IsRewarded => Format == AdFormat.RewardedVideo;

    private bool ReloadsItself => Format is AdFormat.RewardedVideo or AdFormat.Interstitial;

    public override void Show()
    {
        if (!IsReady || Application.IsSuspended)
            return;

        // The same object is shown many times, so a reward from the last showing must not count
        // for this one.
        _hasRewarded = false;
        var card = FullScreenAdCard.Open(Sdk.Stage, Creative!, IsRewarded ? RewardSeconds : 0);
        card.Clicked.Add(ReportClicked);
        card.Completed.Add(OnCompleted);
        card.Closed.Add(OnClosed);
        ReportShown();
        Sdk.ReportImpression(this);
        if (IsRewarded)
            Sdk.Report(this, AdStep.VideoStarted);
    }

    /// <summary>A splash ad is not loaded beforehand: it shows as soon as it has one.</summary>
    public void Show(AdOrientation orientation)
    {
        // Set before Load, which returns at once if a load is already running; the end of that
        // load then shows the ad.
        _showsWhenLoaded = true;
        Load();
    }

    protected override void OnLoadEnded()
    {
        if (_showsWhenLoaded)
            Show();
        else if (!IsReady && ReloadsItself)
            Sdk.Stage.After(RetrySeconds, Load);
        // Cleared even after a failed load, so that a later load doesn't open the card unasked.
        _showsWhenLoaded = false;
    }

    private void OnCompleted()
    {
        _hasRewarded = true;
        Sdk.Report(this, AdStep.VideoCompleted, VideoCompleted);
        Sdk.Report(this, AdStep.Rewarded, Rewarded);
    }

    private void OnClosed()
    {
        // Closing before completion reports the failed reward ahead of the close.
        if (IsRewarded && !_hasRewarded)
            Sdk.Report(this, AdStep.RewardFailed);
        ReportClosed();
        if (ReloadsItself && !Application.IsQuitting)
            Load();
    }
}
