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
}
