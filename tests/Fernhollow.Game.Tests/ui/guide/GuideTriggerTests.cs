/*
 * Checks triggers and finders mostly on their own, without tables: a test builds one, gives it its
 * parameters, starts it where it has to listen, and reads isReady or the node found. Events and
 * opened panels stand in for play, and Stop must end the listening. The last two tests go further,
 * to a highlight command that has to restore what it changed and to the finish of the whole
 * tutorial. Each case has a booted game of its own, which Dispose ends.
 */
namespace Fernhollow.Game.Tests;

using static GuideTables;

/// <summary>When the tutorial's triggers are ready, and what its finders find.</summary>
public sealed class GuideTriggerTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Booted();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData("3", 2, false)]
    [InlineData("3", 3, true)]
    [InlineData(null, 1, true)]
    [InlineData(null, 2, false)]
    public void TheGoalsTriggerWaitsForItsOwnLevel(string? level, int started, bool ready)
    {
        var trigger = new OnCloseGoalPanelTrigger();
        if (level is not null)
            trigger.SetParam([level]);
        trigger.Start((_, _) => { });
        // An event without arguments must be borne and must not count. Without a parameter the
        // trigger waits for level 1, as the last two rows show.
        EventSystem.S.Send(EventID.OnCloseGoalPanel);
        EventSystem.S.Send(EventID.OnCloseGoalPanel, started);
        Assert.Equal(ready, trigger.isReady);

        trigger.Stop();
        // In the row without a parameter that was sent 2, the 1 given here would make the trigger
        // ready if it still listened.
        EventSystem.S.Send(EventID.OnCloseGoalPanel, 1, 3);
        Assert.Equal(ready, trigger.isReady);
    }

    [Fact]
    public void ALatchRemembersOnlyWhatCameAfterItsStart()
    {
        var trigger = new FirstWinPopTrigger();
        // Sent before Start, so it must leave no trace: three frames later the trigger is still
        // not ready.
        EventSystem.S.Send(EventID.OnFirstOpenWinPop);
        int reports = 0;
        trigger.Start((_, _) => reports++);
        m_Game.Step(3);
        Assert.False(trigger.isReady);

        EventSystem.S.Send(EventID.OnFirstOpenWinPop);
        Assert.True(trigger.isReady);
        trigger.Stop();
        // Counted after Stop, since only the absence of further reports matters and not how many
        // came before.
        int heard = reports;
        m_Game.Step(3);
        Assert.Equal(heard, reports);
    }

    [Theory]
    [InlineData(10, 9, false, false)]
    [InlineData(10, 10, true, false)]
    [InlineData(10, 11, true, true)]
    public void TheStarTriggersCountFromAndAboveTheirNumber(int target, int stars, bool atLeast, bool above)
    {
        // Spreads the stars over four levels with at most three each: 10 stars become 3, 3, 3 and
        // 1, and 9 become 3, 3, 3 and 0.
        for (int level = 1; level <= 4; level++)
            LevelRecords.SaveBest(level, stars: Math.Clamp(stars - 3 * (level - 1), 0, 3), score: 100);
        PuzzleGameManager.instance.starSystem.SetMaxLevel(4);
        var starNum = new StarNumTrigger();
        var levelScene = new LevelSceneStarTrigger();
        starNum.SetParam([$"{target}"]);
        levelScene.SetParam([$"{target}"]);

        Assert.Equal((atLeast, above), (starNum.isReady, levelScene.isReady));
    }

    /// <summary>
    /// The number is a place among the children counted from zero, except that 0 means the object
    /// itself, so "First" cannot be reached this way. A place past the last child finds nothing.
    /// </summary>
    [Theory]
    [InlineData(null, "Holder")]
    [InlineData("0", "Holder")]
    [InlineData("1", "Second")]
    [InlineData("2", null)]
    public void AFinderTakesTheObjectItselfOrOneOfItsChildren(string? child, string? found)
    {
        var holder = new SceneObject("Holder");
        holder.AddChild("First");
        holder.AddChild("Second");
        var finder = new GameObjectFinder();
        finder.SetParam(child is null ? ["Holder"] : ["Holder", child]);

        Assert.Equal(found, finder.Find()?.Name);
    }

    [Theory]
    [InlineData(EngineUI.GuideHandPanel, true)]
    [InlineData(UIID.HighlightMaskPanel, true)]
    [InlineData(UIID.GuideHandPanel, false)]
    [InlineData(EngineUI.HighlightMaskPanel, false)]
    [InlineData(UIID.GuideWordsPanel, false)]
    public void ThePanelTriggerLooksPastTheHandAndTheGamesMask(object above, bool ready)
    {
        UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel);
        m_Game.Settle();
        var trigger = new TopPanelTrigger();
        trigger.SetParam(["MsgBoxPanel"]);
        trigger.Start((_, _) => { });
        Assert.True(trigger.isReady);

        // The cases tell the two enumerations apart by type as well as by name, so the hand panels
        // of EngineUI and UIID get different arguments. Each panel needs its own kind when it
        // opens.
        UIMgr.S.OpenTopPanel((IConvertible)above, null, above switch
        {
            EngineUI.GuideHandPanel => [UIMgr.S.uiRoot.panelRoot],
            UIID.HighlightMaskPanel => [new Vector4(0, 0, 0.1f, 0.1f)],
            UIID.GuideHandPanel => [Vector3.Zero],
            UIID.GuideWordsPanel => ["1", "0", "InGuideGoals"],
            _ => [],
        });
        m_Game.Settle();
        Assert.Equal(ready, trigger.isReady);
        trigger.Stop();
    }

    [Fact]
    public void ANodeLiftedAboveTheMaskGetsItsOwnOrderBack()
    {
        UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel);
        m_Game.Settle();
        var button = UIMgr.S.FindPanel(EngineUI.MsgBoxPanel)!.Owner.SelfAndDescendants().First(part => part.Name == "OkButton");
        // The button gets a canvas with settings of its own, so that the end of the test can tell
        // a restored order from one merely cleared.
        var canvas = button.Add(new Canvas { OverrideSorting = true, SortingOrder = 5 });
        var finder = new UINodeFinder();
        finder.SetParam(["MsgBoxPanel", button.Path[(UIMgr.S.FindPanel(EngineUI.MsgBoxPanel)!.Owner.Path.Length + 1)..]]);
        var command = new HighlightUICommand();
        command.SetParam([finder, "1"]);

        command.Start();
        m_Game.Settle();
        var mask = UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel)!;
        Assert.Equal(mask.Owner.Get<Canvas>()!.SortingOrder + 1, canvas.SortingOrder);

        // However often the mask is sorted again, one chain of lifts keeps the node above it.
        var timers = Timer.S.pendingCount;
        for (var resort = 0; resort < 5; resort++)
        {
            // Marking the order dirty and then opening and closing another panel has the mask
            // sorted again. If every round started a further chain of timers, the pending count
            // would climb above the one taken before the loop.
            mask.SetSortingOrderDirty();
            UIMgr.S.OpenTopPanel(EngineUI.MaskPanel);
            m_Game.Settle();
            UIMgr.S.ClosePanelAsUIID(EngineUI.MaskPanel);
            m_Game.Settle();
        }

        Assert.Equal(mask.Owner.Get<Canvas>()!.SortingOrder + 1, canvas.SortingOrder);
        Assert.InRange(Timer.S.pendingCount, 0, timers);

        command.Finish(forceClean: false);
        m_Game.Settle();
        Assert.Equal((5, true), (canvas.SortingOrder, canvas.OverrideSorting));
        Assert.Null(UIMgr.S.FindPanel(EngineUI.HighlightMaskPanel));
    }

    [Fact]
    public void TheTutorialCountsAsDoneOnceItsLastGuideIs()
    {
        // With no guides at all, the tutorial counts as finished.
        Track([], []);
        Assert.True(GuideModule.GuideIsFinish());

        // Guide 601 waits for an event that is never sent, while 602, the last in the table,
        // finishes by itself. The tutorial is then done although 601 is not.
        Track([Guide(601, trigger: "EventTrigger:Torvane.Game.EventID,OnWheel"), Guide(602)],
            [Step(6011, 601, "CreateRandomPopCommand"), Step(6021, 602, "DelayCommand:0")]);
        Assert.False(GuideModule.GuideIsFinish());
        m_Game.Wait(0.2);
        Assert.True(GuideModule.GuideIsFinish());
        Assert.False(GuideMgr.S.IsGuideFinish(601));
    }
}
