/*
 * Plays levels to their end and checks what the ending pays, saves and offers. Winnable deals a
 * two-row board whose goal is the two red blocks: a tap on cell 0 wins, and a tap on cell 3 clears
 * the green pair instead. OutOfMoves uses that second tap with a limit of one move to reach the
 * popup of a level that ran out. The tests then work the popups by clicks or direct calls and read
 * the wallet, the lives, the records and the scene.
 */
namespace Fernhollow.Game.Tests;

public class EndingTests
{
    private const string Board = "RRB/GGY";

    private static CoinsSystem Wallet => PuzzleGameManager.instance.coinsSystem;

    [Fact]
    public void TheLastMoveCanWinAndUnlocksTheNextLevel()
    {
        // The pair scores 20, exactly the second threshold, so a score equal to a threshold earns
        // its star.
        using var game = Winnable(level => (level.limit, level.score1, level.score2) = (1, 10, 20));
        var coins = Wallet.GetCoins();
        game.Tap(0);

        var popup = game.UntilPopup<WinPopup>();
        Assert.Equal((2, 2, 2), (popup.CurrentStar, LevelRecords.Stars(1), PlayerInfoMgr.data.StarCount));
        Assert.Equal((2, 20, coins + 500), (LevelRecords.NextLevel, Preferences.GetInt("level_score_1"), Wallet.GetCoins()));
        Assert.Equal("<sprite=2><sprite=0>", popup.scoreText!.Value);
        Assert.True(popup.goalGroup!.GetInChildren<GoalUiElement>()!.tickImage.IsActive);
    }

    [Fact]
    public void WinningAnOldLevelWorseKeepsItsRecords()
    {
        using var game = Winnable(level => level.score1 = 10);
        Preferences.SetInt("next_level", 5);
        // A record of three stars and 900 points stands before the win, which brings less; the
        // better values must stay, and the next level must not fall back from 5 to 2.
        LevelRecords.SaveBest(1, stars: 3, score: 900);
        game.Tap(0);

        game.UntilPopup<WinPopup>();
        Assert.Equal((5, 3, 900), (LevelRecords.NextLevel, LevelRecords.Stars(1), Preferences.GetInt("level_score_1")));
    }

    [Fact]
    public void AnExtraStarIsCountedButNotSavedAndNoAdIsAskedForPastThree()
    {
        const string AdStar = "WinPopup/Background/AdStarButton";
        using var game = Winnable(level => (level.score1, level.score2, level.score3) = (10, 1000, 2000));
        game.UntilAdReady();
        game.Tap(0);
        var popup = game.UntilPopup<WinPopup>();
        // The win's 20 points give one star, and two ads raise it to three. The popup and the
        // player's star count follow, while the level's own record keeps the one star that was
        // earned.
        for (int extra = 0; extra < 2; extra++)
        {
            game.UntilAdReady();
            game.Until(() => game.CanClick(AdStar), what: AdStar);
            game.Click(AdStar);
            game.WatchAd();
        }

        Assert.Equal((3, 3, 1), (popup.CurrentStar, PlayerInfoMgr.data.StarCount, LevelRecords.Stars(1)));
        game.UntilAdReady();
        game.Click(AdStar);
        game.Step(5);
        Assert.False(game.IsActive("HouseAd"), "An ad was asked for a fourth star.");
        Assert.Equal(3, PlayerInfoMgr.data.StarCount);
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(30, 24)] // more moves than the board has room for
    public void SpareMovesRainAsBoostersThatAllFire(int limit, int left)
    {
        using var game = TestGame.OnBoard("RRB/GG@", level =>
        {
            level.goals = [new ReachScoreGoal { score = 20 }];
            // The winning tap uses one move. A limit of 4 leaves three for the rain; a limit of 30
            // leaves 29, of which five find room, since one of the six cells already holds a
            // booster, so 24 remain.
            level.limit = limit;
            (level.awardBoostersWithRemainingMoves, level.awardedBoosterType) = (true, BoosterType.VerticalBomb);
        });
        game.Tap(0);

        game.UntilPopup<WinPopup>();
        Assert.Equal((left, 1f), (game.Scene.currentLimit, Time.Scale));
        Assert.DoesNotContain(game.Scene.tileEntities, tile => tile is Booster);
        // Three rained boosters and the one drawn on the board make four, so the bound asks 50
        // points for each above the pair's 20, which is 220.
        Assert.True(game.State.score >= 20 + 4 * 50);
    }

