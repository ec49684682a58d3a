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
        using var game = TestGame.AtLesson(guide: 4, level: 4);
        var limit = game.Scene.currentLimit;

        var group = Move.AllOn(game.Scene)[0].Cell;
        game.Tap(group);
        game.Wait(1.5);
        Assert.Equal((limit, false), (game.Scene.currentLimit, UIMgr.S.FindTopPanel([UIID.GuideWordsPanel]) != -1));

        game.Tap(Move.AllOn(game.Scene)[0].Cell);
        game.UntilBoardRests();
        Assert.Equal(limit - 1, game.Scene.currentLimit);
    }

    // Every lesson whose hand points at a tile or a booster's button, pressed once where the hand is. The lessons on
    // obstacles point at the obstacle itself, which takes no tap: the press reaches it and, as ever, clears nothing.
    [Theory]
    [InlineData(1, 20002, 1, null, 0)] // the big group clears
    [InlineData(1, 20003, 1, null, 0)] // the rocket that it left fires
    [InlineData(3, 30001, 0, BoosterType.Hammer, 0)] // the hammer is taken up
    [InlineData(3, 30002, 1, null, 1)] // and smashes the block under the hand
    [InlineData(4, 40001, 0, null, 0)] // a ball
    [InlineData(6, 50001, 0, null, 1)] // the cube shuffles the board
    [InlineData(7, 60001, 0, null, 0)] // a stone
    [InlineData(8, 70001, 0, BoosterType.CrossBomb, 0)] // the cross bomb is taken up
    [InlineData(8, 70003, 1, null, 0)] // and, once put down, fires
    [InlineData(9, 80001, 0, null, 0)] // a block under ice
    [InlineData(10, 90001, 0, null, 0)] // a block under bubbles
    [InlineData(11, 100001, 0, null, 0)] // a box
    public void APressWhereTheOwlPointsEndsHerWordsAndIsPlayed(int level, int step, int movesSpent, BoosterType? armed, int boostersSpent)
    {
        using var game = NewcomerAtLesson(level, out var walk, out var ended);
        FollowTheOwlTo(game, walk, step);
        var (limit, owned) = (game.Scene.currentLimit, OwnedBoosterCount());

        var hand = TutorialWalk.VisibleHand() ?? throw new ToolException($"Step {step} shows no hand.");
        game.ClickAt(ScreenSpace.FromWorld(ScreenSpace.CameraOf(hand), hand.Position));
        game.Wait(0.5);
        game.UntilBoardRests();
        Assert.Equal((true, movesSpent, armed, boostersSpent),
            (ended.Contains(step), limit - game.Scene.currentLimit, game.Scene.ArmedBooster, owned - OwnedBoosterCount()));
    }

    // A press on a group away from the tile that the hand points at only ends the words. So does one on the first level's
    // big group while the owl still speaks of the goals: those words point at no tile, though the next step's hand will.
    [Theory]
    [InlineData(1, 20001, true)]
    [InlineData(1, 20003, false)]
    [InlineData(3, 30002, false)]
    [InlineData(8, 70003, false)]
    public void APressBesideWhereTheOwlPointsOnlyEndsHerWords(int level, int step, bool onTheNextStepsCell)
    {
        using var game = NewcomerAtLesson(level, out var walk, out var ended);
        FollowTheOwlTo(game, walk, step);
        var (board, limit, armed) = (game.Board, game.Scene.currentLimit, game.Scene.ArmedBooster);

        int pointed = CellUnderHand(game);
        int pressed = onTheNextStepsCell ? TutorialCellOfLevelOne
            : Move.AllOn(game.Scene).First(move => move.Cell != pointed && !move.Group.Contains(pointed)).Cell;
        game.Tap(pressed);
        game.Wait(1.5);
        Assert.Equal((true, board, limit, armed), (ended.Contains(step), game.Board, game.Scene.currentLimit, game.Scene.ArmedBooster));
    }

    /// <summary>The cell of the first level's big group that its lesson leaves open and points at.</summary>
    const int TutorialCellOfLevelOne = 52;

    /// <summary>The lesson of the lobby, which leads to the first level.</summary>
    const int LobbyGuide = 1;

    /// <summary>
    /// A new player who has been led through the lobby, on a level, once the owl's first words there are up. Each level's
    /// lesson starts on that level alone.
    /// </summary>
    static TestGame NewcomerAtLesson(int level, out TutorialWalk walk, out List<int> endedSteps)
    {
        var game = TestGame.Bare();
        game.PlaysTutorial = true;
        DataRecord.S.SetBool(GuideMgr.GetGuideKey(LobbyGuide), true);
        DataRecord.S.Save();
        game.Boot();
        game.UntilLobby();

        List<int> ended = endedSteps = [];
        EventSystem.S.Register(EngineEventID.OnFinishGuide, (_, args) => ended.Add((int)args[0]));
        walk = new TutorialWalk(game, new GoalSeekingBot(seed: 3));
        game.OpenLevel(level);
        game.Click("StartButton");
        game.Until(() => UIMgr.S.FindPanel(UIID.GuideWordsPanel) is not null, what: "the owl's first words");
        return game;
    }

    /// <summary>Presses where the tutorial asks, as a new player does, until the step's words rest over a board at rest.</summary>
    static void FollowTheOwlTo(TestGame game, TutorialWalk walk, int step)
    {
        for (int press = 0; ; press++)
        {
            game.Until(() => UIMgr.S.FindPanel(UIID.GuideWordsPanel) is not GuideWordsPanel { isTyping: true } && game.Scene.IsSettled,
                what: "the owl's words and the board to rest");
            if (walk.StartedSteps.LastOrDefault() == step && UIMgr.S.FindPanel(UIID.GuideWordsPanel) is not null)
                return;

            Assert.True(press < 8, $"Step {step} never came; the last was {walk.StartedSteps.LastOrDefault()}.");
            game.ClickAt(walk.PointedAt() ?? throw new ToolException($"Nothing points the way to step {step}."));
            game.Wait(0.4);
        }
    }

    static int CellUnderHand(TestGame game)
    {
        var hand = ScreenSpace.FromWorld(ScreenSpace.CameraOf(game.Scene.m_SkinHand), game.Scene.m_SkinHand.Position);
        return Enumerable.Range(0, game.Scene.Grid.Count)
            .MinBy(cell => Vector2.Distance(hand, ScreenSpace.FromWorld(Camera.Main, new Vector3(game.Scene.tilePositions[cell], 0))));
    }

    static int OwnedBoosterCount() =>
        OwnedBoosters.Count(BoosterType.Hammer) + OwnedBoosters.Count(BoosterType.RubikCube) + OwnedBoosters.Count(BoosterType.CrossBomb);
}
