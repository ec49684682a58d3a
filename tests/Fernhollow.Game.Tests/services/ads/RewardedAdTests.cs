/*
 * Drives rewarded ads through a booted game, from the request to the callback that pays or
 * refuses. The constructor waits until an ad is loaded, so each test starts with one ready, and
 * tests that need none must first use it up. Request adds "paid" or "unpaid" to _results, whose
 * exact content shows both the outcome and that no callback ran twice.
 */
namespace Fernhollow.Game.Tests;

public sealed class RewardedAdTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();
    private readonly List<string> _results = [];

    public RewardedAdTests() => _game.UntilAdReady();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, "paid")]
    [InlineData(false, "unpaid")]
    public void AnAdReportsOnceAndTheNextOneLoadsByItself(bool watchedToTheEnd, string result)
    {
        for (var round = 0; round < 2; round++)
        {
            _game.UntilAdReady();
            Request();
            // The second request comes while the first is pending and must add no result: four
            // requests give two entries.
            Request();
            _game.WatchAd(watchedToTheEnd);
        }

        Assert.Equal([result, result], _results);
    }

    [Fact]
    public void TheGameStandsStillUnderAnAd()
    {
        var timerFired = false;
        // The timer is due after 2 and the ad stays up for 30, so it would fire if the ad did not
        // hold it back.
        Timer.S.Post2Really(_ => timerFired = true, 2);
        var before = Time.Scaled;

        Request();
        _game.Until("HouseAd");
        _game.Wait(30);
        Assert.True(Application.IsPaused);
        // Escape closes the ad, and after this long a showing the prize is still paid.
        _game.Press(Key.Escape);
        _game.Step(5);

        Assert.False(timerFired || Application.IsPaused);
        Assert.InRange(Time.Scaled - before, 0, 0.5);
        Assert.Equal(["paid"], _results);
    }

    [Theory]
    [InlineData(AdOutcome.NoFill)]
    [InlineData(AdOutcome.Error)]
    public void WithoutAnAdThePlayerIsToldAndCanTryAgainLater(AdOutcome outcome)
    {
        // The ad loaded by the constructor is not affected, so the first request still pays; only
        // the load that follows it fails.
        Services.Settings.Ads = outcome;
        Request();
        _game.WatchAd();
        _game.Wait(1);

        Request();
        _game.Until(() => _game.Shows("Iklannya belum siap"));
        Assert.Equal(["paid"], _results);
        Assert.Contains("Ad_not_ready", _game.EventsIn("appsflyer"));

        Services.Settings.Ads = AdOutcome.Fill;
        _game.Until(AdsMgrExtend.S.CheckAdsIsReady, timeout: 70);
    }

    [Fact]
    public void ARefusedRequestDoesNotBlockLaterOnes()
    {
        // The real table is read first so that it can be put back after the next line replaces it
        // with one that lacks the requested placement.
        var placements = File.ReadAllBytes(Content.PathOf("config/ad_placement.txt"));
        TDAdPlacementTable.Parse(TableFiles.Of("Id,AdInterface0", "Elsewhere,Reward0;"));
        Request();
        TDAdPlacementTable.Parse(placements);
        Request();
        _game.WatchAd();

        Assert.Equal(["unpaid", "paid"], _results);
    }

    [Fact]
    public void TheNoAdsModePaysWithoutShowingAnything()
    {
        AdsMgr.S.isNoAdsMode = true;
        Request();
        _game.Step(5);

        Assert.False(_game.IsActive("HouseAd"));
        Assert.Equal(["paid"], _results);
    }

    [Fact]
    public void AWaitForAnAdThatNeverLoadsEnds()
    {
        Services.Settings.Ads = AdOutcome.NoFill;
        Request();
        // Uses up the ad loaded at the start; with NoFill set, no other follows, so the displayer
        // below has to wait.
        _game.WatchAd();
        _game.Wait(1);

        AdDisplayer.Builder().SetPlacementID("MainReward").SetOnAdShowResultCallback((shown, _, _, _) => _results.Add($"{shown}")).Show("t");
        _game.Until("AdDisplayer(Clone)/Loading");
        _game.Wait(4);

        Assert.Equal(["paid", "False"], _results);
    }

    [Theory]
    [InlineData("organic", false)]
    [InlineData("non-organic", true)]
    public void OnlyAPaidInstallIsShownASecondAd(string attribution, bool hasSecondAd)
    {
        Preferences.SetString("AppsFlyerAttr", attribution);
        TDRemoteConfigTable.Parse(TableFiles.Of("Id,Value", "secinter_time,0;"));
        // The instance is reset only after the preference and the table are set, so that the new
        // one works from both.
        AdsAnalysisMgr.ResetInstance();
        _game.Wait(5);

        Request();
        _game.Until("HouseAd");
        _game.Wait(6);
        _game.Click("HouseAd/CloseButton");
        _game.Step(10);

        Assert.Equal(hasSecondAd, _game.IsActive("HouseAd"));
        if (hasSecondAd)
            _game.WatchAd(toTheEnd: false);
        // The second ad is closed early and must add neither a second "paid" nor an "unpaid".
        Assert.Equal(["paid"], _results);
    }

    [Fact]
    public void AWatchedAdIsReportedStepByStep()
    {
        Request();
        _game.WatchAd();

        string[] expected = ["ad_button_click", "c_click_ad", "ad_show", "c_ad_show", "w_ad_show", "w_ad_imp", "w_ad_reward", "w_ad_close"];
        // Other events are filtered out, but order and repeats still count: each service must get
        // these eight once, in this sequence.
        foreach (var service in (string[])["appsflyer", "facebook", "talkingdata", "firebase"])
            Assert.Equal(expected, _game.EventsIn(service).Where(expected.Contains));
        var impression = _game.Journal("appsflyer").Single(entry => (string?)entry["event"] == "w_ad_imp")["parameters"]!;
        Assert.Equal(("2", "37"), ((string?)impression["type"], (string?)impression["sdk_name"]));
    }

    [Fact]
    public void TheFifteenthMissInARowWarnsAndAWatchedAdStartsTheCountAgain()
    {
        var warning = TDLanguageTable.Get("NoAdsWarning");
        bool WarnsWithin(int frames)
        {
            var warned = false;
            for (var frame = 0; frame < frames && !warned; frame++)
            {
                _game.Step(1);
                // Checked after each frame, so that a warning visible only briefly is not missed.
                warned = _game.Shows(warning);
            }
            return warned;
        }

        void Miss(int times)
        {
            // The interface "Nowhere" has no ad, so the call is a miss; its callback must not run,
            // as the final check on _results shows.
            for (var miss = 0; miss < times; miss++)
                CustomExtensions.PlayAd("Test", clicked => _results.Add($"missed {clicked}"), inter: "Nowhere");
        }

        // Fourteen misses stay silent and the fifteenth warns. After a watched ad one more miss is
        // silent again, because it counts as the first.
        Miss(14);
        Assert.False(WarnsWithin(240));
        Miss(1);
        Assert.True(WarnsWithin(60));

        CustomExtensions.PlayAd("Test", clicked => _results.Add($"watched {clicked}"));
        _game.WatchAd();
        _game.Wait(3);
        Miss(1);
        Assert.False(WarnsWithin(180));
        Assert.Equal(["watched False"], _results);
    }

    private void Request() => AdHelper.S.ShowRewardAD(() => _results.Add("paid"), "Test", () => _results.Add("unpaid"));
}
