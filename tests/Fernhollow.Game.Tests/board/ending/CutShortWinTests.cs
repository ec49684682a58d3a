namespace Fernhollow.Game.Tests;

/// <summary>A win whose popup has not opened yet, while its spare moves rain down, when the game is left in the meantime.</summary>
public sealed class CutShortWinTests
{
    /// <summary>The tap on the red pair wins with 20 points, one star; the rain of the four spare moves brings three.</summary>
    private static Level RainingLevel() => TestGame.DrawnLevel("RRB/GGY", level =>
    {
        level.goals = [new CollectBlockGoal { blockType = BlockType.Block5, amount = 2 }];
        (level.limit, level.score1, level.score2, level.score3) = (5, 10, 100, 200);
        (level.awardBoostersWithRemainingMoves, level.awardedBoosterType) = (true, BoosterType.VerticalBomb);
    });

    private static CoinsSystem Wallet => PuzzleGameManager.instance.coinsSystem;

    /// <summary>Wins the raining level and stays 0.3 s into its rain, before the popup; gives the coins held before.</summary>
    private static int WinIntoTheRain(TestGame game)
    {
        game.StartLevel(1, RainingLevel());
        var coins = Wallet.GetCoins();
        game.Tap(0);
        game.Until(() => game.Scene.gameFinished, what: "the win");
        game.Wait(0.3);
        return coins;
    }

    [Theory]
    [InlineData("Escape twice", true)]
    [InlineData("closing the window", true)] // as a termination signal does too: the loop ends and the game quits
    [InlineData("minimising, then a kill", true)]
    [InlineData("leaving the level", true)]
    [InlineData("a kill", false)]
    public void AWinLeftDuringItsSweepComesBackWholeOrNotAtAll(string wayOut, bool isKept)
    {
        using var game = TestGame.Bare();
        var coins = WinIntoTheRain(game);
        Assert.Null(Scenes.FindComponent<WinPopup>());

        switch (wayOut)
        {
            case "Escape twice":
                game.Press(Key.Escape);
                game.Wait(0.3);
                game.Press(Key.Escape);
                Assert.True(Application.IsQuitRequested);
                game.Restart();
                break;
            case "closing the window":
                game.Restart();
                break;
            case "minimising, then a kill":
                game.Host.Loop.SetPaused(true);
                game.Restart(killed: true);
                break;
            case "leaving the level":
                // Once the popup that announces the rain has gone, the level's menu leads out of it.
                game.Until(() => game.Scene.currentlyAwardingBoosters && game.Scene.currentPopups.Count == 0, what: "the rain");
                game.Click("Canvas/SettingsButton");
                game.Until(() => Scenes.FindComponent<SettingMenuPanel>() is { IsSettingOn: true }, what: "the level's menu");
                game.Click("SettingMenuPanel(Clone)/Menu/Tray/ExitButton");
                game.Until(() => game.CanClick("ExitGamePopup/Background/ExitButton"), what: "the way out of the level");
                game.Click("ExitGamePopup/Background/ExitButton");
                Assert.Null(Scenes.FindComponent<WinPopup>());
                game.UntilLobby();
                game.Restart(killed: true);
                break;
            default:
                game.Restart(killed: true);
                break;
        }

        game.UntilLobby();
        var kept = (LevelRecords.NextLevel, LevelRecords.Stars(1), PlayerInfoMgr.data.StarCount,
            Preferences.GetInt("level_score_1") > 0);
        Assert.Equal(isKept ? (2, 1, 1, true) : (1, 0, 0, false), kept);
        Assert.Contains(Wallet.GetCoins() - coins, isKept ? (int[])[500, 1000] : [0]);
    }

    [Fact]
    public void AWinMinimisedDuringItsSweepPaysOnceAndItsPopupAddsOnlyWhatTheRainEarned()
    {
        using var game = TestGame.Bare();
        var coins = WinIntoTheRain(game);
        game.Minimize(TimeSpan.FromSeconds(5));
        var paid = Wallet.GetCoins() - coins;
        Assert.Equal((2, 1, 1), (LevelRecords.NextLevel, LevelRecords.Stars(1), PlayerInfoMgr.data.StarCount));

        var popup = game.UntilPopup<WinPopup>();
        Assert.Contains(paid, (int[])[500, 1000]);
        Assert.Equal((3, 3, 3, coins + paid), (popup.CurrentStar, LevelRecords.Stars(1), PlayerInfoMgr.data.StarCount,
            Wallet.GetCoins()));
        Assert.Equal($"+{paid}", popup.coinsText.Value);

        game.Restart(killed: true);
        game.UntilLobby();
        Assert.Equal((3, 3, coins + paid), (LevelRecords.Stars(1), PlayerInfoMgr.data.StarCount, Wallet.GetCoins()));
    }
}
