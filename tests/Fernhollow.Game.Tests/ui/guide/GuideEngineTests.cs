/*
 * Feeds small tables to the guide manager and checks in which order steps start and finish, what
 * is recorded, and what a reset undoes. The constructor listens to the engine's start and finish
 * events and writes them to m_Events, which tests compare as a whole, so an extra or repeated
 * event fails too. A test usually calls Track, lets frames or seconds pass, switches a probe
 * object to take a trigger away or give it back, and then reads the events and the finish records.
 * The test framework makes a new instance for each case, so games and event lists are not shared.
 */
namespace Fernhollow.Game.Tests;

using static GuideTables;

/// <summary>Guides and steps as the tables describe them: their order, their records, and their resets.</summary>
public sealed class GuideEngineTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is booted by the time the
    /// handlers are registered.
    /// </summary>
    private readonly TestGame m_Game = TestGame.Booted();
    private readonly List<string> m_Events = [];

    public GuideEngineTests()
    {
        // The events are named after guides, but their first argument is the number of the step:
        // guide 510 with step 81 gives "start 81".
        EventSystem.S.Register(EngineEventID.OnStartGuide, (_, args) => m_Events.Add($"start {args[0]}"));
        EventSystem.S.Register(EngineEventID.OnFinishGuide, (_, args) => m_Events.Add($"finish {args[0]}"));
    }

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// A "#" with a number is replaced by the common parameter at that place, counted from zero, so
    /// "a,#1,b" takes "y". A "#" without a number stays as text. A place outside the list, as 2 or
    /// -1 here, gives an empty text and one warning each.
    /// </summary>
    [Theory]
    [InlineData("a,#1,b", "a|y|b", 0)]
    [InlineData("#0,#x,#", "x|#x|#", 0)]
    [InlineData("#2,#-1", "|", 2)]
    public void ArgumentsTakeCommonParametersByPlace(string arguments, string expected, int warnings)
    {
        var before = m_Game.Log.Count(entry => entry.Severity == LogSeverity.Warning);
        var result = GuideConfigParamProcess.ProcessParam(arguments, ["x", "y"])!;
        Assert.Equal(expected, string.Join('|', result));
        Assert.Equal(warnings, m_Game.Log.Count(entry => entry.Severity == LogSeverity.Warning) - before);
        // Empty arguments give null and not an empty array, and without common parameters "#0" is
        // left as it stands.
        Assert.Null(GuideConfigParamProcess.ProcessParam("", ["x"]));
        Assert.Equal(["#0", "z"], GuideConfigParamProcess.ProcessParam("#0,z", null)!);
    }

    [Fact]
    public void RuntimeParametersReachOnlyThePlacesBeforeThem()
    {
        // The first finder asks for place 1, which comes after it, and so finds nothing although
        // that place holds a valid path. Parts without a colon are kept as text, "#0" and the
        // empty one included. An unknown finder leaves null in its place, so the places of the
        // others do not shift.
        var common = GuideTriggerHandler.BuildCommonParams("GameObjectFinder:#1;Canvas/BtnLevel;#0;;NoSuchFinder:x", "Failed:")!;

        Assert.Equal(5, common.Length);
        Assert.Null(Assert.IsType<GameObjectFinder>(common[0]).Find());
        Assert.Equal(["Canvas/BtnLevel", "#0", ""], common[1..4]);
        Assert.Null(common[4]);
        Assert.Contains("Failed:NoSuchFinder", m_Game.Errors);
    }

    [Fact]
    public void KeyFramesOnlyGrowAndAResumedGuideRebuildsWhatFollowsTheLast()
    {
        var steps = Enumerable.Range(201, 10)
            .Select(id => Step(id, guide: 502, "CreateRandomPopCommand", keyFrame: id is 202 or 205)).ToList();
        Track([Guide(502, trigger: "EventTrigger:Torvane.Game.EventID,OnWheel")], steps);
        var guide = GuideMgr.S.trackingGuides.Single();
        int Saved() => DataRecord.S.GetInt(GuideMgr.GetLastKeyStepKey(502));

        // Step 203 is no key frame, so the record becomes 202, the last one before it. Step 206
        // moves it to 205, and step 204, finished afterwards, must not take it back to 202.
        GuideMgr.S.FinishStep(new GuideStep(203, guide));
        Assert.Equal(202, Saved());
        GuideMgr.S.FinishStep(new GuideStep(206, guide));
        GuideMgr.S.FinishStep(new GuideStep(204, guide));
        Assert.Equal(205, Saved());

        // The guide's trigger has held it back until now. It starts with the steps after the
        // recorded 205, all at once, since none requires another.
        EventSystem.S.Send(EventID.OnWheel);
        Assert.Equal(["start 206", "start 207", "start 208", "start 209", "start 210"], m_Events);
    }

    [Fact]
    public void AGuideWaitsForTheOneItNeedsAndASkippedOneReleasesItAtOnce()
    {
        Track(
            [Guide(503, jump: "EmptyTrigger"), Guide(504, require: 503), Guide(505, require: 504)],
            [Step(31, 503, "DelayCommand:0"), Step(41, 504, "DelayCommand:0"), Step(51, 505, "CreateRandomPopCommand")]);

        // The jump trigger of 503 is ready at once, so that guide counts as finished without its
        // step 31 ever starting, and 504 starts within Track itself. Guide 505 has to wait until
        // the delay of 504 ends in a later frame.
        Assert.True(GuideMgr.S.IsGuideFinish(503));
        Assert.Equal(["start 41"], m_Events);
        m_Game.Step(2);

        Assert.Equal(["start 41", "finish 41", "start 51"], m_Events);
        Assert.True(GuideMgr.S.IsGuideFinish(504));
        Assert.False(GuideMgr.S.IsGuideFinish(505));
    }

    [Theory]
    [InlineData("Kavrin.EngineUI,MaskPanel", true)]
    [InlineData("Kavrin.EngineUI,NoSuchPanel", false)]
    [InlineData("Kavrin.NoSuchEnumeration,MaskPanel", false)]
    public void ACommandThatFinishesItsStepAsItStartsLeavesTheRestUnstarted(string panel, bool opens)
    {
        Track([Guide(506)], [Step(61, 506, $"OpenPanelCommand:{panel};EventPauseCommand")]);
        m_Game.Step();

        // No mask on the panels is the sign that the pause, second in the list, was not started. A
        // panel that cannot be resolved is logged, yet the step still finishes, so a bad name does
        // not hold up the guide.
        Assert.Equal(PanelHideMask.None, UIMgr.S.topPanelHideMask);
        Assert.Equal(opens, UIMgr.S.FindPanel(EngineUI.MaskPanel) is not null);
        Assert.Equal(!opens, m_Game.HasLogged("OpenPanelCommand Init Failed:"));
        Assert.True(GuideMgr.S.IsGuideFinish(506));
        Assert.Equal(["start 61", "finish 61"], m_Events);
    }

    [Fact]
    public void AStepThatLosesItsTriggerClosesItsWordsAndStartsAgainLater()
    {
        var probe = new SceneObject("Probe");
        Track([Guide(507)], [
            Step(71, 507, "CharaWordsCommand:0,300,InGuideGoals;WaitCommand:1", "GameObjectTrigger:#0", "GameObjectFinder:Probe"),
        ]);
        m_Game.Wait(0.3);
        Assert.NotNull(UIMgr.S.FindPanel(UIID.GuideWordsPanel));

        probe.SetActive(false);
        // Longer than the one second that the step waits for, so a wait that went on despite the
        // lost trigger would have finished the guide by now.
        m_Game.Wait(1.5);
        Assert.Null(UIMgr.S.FindPanel(UIID.GuideWordsPanel));
        Assert.False(GuideMgr.S.IsGuideFinish(507));

        probe.SetActive(true);
        m_Game.Wait(1.5);
        Assert.Equal(["start 71", "start 71", "finish 71"], m_Events);
        Assert.True(GuideMgr.S.IsGuideFinish(507));
        // A step that finishes normally leaves its words open; only the reset above closed them.
        Assert.NotNull(UIMgr.S.FindPanel(UIID.GuideWordsPanel));
    }

    // A command's call to finish its step may come late, as the end of a sound or a timer does. Once the command has been
    // finished, with its step or by a reset of it, that call finishes nothing.
    [Theory]
    [InlineData(false, true, "start 81|finish 81", true)] // its step finished by the wait: the guide finishes once
    [InlineData(true, false, "start 81", false)] // its step lost its trigger: the step after it still waits
    [InlineData(true, true, "start 81", false)] // and a guide whose last step it is stays unfinished
    public void ACommandThatHasBeenFinishedCannotFinishItsStepAgain(bool reset, bool last, string events, bool finished)
    {
        var probe = new SceneObject("Probe");
        // The table names the command by its type, so it has to be registered before Track reads
        // the step.
        GuideMgr.S.RegisterGuideCommand(typeof(LateCommand));
        var steps = new[]
        {
            Step(81, 510, "LateCommand;DelayCommand:0.5", "GameObjectTrigger:#0", "GameObjectFinder:Probe"),
            Step(82, 510, "CreateRandomPopCommand", require: 81),
        };
        Track([Guide(510)], steps.Take(last ? 1 : 2));
        m_Game.Wait(0.2);
        if (reset)
            probe.SetActive(false);
        // Together with the 0.2 seconds above this passes the delay of 0.5, so without a reset the
        // step has finished by now. With one, the delay was cut off at 0.2.
        m_Game.Wait(0.6);

        LateCommand.Last!.Complete();
        m_Game.Wait(0.2);
        Assert.Equal(events, string.Join('|', m_Events));
        Assert.Equal(finished, GuideMgr.S.IsGuideFinish(510));
        // The finish record alone could not show a guide that finished twice, so the log lines are
        // counted.
        Assert.Equal(finished ? 1 : 0, m_Game.Log.Count(entry => entry.Message == "#Guide Finish:510"));
    }

    [Fact]
    public void AResetStepWaitsItsWholeDelayAgainAndTakesAwayAHandThatOutlivesItsEnd()
    {
        var probe = new SceneObject("Probe");
        Track([Guide(509)], [
            Step(91, 509, "GuideHandCommand:#1,0;DelayCommand:1", "GameObjectTrigger:#0", "GameObjectFinder:Probe;CustomUINodeFinder:Canvas/BtnLevel"),
        ]);
        m_Game.Wait(0.6);
        Assert.NotNull(UIMgr.S.FindPanel(EngineUI.GuideHandPanel));

        probe.SetActive(false);
        m_Game.Wait(0.3);
        Assert.Null(UIMgr.S.FindPanel(EngineUI.GuideHandPanel));

        probe.SetActive(true);
        m_Game.Wait(0.8);
        // Before the reset 0.6 seconds had passed, and 0.8 since. A delay that carried on from
        // where it was would be over at 1.4; one that began again still lacks 0.2.
        Assert.False(GuideMgr.S.IsGuideFinish(509));
        m_Game.Wait(0.5);
        Assert.True(GuideMgr.S.IsGuideFinish(509));
        Assert.NotNull(UIMgr.S.FindPanel(EngineUI.GuideHandPanel));
    }

    /// <summary>A command whose work ends when the test says so, as a sound's or a timer's may after the step has moved on.</summary>
    public sealed class LateCommand : AbstractGuideCommand
    {
        /// <summary>
        /// The command is created from the table, out of the test's reach, so each start leaves the
        /// latest instance here. It does nothing else, and so never finishes its step unasked.
        /// </summary>
        public static LateCommand? Last { get; private set; }

        public void Complete() => FinishStep();

        protected override void OnStart() => Last = this;
    }
}
