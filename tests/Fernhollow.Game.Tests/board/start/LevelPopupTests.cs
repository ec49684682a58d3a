/*
 * Plays through what can lie over a level's board: the goals popup, the booster shop and the menu.
 * The tests load one fixed level, either straight through Scenes.Load to catch the goals popup
 * while it is up, or through the TestGame helpers. They then check the move limit, coins, boosters
 * or lives, and whether the board takes taps. Timing matters in many of them, so the waits are
 * counted from an observed state and not from the start of the load.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The goals popup, the booster shop and the menu, over a real level.</summary>
public sealed class LevelPopupTests : IDisposable
{
    /// <summary>A level that allows every booster and that the tutorial leaves alone.</summary>
    private const int LevelNumber = 12;

    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData(1.0)]
    [InlineData(3.8)]
    public void TheGoalsPopupStartsPlayExactlyOnce(double? clickAfter)
    {
        int starts = 0;
        // Registered before the scene loads, so that no start can be missed.
        EventSystem.S.Register(EventID.OnCloseGoalPanel, (_, _) => starts++);
        PuzzleGameManager.instance.lastSelectedLevel = LevelNumber;
        Scenes.Load("GameScene");
        _game.Until("LevelGoalsPopup");

        // Without a click, the wait below has to be long enough for the popup to close by itself.
        if (clickAfter is { } seconds)
        {
            _game.Wait(seconds);
            _game.Click("StartButton");
        }

        _game.Wait(4.5);
        // One start shows that a click and the popup's own closing don't both start play. The full
        // limit shows that the click didn't go through to the board as a move.
        Assert.Equal((1, _game.Scene.level.limit), (starts, _game.Scene.currentLimit));
    }

    /// <summary>
    /// The seconds count from the moment the popup begins to close. Between 0.7 and 0.9 the board
    /// starts to take presses.
    /// </summary>
    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.4, false)] // the popup is still on the screen, fading
    [InlineData(0.7, false)] // it has only just gone
    [InlineData(0.9, true)]
    public void APressAsTheGoalsCloseByThemselvesIsNotPlayed(double after, bool isPlayed)
    {
        PuzzleGameManager.instance.lastSelectedLevel = LevelNumber;
        Scenes.Load("GameScene");
        _game.Until("LevelGoalsPopup");
        var goals = _game.Find<LevelGoalsPopup>();
        _game.Until(() => goals.IsClosing, what: "the goals to close by themselves");

        _game.Wait(after);
        // Taps a cell that is known to hold a move, so an unchanged limit means that the press was
        // ignored and not that it hit nothing playable.
        _game.Tap(Move.AllOn(_game.Scene)[0].Cell);
        _game.Wait(1.5);
        Assert.Equal(_game.Scene.level.limit - (isPlayed ? 1 : 0), _game.Scene.currentLimit);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void AnAdWatchedBeforePlayAddsToTheLimit(bool toTheEnd, int extra)
    {
        _game.UntilAdReady();
        _game.OpenLevel(LevelNumber);
        // The button has to exist before it is asked whether it can be clicked, hence the order of
        // the two conditions.
        _game.Until(() => _game.IsActive("AddStepButton") && _game.CanClick("AddStepButton"));

        _game.Click("AddStepButton");
        _game.WatchAd(toTheEnd);
        // The current limit is compared only once the level has started and settled, when the
        // extra moves have been added.
        _game.Until(() => _game.Scene.gameStarted);
        _game.Settle();

        Assert.Equal(_game.Scene.level.limit + extra, _game.Scene.currentLimit);
    }

    /// <summary>
    /// A pack costs 500. With 1200 coins a second purchase would be affordable and leave 200, so
    /// 700 shows that the second click bought nothing. 500 is just enough and 499 is refused.
    /// </summary>
    [Theory]
    [InlineData(1200, 700, 1)]
    [InlineData(500, 0, 1)]
    [InlineData(499, 499, 0)]
    public void ADoubleClickBuysOnePackAtMost(int coins, int coinsLeft, int hammers)
    {
        PlayerInfoMgr.data.SetCoinCount(coins);
        OpenHammerShop();

        _game.DoubleClick("BuyBoostersPopup/Background/BuyButton");
        _game.Settle();

        Assert.Equal((coinsLeft, hammers), (PlayerInfoMgr.data.CoinCount, OwnedBoosters.Count(BoosterType.Hammer)));
        // A purchase closes the shop; a refusal leaves it open, so the popup's state is the
        // reverse of the sale.
        Assert.Equal(hammers == 0, _game.IsActive("BuyBoostersPopup"));
        // The report names the booster counted backwards from the cube: for the hammer, the vertical bomb.
        Assert.Equal(hammers, _game.EventsIn("appsflyer").Count(name => name == "Item_VerticalBomb_free_get"));
        Assert.Equal(hammers, _game.Sounds.Count(name => name == "CoinsPopButton"));
        Assert.Equal(hammers == 0, _game.Sounds.Contains("Button"));
    }

    [Fact]
    public void TheShopsAdPaysAfterThePopupHasClosed()
    {
        _game.UntilAdReady();
        OpenHammerShop();

        _game.Click("BuyBoostersPopup/Background/AdButton");
        _game.WatchAd();

        // The reward is read from the hammer button's counter on the board, so it has to be both
        // granted and displayed.
        Assert.Equal("1", _game.TextOf("HammerButton/Amount/Text"));
    }

    [Fact]
    public void TheMenuCoversTheBoardAndLeadsToTheLobbyWithoutCostingALife()
    {
        _game.StartLevel(LevelNumber);
        _game.Go("SettingsButton");
        Assert.False(_game.Scene.AcceptsTaps);

        // The first visit to the exit popup is called off with its resume button, which must give
        // the board its taps back. The second visit leaves for good.
        _game.Go("Tray/ExitButton");
        _game.Go("ResumeButton");
        Assert.True(_game.Scene.AcceptsTaps);

        _game.Go("SettingsButton");
        _game.Go("Tray/ExitButton");
        _game.Click("ExitGamePopup/Background/ExitButton");
        _game.UntilLobby();
        // A player starts with 5 lives, so 5 means that leaving took none.
        Assert.Equal(5, LivesSystem.Lives);
        Assert.True(_game.CanClick("BtnLevel"));
    }

    /// <summary>The menu's way out answers while the menu still rises; the menu then stays up until it is put away.</summary>
    [Fact]
    public void TheMenusWayOutAnswersWhileTheMenuStillRises()
    {
        _game.StartLevel(LevelNumber);
        _game.Click("SettingsButton");
        _game.Until("Tray/ExitButton");
        var menu = _game.Find<SettingMenuPanel>();
        // Guards the test's own premise: if the menu had finished rising by now, the click below
        // would no longer test the early press.
        Assert.False(menu.IsSettingOn, "The menu rose before its way out could be pressed.");

        _game.Click("Tray/ExitButton");
        _game.Settle();
        Assert.True(_game.IsActive("ExitGamePopup"));
        Assert.True(menu.IsSettingOn);

        // A press on the mask puts the menu away while the exit popup stays, so its exit button
        // can still be clicked afterwards.
        _game.Go("SettingMenuPanel/Mask");
        Assert.False(_game.IsActive("SettingMenuPanel"));
        _game.Click("ExitGamePopup/Background/ExitButton");
        _game.UntilLobby();
    }

    /// <summary>
    /// The callers own no hammer, and pressing the hammer button then brings up the shop. A test
    /// that grants one first would not get the popup here.
    /// </summary>
    private void OpenHammerShop()
    {
        _game.StartLevel(LevelNumber);
        _game.Settle();
        _game.Go("HammerButton");
    }
}
