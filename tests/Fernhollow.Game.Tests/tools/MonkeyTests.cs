namespace Fernhollow.Game.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void TheWayHomeFollowsALessonWhoseHandATapOnTheBoardHid()
    {
        // A new player at the hammer's lesson, whose first press ends the owl's words and whose second clears a group: the
        // hand goes, and the dim stays with only the hammer lit.
        using var game = TestGame.Bare();
        game.PlaysTutorial = true;
        foreach (var guide in Enumerable.Range(1, 10).Where(guide => guide != 3))
            DataRecord.S.SetBool(GuideMgr.GetGuideKey(guide), true);
        DataRecord.S.Save();
        game.Boot();
        game.UntilLobby();
        game.OpenLevel(3);
        game.Click("StartButton");
        game.Until(() => UIMgr.S.FindPanel(UIID.GuideWordsPanel) is GuideWordsPanel { isTyping: false }, what: "the owl's words");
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
}
