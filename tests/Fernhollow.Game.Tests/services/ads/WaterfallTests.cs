/*
 * Tests how an ad interface picks which units to load and show, with fake networks in place of
 * real ones. Build fills the config table, registers the adapters, and starts preloading. From
 * then on the frames run by Wait drive the loading, and each FakeUnit notes its id in the shared
 * _requests list, so that list is the order of load attempts.
 */
namespace Fernhollow.Game.Tests;

public sealed class WaterfallTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly List<string> _requests = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("a300 a200", "a300")] // a loaded unit hides the worse ones of its network
    [InlineData("a400 b350 c300", "a400 b350")] // two better ads are enough
    [InlineData("a400 c300", "a400 c300")]
    public void OnlyUnitsWorthLoadingAreLoaded(string units, string loaded)
    {
        var slot = Build(units);
        // Units above 300 are loaded by hand to set up the case. With a400 and b350 loaded, c300
        // is left alone; with a400 only, c300 is still loaded.
        foreach (var unit in slot.GetHandlerList().Where(unit => unit.ecpm > 300))
            unit.PreLoadAd();
        _game.Step();

        _game.Wait(30);

        Assert.Equal(loaded, string.Join(' ', _requests));
    }

    [Fact]
    public void AFailedUnitRestsWhileTheNextOneIsTried()
    {
        // The handler list runs from the highest eCPM down, so index 0 is a300. The failure can be
        // set after Build because the load itself comes in a later frame.
        var best = (FakeUnit)Build("a300 a200").GetHandlerList()[0];
        best.Failure = "Internal error";

        _game.Wait(52);
        Assert.Equal(["a300", "a200"], _requests);
        Assert.Equal(AdState.Failed, best.adState);

        // The failed unit is still resting after 52 and has been tried again by 55.
        _game.Wait(3);
        Assert.Equal(["a300", "a200", "a300"], _requests);
        Assert.False(best.isAdPlatformEnable);
    }

    [Fact]
    public void TheBestReadyUnitShowsAndOnlyOneAtATime()
    {
        var slot = Build("a300 b400");
        _game.Wait(4);

        // Tuple items are evaluated left to right, so the second call meets a unit that is already
        // showing and is refused, although a300 is loaded.
        Assert.Equal((true, false), (slot.ShowAd(""), slot.ShowAd("")));
        Assert.Equal([AdState.Showing, AdState.Loaded], slot.GetHandlerList().Select(unit => unit.adState));
    }

    /// <summary>Builds one interface from units written as a network's letter and an eCPM.</summary>
    private AdInterface Build(string units)
    {
        // "a300" becomes a unit with id a300, on network a, with an eCPM of 300; the network has
        // to be a single letter.
        TDAdConfigTable.RefreshDataList(units.Split(' ').Select(unit => new AdsUnitConfig
        {
            Id = unit,
            AdType = AdType.RewardedVideo,
            AdInterface = "Slot",
            AdPlatform = unit[..1],
            Ecpm = int.Parse(unit[1..]),
            UnitIDAndroid = unit,
        }));
        foreach (var network in (string[])["a", "b", "c"])
            AdsMgr.S.AddAdapter(new FakeNetwork(network, _requests), new SDKConfig(), new SDKAdapterConfig());
        AdsMgr.S.InitAllAdData();
        AdsMgr.S.PreloadAllAd();
        return AdsMgr.S.GetAdInterface("Slot")!;
    }

    private sealed class FakeNetwork(string name, List<string> requests) : AbstractAdsAdapter
    {
        public override string adPlatform => name;

        public override AdFullScreenHandler CreateRewardVideoHandler() => new FakeUnit(requests);
    }

    private sealed class FakeUnit(List<string> requests) : AdFullScreenHandler
    {
        public string? Failure { get; set; }

        public override bool isAdReady => adState == AdState.Loaded;

        /// <summary>
        /// Reports success but never a close, so a shown unit stays in the Showing state.
        /// </summary>
        protected override bool DoShowAd() => true;

        protected override bool DoPreLoadAd()
        {
            // Noted before the outcome is known, so failed attempts are listed too. The result is
            // reported inside this call, without a loading delay.
            requests.Add(adConfig.id);
            if (Failure is null)
                HandleOnAdLoaded();
            else
                HandleOnAdFailedToLoad(Failure);
            return true;
        }
    }
}
