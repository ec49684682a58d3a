/*
 * Checks the way from boot to gameplay and the lobby, and how the running game answers keys,
 * pauses, a new date and a malformed settings file. The tests share a bare engine that starts
 * nothing until Boot is called, so a test can set state beforehand. The back key tests drive a
 * tracker of their own and need no boot, only the engine's clock and events.
 */
namespace Fernhollow.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheGameStartsThroughTheSplashAndItsFourStepsIntoTheLobby()
    {
        string[] milestones =
        [
            "Init[ApplicationMgr]", "Init[I18Mgr]", "Init[SDKMgr]", "Init[GameMgr]", "ExecuteNode:InitEnvironmentNode", "Init[ResMgr]",
            "Init[AppConfig]", "ExecuteNode:LoadTableNode", "ExecuteNode:InitModuleNode", "ExecuteNode:LoginNode",
            "#BaseStartProcess: OnAllExecuteNodeEnd", "TryStartGameplay",
        ];

        m_Game.Boot();
        m_Game.Wait(0.5);
        // A text such as 47% is read as 47. Half a second in, the bar must be about halfway and
        // gameplay must not exist yet.
        Assert.InRange(int.Parse(m_Game.TextOf("Progress/Percent").TrimEnd('%')), 40, 55);
        Assert.Null(GameplayMgr.Existing);
        m_Game.UntilLobby();

        // Keeps only the milestones from the log, in logged order, so other lines don't matter but
        // a repeated or misplaced milestone fails.
        Assert.Equal(milestones, m_Game.Log.Select(entry => entry.Message).Where(milestones.Contains));
        Assert.Null(UIMgr.S.FindPanel(UIID.LogoPanel));
        Assert.Null(GameMgr.S.GetCom<StartProcessModule>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(30)]
    [InlineData(62)]
    [InlineData(64)]
    [InlineData(130)]
    public void ClosingTheGameAtAnyMomentIsClean(int frames)
    {
        m_Game.Boot();
        m_Game.Step(frames);

        m_Game.Restart();
        m_Game.UntilGameplay();

        Assert.Empty(m_Game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheLaunchOptionKeepsTheHiddenLobbyGroups(bool allFeatures)
    {
        m_Game.Boot(new LaunchOptions { AllFeatures = allFeatures });
        m_Game.UntilGameplay();
        Assert.Equal(allFeatures, GameplayMgr.S.IsControl());

        // The arrival of the SDK's configuration must not overturn what the launch option decided.
        EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);
        Assert.Equal(allFeatures, GameplayMgr.S.IsControl());
    }

    [Theory]
    [InlineData(APP_MODE.ReleaseMode, true)]
    [InlineData(APP_MODE.DebugMode, false)]
    public void F1ErasesProgressOnlyInDebugMode(APP_MODE mode, bool kept)
    {
        Assert.Equal(APP_MODE.ReleaseMode, AppConfig.S!.appMode);
        // The mode is set before the boot, so the whole start-up runs in it.
        AppConfig.S.appMode = mode;
        m_Game.Boot();
        m_Game.UntilGameplay();
        Preferences.SetInt("progress", 7);

        m_Game.Press(Key.F1);

        Assert.Equal(kept, Preferences.HasKey("progress"));
    }

    [Theory]
    [InlineData(true, 1.5)]
    [InlineData(false, 2.5)]
    [InlineData(false, 2.5, 1.0)] // the late second press began no new wait
    [InlineData(true, 2.5, 1.0, 1.0)]
    public void TwoQuickUnansweredBackPressesQuit(bool quits, params double[] pauses)
    {
        var tracker = new KeyCodeTracker();
        tracker.ProcessKeyDown();
        // The limit lies between 1.5 and 2.5 seconds. With pauses of 2.5, 1 and 1 the presses fall
        // at 0, 2.5, 3.5 and 4.5: the second is too late, the third begins a new wait, and the
        // fourth quits.
        foreach (double pause in pauses)
        {
            m_Game.Wait(pause);
            tracker.ProcessKeyDown();
        }

        Assert.Equal(quits, Application.IsQuitRequested);
    }

    [Theory]
    [InlineData("a.", false)] // an answered press begins no wait
    [InlineData(".a", false)] // nor does it count as the second press
    [InlineData(".a.", true)] // and it leaves the wait as it was
    public void AnAnsweredBackPressLeavesTheWaitAsItWas(string presses, bool quits)
    {
        var tracker = new KeyCodeTracker();
        bool answer = false;
        // Marks the press as answered only while the flag is set; otherwise the tracker must find
        // it unanswered.
        EventSystem.S.Register(EngineEventID.BackKeyDown, (_, args) =>
        {
            if (answer)
                ((KeyCodeEventInfo)args[0]).Process();
        });

        // Presses are half a second apart. In .a. the two unanswered ones are one second apart,
        // still within the wait, so they quit although an answered one lies between.
        foreach (char press in presses)
        {
            answer = press == 'a';
            tracker.ProcessKeyDown();
            m_Game.Wait(0.5);
        }

        Assert.Equal(quits, Application.IsQuitRequested);
    }

    [Fact]
    public void PausingAndLosingFocusBecomeEventsInOrder()
    {
        m_Game.Boot();
        m_Game.UntilGameplay();
        List<(int, object)> heard = [];
        // Walks the ids by counting up, so the focus and pause events must stay consecutive. The
        // last digit of the key, 3 to 6, tells them apart in the list below.
        for (var id = EngineEventID.OnApplicationFocusChange; id <= EngineEventID.OnAfterApplicationFocusChange; id++)
        {
            EventSystem.S.Register(id, (key, args) => heard.Add((key % 10, args[0])));
        }

        m_Game.Minimize(TimeSpan.FromMinutes(1));

        // Going away, the focus is lost (3, 6) before the pause begins (4, 5); coming back, the
        // focus returns before the pause ends.
        Assert.Equal([(3, false), (6, false), (4, true), (5, true), (3, true), (6, true), (4, false), (5, false)], heard);
    }

    [Theory]
    [InlineData(null, true)] // the first play ever
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(365, true)] // the same day of the year, a year before
    public void ADayIsNewWhenTheLastPlayLayOnAnotherDate(int? daysBefore, bool isNewDay)
    {
        m_Game.Boot();
        m_Game.UntilGameplay();
        PlayerInfoMgr.data.lastPlayTime = daysBefore is { } days ? Clock.Now.Date.AddDays(-days).ToTimeStamp() : null;
        // Counts one level for today, so that CheckTime has something to reset: 0 afterwards means
        // it saw a new day, 1 that it did not.
        PlayerInfoMgr.PassLevel();

        GameplayMgr.S.CheckTime();

        Assert.Equal(isNewDay ? 0 : 1, PlayerInfoMgr.data.recordData.passLevelToday);
        Assert.Equal(Clock.Now.Date, PlayerInfoMgr.data.lastPlayTime!.GetTimeFromTimestamp().Date);
    }

    [Fact]
    public void AMalformedSettingsFileFallsBackToItsDefault()
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content["settings"]);
        // The misspelt key makes this file unusable as a whole, so the port must come from the
        // default file.
        File.WriteAllText(content["settings/AppConfig.json"], """{ "m_ServerPrt": 1 }""");
        File.WriteAllText(content["settings/DefaultAppConfig.json"], """{ "m_ServerPort": 8080 }""");
        // AppConfig.S is reached without naming a game, so the first game is ended before the
        // second reads its settings.
        m_Game.Quit();
        using var game = TestGame.Bare(host => host with { ContentFolder = content.Path });

        Assert.Equal(8080u, AppConfig.S!.serverPort);
        Assert.True(game.HasLogged("m_ServerPrt"));
        Assert.True(game.HasLogged("Not Find App Config, Will Use Default App Config."));
    }
}
