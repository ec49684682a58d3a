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

    private const string Gear = "Canvas/SettingsButton";
    private const string MenusExit = "SettingMenuPanel(Clone)/Menu/Tray/ExitButton";
    private const string NextButton = "Canvas/WinPopup/NextButton";

    private static CoinsSystem Wallet => PuzzleGameManager.instance.coinsSystem;

    /// <summary>What a start shows of the raining level's win: next level, stars, the player's stars, best score, coins won.</summary>
    private sealed record Kept(int NextLevel, int Stars, int StarCount, int BestScore, int Coins);

    /// <summary>Wins the raining level and stays <paramref name="seconds"/> into its rain, before the popup; gives the coins held before.</summary>
    private static int WinIntoTheRain(TestGame game, double seconds = 0.3)
    {
        game.StartLevel(1, RainingLevel());
        var coins = Wallet.GetCoins();
        game.Tap(0);
        game.Until(() => game.Scene.gameFinished, what: "the win");
        game.Wait(seconds);
        return coins;
    }

    private static bool MenuIsOpen() => Scenes.FindComponent<SettingMenuPanel>() is { IsSettingOn: true };

    private static Kept Shown(int coinsBefore) => new(LevelRecords.NextLevel, LevelRecords.Stars(1),
        PlayerInfoMgr.data.StarCount, Preferences.GetInt("level_score_1"), Wallet.GetCoins() - coinsBefore);

    /// <summary>Waits out the same win to its popup, and gives what the next start brings back of it.</summary>
    private static Kept PlayedToItsPopup(double seconds = 0.3)
    {
        using var game = TestGame.Bare();
        var coins = WinIntoTheRain(game, seconds);
        var popup = game.UntilPopup<WinPopup>();
        Assert.True(popup.CurrentStar > 1, "the rain adds stars");
        game.Restart(killed: true);
        game.UntilLobby();
        return Shown(coins);
    }

    [Theory]
    [InlineData("Escape twice", 0.3)]
    [InlineData("Escape twice", 2.5)] // after the rain's banner, while its boosters fire
    [InlineData("closing the window", 0.3)] // as a termination signal and Ctrl+C do: the loop ends and the game quits
    [InlineData("closing the window", 3)]
    [InlineData("minimising, then a kill", 0.3)]
    [InlineData("minimising, then a kill", 3)]
    public void AWinLeftDuringItsRainComesBackAsItsPopupWouldHaveShownIt(string wayOut, double seconds)
    {
        var whole = PlayedToItsPopup(seconds);
        using var game = TestGame.Bare();
        var coins = WinIntoTheRain(game, seconds);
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
        }

        game.UntilLobby();
        Assert.Equal(whole, Shown(coins));
    }

    [Fact]
    public void FromTheWinToItsPopupTheLevelOffersNoWayOut()
    {
        using var game = TestGame.Bare();
        game.StartLevel(1, RainingLevel());
        game.Tap(0);
        // The menu, opened while the winning pair clears, stays open over the win and its rain.
        game.Click(Gear);
        game.Until(MenuIsOpen, what: "the level's menu");
        Assert.False(game.Scene.gameFinished);
        game.Until(() => game.Scene.gameFinished, what: "the win");

        game.Click(MenusExit);
        game.Wait(1);
        Assert.Equal((true, false), (MenuIsOpen(), Scenes.FindComponent<ExitGamePopup>() is not null));
        game.Click("SettingMenuPanel(Clone)/Mask");
        game.Until(() => !MenuIsOpen(), what: "the menu to close");

        // The gear asks nothing either, while the boosters of the rain still fire.
        game.Until(() => game.Scene.currentlyAwardingBoosters && game.Scene.currentPopups.Count == 0, what: "the rain");
        game.Click(Gear);
        EventSystem.S.Send(EventID.OnExitBtnClick);
        game.Wait(1);
        Assert.Equal((false, false), (MenuIsOpen(), Scenes.FindComponent<ExitGamePopup>() is not null));

        // Once the win's popup is open, its buttons lead on, and the gear answers as before.
        game.UntilPopup<WinPopup>();
        Assert.True(game.Find(Gear).Require<Button>().IsUsable);
        game.Click(NextButton);
        game.Until(() => Scenes.FindComponent<WinPopup>() is null, what: "the win popup to close");
    }

    /// <summary>Asked in the moment between the winning tap and the win, whether to leave is taken back once the win comes.</summary>
    [Fact]
    public void AQuestionOfLeavingAskedJustBeforeTheWinIsTakenBack()
    {
        using var game = TestGame.Bare();
        game.StartLevel(1, RainingLevel());
        game.Tap(0);
        EventSystem.S.Send(EventID.OnExitBtnClick);
        game.Until(() => Scenes.FindComponent<ExitGamePopup>() is not null, what: "the question");
        Assert.False(game.Scene.gameFinished);

        game.Until(() => game.Scene.gameFinished, what: "the win");
        game.Until(() => Scenes.FindComponent<ExitGamePopup>() is null, what: "the question to go");
        game.UntilPopup<WinPopup>();
        Assert.Equal(2, Preferences.GetInt(LevelRecords.NextLevelKey));
    }

    [Fact]
    public void TheRainPlayedOutUnseenIsUnheardToo()
    {
        using var game = TestGame.Bare();
        WinIntoTheRain(game, seconds: 2.5);
        var heard = game.Sounds.Count;

        game.Host.Loop.SetPaused(true);
        Assert.Equal([], game.Sounds.Skip(heard));
        game.Host.Loop.SetPaused(false);
        game.Until(() => game.CanClick(NextButton), what: "the win popup");
        game.Click(NextButton);
        game.Wait(0.5);
        Assert.Contains(ClickSound.SoundName, game.Sounds.Skip(heard));
    }

    [Fact]
    public void AWinKilledDuringItsRainComesBackAsBeforeIt()
    {
        using var game = TestGame.Bare();
        var coins = WinIntoTheRain(game);
        game.Restart(killed: true);
        game.UntilLobby();
        Assert.Equal(new Kept(1, 0, 0, 0, 0), Shown(coins));
    }

    [Fact]
    public void AWinMinimisedDuringItsRainComesBackToItsPopupPaidOnce()
    {
        var whole = PlayedToItsPopup();
        using var game = TestGame.Bare();
        var coins = WinIntoTheRain(game);
        game.Minimize(TimeSpan.FromSeconds(5));

        var popup = Scenes.FindComponent<WinPopup>();
        Assert.NotNull(popup);
        Assert.Equal(whole, Shown(coins));
        Assert.Equal((whole.Stars, $"+{whole.Coins}"), (popup.CurrentStar, popup.coinsText.Value));

        game.Wait(5);
        Assert.Equal(whole, Shown(coins));
        game.Restart(killed: true);
        game.UntilLobby();
        Assert.Equal(whole, Shown(coins));
    }
}
