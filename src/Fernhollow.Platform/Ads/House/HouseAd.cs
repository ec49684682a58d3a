/*
 * Runs the load cycle that the house ads inherit. Load reports the request and starts a timer on
 * the stage; FinishLoad then reads the outcome from the settings, sets IsReady, reports, and calls
 * OnLoadEnded, where a subclass decides whether to show or retry. A subclass's Show calls
 * ReportShown, which spends the ad, so another Load must succeed before the next showing.
 */
namespace Fernhollow.Platform;

/// <summary>The loading that all house ads share. What a load comes to is set by <see cref="StandInSettings.Ads"/>.</summary>
internal abstract class HouseAd(HouseAdSdk sdk, AdFormat format, string unitId) : INativeAd
{
    private const float LoadSeconds = 0.3f;

    private static readonly AdError NoFill = new(3, "No fill");
    private static readonly AdError Broken = new(0, "Internal error");

    private bool _isLoading;

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public event Action? Shown;

    public event Action? Clicked;

    public event Action? Closed;

    public AdFormat Format => format;

    public string UnitId => unitId;

    /// <summary>The card that is loaded or was last shown.</summary>
    public HouseCreative? Creative { get; private set; }

    public NativeAdLayout Layout { get; set; } = new(Template: null, NativeAdAreas.Root);

    public bool IsReady { get; private set; }

    protected HouseAdSdk Sdk => sdk;

    public void Load()
    {
        if (_isLoading)
            return;
        _isLoading = true;
        sdk.Report(this, AdStep.Request);
        sdk.Stage.After(LoadSeconds, FinishLoad);
    }

    public abstract void Show();

    protected virtual void OnLoadEnded()
    {
    }

    /// <summary>Uses up the loaded ad and reports it on screen.</summary>
    protected void ReportShown()
    {
        IsReady = false;
        sdk.Report(this, AdStep.ShowCalled);
        sdk.Report(this, AdStep.Shown, Shown);
    }

    protected void ReportClicked() => sdk.Report(this, AdStep.Clicked, Clicked);

    protected void ReportClosed() => sdk.Report(this, AdStep.Closed, Closed);

    private void FinishLoad()
    {
        // Cleared before the reports, so that a listener that calls Load again starts a new wait
        // instead of being turned away.
        _isLoading = false;
        var outcome = Services.Settings.Ads;
        IsReady = outcome == AdOutcome.Fill;
        if (IsReady)
        {
            Creative = sdk.NextCreative();
            sdk.Report(this, AdStep.Loaded, Loaded);
        }
        else
        {
            // An outcome of NoFill gives code 3, and anything else but Fill gives code 0. Creative
            // keeps its earlier card.
            sdk.Report(this, AdStep.FailedToLoad, () => FailedToLoad?.Invoke(outcome == AdOutcome.NoFill ? NoFill : Broken));
        }

        OnLoadEnded();
    }
}
