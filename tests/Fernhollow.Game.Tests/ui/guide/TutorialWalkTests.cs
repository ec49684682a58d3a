namespace Fernhollow.Game.Tests;

/// <summary>A new player who follows the tutorial through the lobby and the first levels, with a bot playing each level.</summary>
public sealed class TutorialWalkTests
{
    private static int[] AllSteps => [.. TDGuideStepTable.dataList.Select(step => step.id)];

    [Fact]
    public void FollowingTheHandGetsThroughEveryGuideAndNoneShowsAgain()
    {
        using var game = Newcomer(out var walk);
        walk.Run();

        Assert.Equal(AllSteps, walk.StartedSteps.Distinct());
        Assert.Equal(10, TDGuideTable.count);

        game.Restart();
        walk.Listen();
        game.UntilLobby();
        game.Wait(3);
        Assert.Empty(walk.StartedSteps.Skip(AllSteps.Length));
        Assert.Empty(GuideMgr.S.trackingGuides);
        Assert.Null(TutorialWalk.VisibleHand());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AStrayClickAndARestartAtEveryStepNeverStrandThePlayer()
    {
        using var game = Newcomer(out var walk);
        List<int> restartedAt = [];
        walk.Photograph = step =>
        {
            if (restartedAt.Contains(step))
                return;

            // A click at the left edge, away from every hand and word, and then the game closed or killed.
            game.ClickAt(new Vector2(4, game.Settings.ScreenHeight * 0.55f));
            game.Wait(0.5);
            restartedAt.Add(step);

            // An hour away brings back the lives that leaving levels costs.
            game.Restart(closedFor: TimeSpan.FromHours(1), killed: restartedAt.Count % 2 == 0);
            walk.Listen();
            game.UntilLobby();
        };

        walk.Run();

        Assert.True(TutorialWalk.AllGuidesFinished);
        Assert.Equal(AllSteps.Length, restartedAt.Count);
    }

    private static TestGame Newcomer(out TutorialWalk walk)
    {
        var game = TestGame.Bare();
        game.PlaysTutorial = true;
        walk = new TutorialWalk(game, new GoalSeekingBot(seed: 3));
        game.Boot();
        game.UntilLobby();
        return game;
    }
}
