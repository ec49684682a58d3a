/*
 * Wins a drawn one-move level under the number of the last level file and follows the way back to
 * the lobby. The way on may be an alert, the lobby itself or the goals of the last level again,
 * and the test accepts each. Without cash the win's red packet has to be collected first; with
 * full cash none is waited for.
 */
namespace Fernhollow.Game.Tests;

public sealed class LastLevelTests
{
    /// <summary>The highest level that has a file, whether all of them have been written yet or not.</summary>
    private static int LastLevel => Directory.GetFiles(Content.PathOf("levels"), "*.json")
        .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file))).Max();

    [Theory]
    [InlineData("Pocket/CollectButton", 0)]
    [InlineData(null, PlayerInfoData.MAX_CASH)]
    public void WinningTheLastLevelLeadsBackToTheLobby(string? packetButton, int cash)
    {
        using var game = TestGame.Bare();
        var last = LastLevel;
        Preferences.SetInt(LevelRecords.NextLevelKey, last);
        var level = BoardDrawing.ToLevel("RRB/GBY");
        (level.id, level.limit, level.goals) = (last, 1, [new ReachScoreGoal { score = 1 }]);
        level.availableColors = [.. Enum.GetValues<ColorBlockType>()];
        game.StartLevel(last, level);
        PlayerInfoMgr.data.CashCount = cash;

        game.Tap(0);
        game.Until(() => game.CanClick("NextButton"));
        game.Click("NextButton");
        if (packetButton is not null)
        {
            game.Until(() => game.CanClick(packetButton), what: "the win's red packet");
            game.Click(packetButton);
        }

        game.Until(() => game.CanClick("AlertPopup/Background/CloseButton") || Scenes.IsLoaded(LevelScene.SceneName) ||
            Scenes.FindComponent<LevelGoalsPopup>() is not null, timeout: 30, what: "a way on");

        // Past the last level the game may offer the last one again.
        if (Scenes.FindComponent<LevelGoalsPopup>() is not null)
        {
            Assert.Equal(last, game.Scene.level.id);
            return;
        }

        // The alert is closed only when the lobby has not come up by itself.
        if (!Scenes.IsLoaded(LevelScene.SceneName))
            game.Click("AlertPopup/Background/CloseButton");
        game.UntilLobby();
        game.Settle();

        Assert.True(game.CanClick("BtnLevel"));
        // The record moves one past the last file, and from then on the lobby's level button
        // brings an alert in place of a level.
        Assert.Equal(last + 1, LevelRecords.NextLevel);
        game.Click("BtnLevel");
        game.Until(() => game.CanClick("AlertPopup/Background/CloseButton"), what: "the lobby's word on the last level");
        game.Click("AlertPopup/Background/CloseButton");
        game.Settle();
        Assert.True(game.CanClick("BtnLevel"));
    }
}
