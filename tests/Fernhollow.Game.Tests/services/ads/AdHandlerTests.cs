/*
 * Puts a scripted SDK beneath the game's ad handlers. ScriptedSdk forwards to the real desktop SDK
 * but hands out a ScriptedMixView for each mix view and keeps it in a list. A test preloads a
 * handler, picks its view from that list, raises events on it and reads its counters to see what
 * the handler asked for.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The handlers of the mediation SDK's units, over an SDK whose mix views each test drives.</summary>
public sealed class AdHandlerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly ScriptedSdk _sdk;

    public AdHandlerTests()
    {
        // The order matters: the existing SDK is wrapped and the wrapper provided while the game
        // is still bare, so booting already finds the scripted one.
        _sdk = new ScriptedSdk(Services.Ads);
        Services.Provide<IAdSdk>(_sdk);
        _game.Boot();
        _game.UntilLobby();
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AMixViewThatTheSdkReportsShownIsHiddenAndReloadedWhenAskedToHide(bool reportedShown, int hides)
    {
        var unit = AdsMgr.S.GetAdInterface("MixView0")!.GetHandlerList().OfType<TaurusXAdMixViewHandler>().First();
        unit.PreLoadAd();
        // Single also shows that preloading created one view and no more.
        var view = _sdk.MixViews.Single();
        view.ReportLoaded();
        _game.Step(2);
        // The count is taken after the first load, so the check below sees only loads caused by
        // hiding.
        int loads = view.Loads;

        if (reportedShown)
            view.ReportShown();
        // The step gives the handler time to take in the report before it is asked to hide.
        _game.Step(2);
        unit.HideAd();

        // A view reported as shown is hidden once and loaded once more. Without the report, the
        // request to hide reaches neither counter.
        Assert.Equal((hides, loads + hides), (view.Hides, view.Loads));
    }

    [Fact]
    public void ABannersSizeInPixelsIsNotImplemented() =>
        Assert.Throws<NotImplementedException>(() => new TaurusXAdBannerHandler().GetBannerSizeInPixel());

    /// <summary>The desktop's ad SDK, except that its mix views are the test's.</summary>
    private sealed class ScriptedSdk(IAdSdk sdk) : ForwardingAdSdk(sdk)
    {
        public List<ScriptedMixView> MixViews { get; } = [];

        public override IMixViewAd CreateMixView(string unitId)
        {
            var view = new ScriptedMixView();
            MixViews.Add(view);
            return view;
        }
    }

    /// <summary>A mix view that counts what it is asked, and reports what the test says.</summary>
    private sealed class ScriptedMixView : IMixViewAd
    {
        public event Action? Loaded;

        public event Action? Shown;

        /// <summary>
        /// The tests do not raise this event or the two after it, so their accessors accept a
        /// subscriber and drop it.
        /// </summary>
        public event Action<AdError>? FailedToLoad { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        public event Action? Closed { add { } remove { } }

        public int Loads { get; private set; }
        public int Hides { get; private set; }
        /// <summary>
        /// A view counts as ready from the first call to Load, even before the test reports it
        /// loaded.
        /// </summary>
        public bool IsReady => Loads > 0;
        public NativeAdLayout Layout { get; set; } = null!;
        public int WidthDp { get; set; }
        public int HeightDp { get; set; }

        public void Load() => Loads++;
        public void Show() { }
        public void Hide() => Hides++;
        public void PlaceAt(AdAnchor anchor, int x = 0, int y = 0) { }

        /// <summary>
        /// Raises the event as the SDK would. With no subscriber it does nothing.
        /// </summary>
        public void ReportLoaded() => Loaded?.Invoke();

        public void ReportShown() => Shown?.Invoke();
    }
}
