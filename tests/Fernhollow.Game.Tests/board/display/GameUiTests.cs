/*
 * Checks what the goal display shows for each kind of goal: headlines, target score, icons and
 * their size. One test opens a level and closes its goals popup; the other fills a single icon
 * from its template without a level.
 */
namespace Fernhollow.Game.Tests;

public sealed class GameUiTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothHeadlinesStayHiddenUnlessAScoreGoalShowsItsTarget(bool hasScoreGoal)
    {
        using var game = TestGame.Bare();
        List<Goal> goals =
        [
            new CollectBlockGoal { blockType = BlockType.Block2, amount = 20 },
            new CollectBlockerGoal { blockerType = BlockerType.Ice, amount = 10 },
        ];
        if (hasScoreGoal)
            goals.Add(new ReachScoreGoal { score = 5000 });
        game.OpenLevel(1, TestGame.DrawnLevel("RRB/GBY", level => level.goals = goals));
        var ui = game.Scene.gameUi;
        // While the goals popup is open both headlines are hidden, whatever the goals; closing it
        // and running a frame brings out the score headline.
        Assert.Equal((false, false), (ui.goalHeadline.ActiveSelf, ui.scoreGoalHeadline.ActiveSelf));

        game.Find<LevelGoalsPopup>().OnCloseBtnClick();
        game.Step();

        Assert.Equal((false, hasScoreGoal), (ui.goalHeadline.ActiveSelf, ui.scoreGoalHeadline.ActiveSelf));
        Assert.Equal(hasScoreGoal ? "5000" : "", ui.scoreGoalAmountText.Value);
        // A score goal adds no icon, so the two collecting goals make two children in both cases.
        Assert.Equal(2, ui.goalUi.group.Children.Count);
        Assert.All([BlockType.Block2, BlockType.Ice], type => Assert.NotNull(ui.IconFor(type)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 1.35f)]
    public void ABlockerGoalsPictureIsShownAtItsOwnSize(bool isBlocker, float scale)
    {
        using var game = TestGame.Bare();
        var icon = GoalUiElement.Template.Instantiate<GoalUiElement>();
        // Starts from 1.35 so that both results tell something: a blocker must bring the scale
        // back to 1, and a block must leave it at 1.35.
        icon.image.Owner.LocalScale = new Vector3(1.35f);

        icon.Fill(isBlocker
            ? new CollectBlockerGoal { blockerType = BlockerType.Ice, amount = 10 }
            : new CollectBlockGoal { blockType = BlockType.Block2, amount = 20 });

        Assert.Equal(new Vector3(scale), icon.image.Owner.LocalScale);
    }
}
