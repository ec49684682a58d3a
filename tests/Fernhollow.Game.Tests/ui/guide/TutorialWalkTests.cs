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
    public void AStrayClickAtEveryStepAndARestartInEveryGuideNeverStrandThePlayer()
    {
        using var game = Newcomer(out var walk);
        HashSet<int> seen = [];
        HashSet<int> restartedGuides = [];
        walk.Photograph = step =>
        {
            if (!seen.Add(step))
                return;

            // A click in the corner, away from every hand and word.
            game.ClickAt(new Vector2(12, 12));
            game.Wait(0.5);
            int guide = TDGuideStepTable.GetData(step)!.guideID;
            if (restartedGuides.Add(guide))
            {
                // An hour away brings the lives back that leaving levels may cost.
                game.Restart(closedFor: TimeSpan.FromHours(1), killed: guide % 2 == 0);
                walk.Listen();
                game.UntilLobby();
            }
        };

        walk.Run();

        Assert.True(TutorialWalk.AllGuidesFinished);
        Assert.Equal(10, restartedGuides.Count);
        Assert.Superset(AllSteps.ToHashSet(), seen);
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