    [Theory]
    [InlineData(0, 0)] // by way of the cash reward
    [InlineData(PlayerInfoData.MAX_CASH, 1)]
    public void NextLeadsToTheNextLevel(int cash, int livesTaken)
    {
        using var game = Winnable();
        PlayerInfoMgr.data.AddCashCount(cash);
        var lives = LivesSystem.Lives;
        game.Tap(0);
        game.UntilPopup<WinPopup>();
        game.Click("Canvas/WinPopup/NextButton");
        // With no cash yet, the win's cash reward comes before the next level; this event reports
        // it closed without a click on its buttons. With full cash that step is skipped, and a
        // life is taken.
        if (livesTaken == 0)
            EventSystem.S.Send(EventID.OnCloseLevelPassRedpacket);

        game.Until(() => Scenes.FindComponent<LevelGoalsPopup>() is not null, what: "the goals");
        // Checked before UntilPopup, which waits past the moment when the popup first exists.
        Assert.False(Transition.IsRunning, "The goals sprang in while the screen was still dark.");
        game.UntilPopup<LevelGoalsPopup>();
        Assert.Equal((2, lives - livesTaken), (game.Scene.level.id, LivesSystem.Lives));
    }

    [Theory]
    [InlineData(899, 899, 0)]
    [InlineData(1000, 100, 5)]
    public void ExtraMovesCostCoins(int coins, int coinsLeft, int moves)
    {
        using var game = OutOfMoves();
        PlayerInfoMgr.data.SetCoinCount(coins);
        // The spot is taken once, because the first click may already take the button away. With
        // 1000 coins the price of 900 is charged once for five moves; with 899 nothing is bought.
        var button = game.CenterOf(game.Find("PlayButton"));
        game.ClickAt(button);
        game.ClickAt(button);
        game.Settle();
        Assert.Equal((coinsLeft, moves, moves > 0), (Wallet.GetCoins(), game.Scene.currentLimit, game.Scene.AcceptsTaps));
    }

    [Fact]
    public void TheAdGivesMoreMovesAndAColorBomb()
    {
        using var game = OutOfMoves();
        // Calls the reward directly, with no ad shown. The bomb lands on the board and the owned
        // stock stays at 0.
        game.Find<NoMovesOrTimePopup>().OnAdSuccess();
        game.Settle();
        Assert.Equal((10, 0), (game.Scene.currentLimit, OwnedBoosters.Count(BoosterType.ColorBomb)));
        Assert.Contains('@', game.Board);
    }

    [Fact]
    public void GivingUpTakesALifeAndReplayStartsAfreshWithTheChosenBooster()
    {
        using var game = OutOfMoves();
        var lives = LivesSystem.Lives;
        game.Click("CloseButton");
        game.UntilPopup<LosePopup>().OnSuccess();
        Assert.Equal((lives - 1, 1), (LivesSystem.Lives, OwnedBoosters.Count(BoosterType.Dynamite)));

        game.Click("Booster1");
        game.Click("ReplayButton");
        var goals = game.UntilPopup<LevelGoalsPopup>();
        // Compared while the goals are still open: the board is as first dealt here, and the
        // chosen dynamite is looked for only after they close.
        Assert.Equal((Board, 0), (game.Board, game.State.score));
        goals.OnCloseBtnClick();
        game.Settle();
        Assert.Equal(1, game.Scene.currentLimit);
        Assert.Contains('*', game.Board);
        BoardAssert.IsSound(game.Scene);
    }

    [Fact]
    public void ReplayWithoutALifeOffersLives()
    {
        using var game = OutOfMoves();
        // Giving up takes this last life, so the replay finds none and opens the offer over the
        // lose popup, which makes two popups.
        Preferences.SetInt(GameDefine.SAVEKEY_LIVES, 1);
        game.Click("CloseButton");
        game.UntilPopup<LosePopup>();
        game.Click("ReplayButton");
        game.UntilPopup<BuyLivesPopup>();
        Assert.Equal(2, game.Scene.currentPopups.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSettingsWayOutLeavesTheEndOfTheLevelOnTheScreen(bool won)
    {
        // The menu is opened while the last move plays out, and its exit pressed once the ending's popup is up.
        using var game = Winnable(level => level.limit = 1);
        game.Tap(won ? 0 : 3);
        game.Click("Canvas/SettingsButton");
        game.Until("SettingMenuPanel(Clone)/Menu/Tray/ExitButton");
        game.Until(() => game.Scene.currentPopups.Count > 0, what: "the ending's popup");
        game.Settle();
        game.ClickAt(game.CenterOf(game.Find("SettingMenuPanel(Clone)/Menu/Tray/ExitButton")));
        game.Settle();

        Popup ending = won ? game.Find<WinPopup>() : game.Find<NoMovesOrTimePopup>();
        Assert.Equal((false, ending.Owner), (ending.IsClosing, game.Scene.currentPopups.Peek()));
    }

    private static TestGame Winnable(Action<Level>? change = null) => TestGame.OnBoard(Board, level =>
    {
        level.goals = [new CollectBlockGoal { blockType = BlockType.Block5, amount = 2 }];
        change?.Invoke(level);
    });

    private static TestGame OutOfMoves()
    {
        var game = Winnable(level => level.limit = 1);
        game.Tap(3);
        game.UntilPopup<NoMovesOrTimePopup>();
        return game;
    }
}
