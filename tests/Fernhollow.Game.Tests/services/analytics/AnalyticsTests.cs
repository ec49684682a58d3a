/*
 * Checks which analytics service receives which event, how often, and with what values. Most tests
 * start the SDK manager, send events through DataAnalysisMgr and read the journal kept for each
 * service. TestGame.Bare does not boot the game, so the SDK is ready only after an explicit Init,
 * and work that waits for the dependency check needs a Step as well. Restart ends a session but
 * keeps stored data, which the once-only reports depend on.
 */
namespace Fernhollow.Game.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APlainEventSkipsTheAttributionServiceAndEarlyOnesSkipTheCloud()
    {
        SDKMgr.S.Init();
        // Sent before the first Step, so the dependency check is not done and firebase never gets
        // this event, while the other services do.
        DataAnalysisMgr.S.CustomEventWithAppsflyer("early");
        _game.Step();
        DataAnalysisMgr.S.CustomEvent("plain", 7);

        Assert.Equal(["early"], _game.EventsIn("appsflyer"));
        Assert.Equal(["early", "AppsFlyerAttribute", "plain"], _game.EventsIn("facebook"));
        Assert.Equal("7", (string?)_game.Journal("talkingdata")[^1]["label"]);
        Assert.Equal(["plain"], _game.EventsIn("firebase"));
    }

    [Fact]
    public void ReportsAreSentOnceInTheirSpan()
    {
        // Three sessions, the third 45 days after the second. "run" is sent once in each and
        // "install" only in the first. "day" is sent on the first day and again after the gap, its
        // day number capped at 30; the second session falls on the same day and sends none.
        foreach (var daysClosed in (int[])[0, 45, 0])
        {
            SDKMgr.S.Init();
            for (var repeat = 0; repeat < 2; repeat++)
            {
                DataAnalysisMgr.S.CustomEventSingleton("run");
                DataAnalysisMgr.S.CustomEventLifeCircleSingle("install");
                DataAnalysisMgr.S.CustomEventDailySingle("day", "L", max: true);
            }

            _game.Restart(TimeSpan.FromDays(daysClosed));
        }

        // Quitting reports the play time, which would otherwise appear between the sessions.
        var sent = _game.Journal("talkingdata").Where(entry => (string?)entry["event"] != "w_play_time");
        Assert.Equal(["run", "install", "dayL_0", "run", "run", "dayL_30"], sent.Select(entry => $"{entry["event"]}{entry["label"]}"));
    }

    [Fact]
    public void TheFirstAttributionIsKeptForGood()
    {
        // The leading space and the capital letter are deliberate: the value must still count as
        // non-organic, and do so after the restart.
        Services.Settings.Attribution = " Non-organic";
        SDKMgr.S.Init();
        _game.Step();
        _game.Restart();
        SDKMgr.S.Init();
        _game.Step();

        Assert.True(CustomExtensions.IsAfNonOrganic());
        Assert.Contains("AppsFlyerTrackerExpection", _game.EventsIn("facebook"));
    }

    [Fact]
    public void AValueReportOfObjectsGivesTheValueAndLabelFirstAndTheCallersEntriesTheLastWord()
    {
        SDKMgr.S.Init();
        DataAnalysisMgr.S.CustomValueEvent("w_ad_click", 1, "L", new Dictionary<string, object> { ["type"] = 2, ["description"] = "own" });

        var sent = _game.Journal("appsflyer")[^1]["parameters"]!.AsObject();
        // The caller's "description" replaces the label "L" but keeps its place, ahead of "type".
        Assert.Equal(["revenue 1", "description own", "type 2"], sent.Select(entry => $"{entry.Key} {entry.Value}"));
    }

    [Fact]
    public void ACallbackQueuedAfterTheDependencyCheckRunsAtOnce()
    {
        SDKMgr.S.Init();
        _game.Step();

        var ran = false;
        SDKMgr.S.RegisterFilebaseDepInitCB(() => ran = true);

        // No Step comes between, so the callback must have run inside the register call.
        Assert.True(ran);
    }

    [Fact]
    public void AFrequentActionIsReportedOncePerInterval()
    {
        SDKMgr.S.Init();
        DataAnalysisMgr.S.QuenbyEvt_SetPlayerAction("tap", 5);

        // With an interval of 5, the 7 reports and resets the count to zero, the five ones report
        // again, and the 4 falls short. Carrying the surplus 2 over would give a third report.
        foreach (var count in (int[])[7, 1, 1, 1, 1, 1, 4])
            DataAnalysisMgr.S.QuenbyEvt_CountPlayerAction("tap", count);

        Assert.Equal(["c_action", "c_action"], _game.EventsIn("appsflyer"));
    }

    /// <summary>
    /// The rows cover the step from 32 to 33, where the code changes from 40 to 37, the same code
    /// that -1 gives.
    /// </summary>
    [Theory]
    [InlineData(-1, 37)]
    [InlineData(7, 0)]
    [InlineData(8, 6)]
    [InlineData(32, 40)]
    [InlineData(33, 37)]
    public void MediationIdsMapToNetworkCodes(int id, int code) => Assert.Equal(code, DataAnalysisDefine.GetPlatformIndexByWesdkIndex(id));

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("market://details?id=game.fernhollow", true)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void OnlyWebAndStoreLinksAreOpened(string link, bool isOpened)
    {
        // The link is passed in as the store-link callback would deliver it, and the log tells
        // whether it was opened.
        AppsFlyerInstance.S.onOpenStoreLinkGenerated(link);

        Assert.Equal(isOpened, _game.Log.Any(entry => entry.Message.StartsWith("Link opened")));
    }

    [Fact]
    public void QuittingReportsThePlayTimeAndSchedulesBothReminders()
    {
        _game.Boot();
        _game.UntilLobby();
        _game.Restart();
        _game.UntilLobby();
        _game.Restart();

        Assert.Contains("w_play_time", _game.EventsIn("appsflyer"));
        // Two sessions have been quit by now, yet there are only two entries, so the second quit
        // does not add to the first one's reminders.
        Assert.Equal([12, 18], new NotificationSchedule().Read().Select(entry => entry.FirstShowing.Hour));
    }
}
