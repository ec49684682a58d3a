namespace Fernhollow.Game.Tests;

public class TutorialHookTests
{
    [Fact]
    public void FirstStepsLetOnlyTheCellUnderTheHandBeTappedAndForceARocket()
    {
        using var game = TestGame.Bare();
        game.StartLevel(1);
        var before = game.Board;
        EventSystem.S.Send(EngineEventID.OnStartGuide, 20002);
        game.Play(0);
        Assert.Equal(before, game.Board);

        EventSystem.S.Send(EngineEventID.OnStartGuide, 20003);
        game.ClickAt(game.CenterOf(game.Scene.m_SkinHand));
        game.UntilBoardRests();
        Assert.Equal(BoosterType.HorizontalBomb, Assert.IsType<Bomb>(game.Scene.tileEntities[52]).type);
        Assert.False(game.Scene.gameFinished);
    }

    // The words of the first level's board steps, placed as its tutorial table places them.
    [Theory]
    [InlineData("InGuideTapGroup", 750, 1334)]
    [InlineData("InGuideFireRocket", 750, 1334)]
    [InlineData("InGuideTapGroup", 375, 667)]
    [InlineData("InGuideTapGroup", 1500, 2668)]
    public void TheOwlsWordsLeaveTheBoardsTopRowInSight(string key, int width, int height)
    {
        using var game = TestGame.Bare(settings => settings with { ScreenWidth = width, ScreenHeight = height });
        game.StartLevel(1);
        UIMgr.S.OpenTopPanel(UIID.GuideWordsPanel, null, "1", "300", key);
        game.Until("GuideWordsPanel");

        var words = game.Find("GuideWordsPanel/Root");
        float lowest = words.GetAllInChildren<Graphic>()
            .Min(shown => ScreenSpace.FromWorld(ScreenSpace.CameraOf(words), new Vector3(shown.Owner.WorldRect.Center.X, shown.Owner.WorldRect.Y, 0)).Y);
        var (first, below) = (game.Scene.tilePositions[0], game.Scene.tilePositions[game.Scene.Grid.Width]);
        var rowTop = new Vector3(first.X, first.Y + (first.Y - below.Y) / 2, 0);
        Assert.True(lowest >= ScreenSpace.FromWorld(Camera.Main, rowTop).Y, "The words hide the board's top row.");
    }

    [Fact]
    public void ASpotlightLeavesOneButtonToPress()
    {
        using var game = TestGame.OnBoard("RRB/GBY");
        EventSystem.S.Send(EngineEventID.OnStartGuide, 30001);
        Assert.Equal((true, false), (game.CanClick("HammerButton"), game.CanClick("RubikCubeButton")));

        EventSystem.S.Send(EngineEventID.OnStartGuide, 30002);
        Assert.True(game.CanClick("RubikCubeButton"));
    }

    [Fact]
    public void StepsSurviveAMissingTargetAndADestroyedHand()
    {
        using var game = TestGame.OnBoard("RRB/GBY");
        game.Scene.m_SkinHand.DestroyNow();
        foreach (var step in (int[])[20001, 20005, 50001, 70001])
        {
            EventSystem.S.Send(EngineEventID.OnStartGuide, step);
            EventSystem.S.Send(EngineEventID.OnFinishGuide, step);
        }

        game.Play(0);
        Assert.Equal(TestGame.Moves - 1, game.Scene.currentLimit);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyABackdropWithoutAPopupIsTidiedAway()
    {
        using var game = TestGame.OnBoard("RRB/GBY");
        var leftover = game.Scene.canvas.Owner.AddChild("Panel");
        game.Click("HammerButton");
        EventSystem.S.Send(EventID.OnDestroyPanel);
        EventSystem.S.Send(EventID.OnDestroyPanel);
        game.Settle();
        Assert.False(leftover.IsAlive());
        Assert.True(game.Scene.currentPanels.Peek().IsAlive() && game.Scene.gameUi.IsAlive());
    }

    [Fact]
    public void ThePressThatEndsTheOwlsWordsIsNotPlayedOnTheBoard()
    {
        // A player who has seen every lesson but the one of level 4.
        using var game = TestGame.Bare();
        game.PlaysTutorial = true;
        foreach (var guide in Enumerable.Range(1, 10).Where(guide => guide != 4))
            DataRecord.S.SetBool(GuideMgr.GetGuideKey(guide), true);
        DataRecord.S.Save();
        game.Boot();
        game.UntilLobby();
        game.OpenLevel(4);
        game.Click("StartButton");
        game.Until(() => UIMgr.S.FindPanel(UIID.GuideWordsPanel) is GuideWordsPanel { isTyping: false }, what: "the owl's words");
        var limit = game.Scene.currentLimit;

        var group = Move.AllOn(game.Scene)[0].Cell;
        game.Tap(group);
        game.Wait(1.5);
        Assert.Equal((limit, false), (game.Scene.currentLimit, UIMgr.S.FindTopPanel([UIID.GuideWordsPanel]) != -1));

        game.Tap(Move.AllOn(game.Scene)[0].Cell);
        game.UntilBoardRests();
        Assert.Equal(limit - 1, game.Scene.currentLimit);
    }
}
