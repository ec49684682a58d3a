namespace Fernhollow.Game.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void TheWayHomeFollowsALessonWhoseHandATapOnTheBoardHid()
    {
        // A player at the hammer's lesson, whose first press ends the owl's words and whose second clears a group: the hand
        // goes, and the dim stays with only the hammer lit.
        using var game = TestGame.AtLesson(guide: 3, level: 3);
        game.Tap(Move.AllOn(game.Scene)[0].Cell);
        game.Wait(1.5);
        game.Tap(Move.AllOn(game.Scene)[0].Cell);
        game.UntilBoardRests();
        Assert.Equal((null, true, false), (TutorialWalk.VisibleHand(), game.IsActive("GuideDim"), game.CanClick("SettingsButton")));

        // Escape twice quits, which ends the way home when nothing else is found; but after a lone press long before, each
        // of the way home's pairs falls out of step and none quits. The way home follows the lesson instead.
        var monkey = new Monkey(game, seed: 1, new LaunchOptions());
        monkey.GoHome();

        Assert.True(game.CanClick("Canvas/BtnLevel"));
        Assert.DoesNotContain(monkey.LastActions, action => action.Contains("after the game quit", StringComparison.Ordinal));
    }

    [Fact]
    public void TheWayHomeTriesWhatClosesBeforeWhatClaimsAndEscapeOnceNoButtonDoesAnything()
    {
        // The tasks panel once today's claim is taken, whose claim buttons do nothing; here its X does nothing either.
        using var game = TestGame.Booted();
        game.Go("BtnTask");
        var tasks = (TaskDailyGroup)game.Find<TaskPanel>().Groups[0];
        game.Click(tasks.Items.Single(item => item.GetTaskState() == TaskState.Claimable).m_BtnMain.Owner);
        game.Settle();
        game.Go("RewardCoinPanel/Background/OkButton");
        game.Find("TaskPanel/Background/CloseButton").Require<Button>().Interactable = false;

        var monkey = new Monkey(game, seed: 1, new LaunchOptions());
        monkey.GoHome();

        var presses = monkey.LastActions.Select(action => action.Contains("Escape") ? "Escape" : action.Split('/')[^1]).ToList();
        Assert.True(game.CanClick("Canvas/BtnLevel"));
        Assert.Equal(("CloseButton", "Escape"), (presses[0], presses[^1]));
        Assert.All(presses[1..^1], press => Assert.Equal("ClaimButton", press));
    }
}
