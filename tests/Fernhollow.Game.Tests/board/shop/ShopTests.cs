/*
 * Buys lives and coins in a booted game, by coins, by ad or as a pack, and checks the balance, the
 * lives and the sounds. Each case sets its starting lives or coins, opens a shop, presses its
 * button and lets the game settle before it reads LivesSystem and PlayerInfoMgr. ShopSounds
 * filters the played sounds down to the shops' own, so that other sounds don't disturb the
 * comparison.
 */
namespace Fernhollow.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    private static GameConfiguration Config => PuzzleGameManager.instance.gameConfig;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The coins are given relative to the refill's price: 0 is exactly enough, -1 is one coin
    /// short. With 5 lives nothing is sold, although the player could pay.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 5, true, "Kamu ada 5 nyawa", "BuyPopButton")]
    [InlineData(0, 5000, 5, true, "Kamu ada 5 nyawa", "BuyPopButton")]
    [InlineData(0, -1, 0, false, "Kamu tidak cukup uang", "Button")]
    [InlineData(5, 0, 5, false, "Reached Maximum Health", null)]
    public void ARefillIsPaidForOnceOrRefused(int lives, int spareCoins, int livesAfter, bool isPaid, string toast, string? sound)
    {
        _game.SpendLivesDownTo(lives);
        PlayerInfoMgr.data.SetCoinCount(Config.livesRefillCost + spareCoins);
        _game.OpenPopup<Popup>("BuyLivesPopup");

        // The second click must neither charge again nor add a second sound.
        _game.DoubleClick("RefillButton");
        _game.Until(() => _game.Shows(toast), timeout: 1);
        _game.Settle();

        Assert.Equal(livesAfter, LivesSystem.Lives);
        // A paid refill leaves the spare coins; a refused one leaves the whole starting sum, so -1
        // ends at the price minus one.
        Assert.Equal(spareCoins + (isPaid ? 0 : Config.livesRefillCost), PlayerInfoMgr.data.CoinCount);
        Assert.Equal(sound is null ? [] : [sound], ShopSounds());
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void AnAdWatchedToItsEndRefillsAPlayerWithNothingLeft(bool toTheEnd, int livesAfter)
    {
        _game.SpendLivesDownTo(0);
        _game.UntilAdReady();
        _game.Go("LivesBar/Add");

        _game.Click("BuyLivesPopup/Background/AdButton");
        _game.WatchAd(toTheEnd);
        _game.Settle();

        Assert.Equal(livesAfter, LivesSystem.Lives);
        Assert.Equal(toTheEnd ? ["BuyPopButton"] : [], ShopSounds());
        Assert.True(_game.CanClick("BtnLevel"));
    }

    [Fact]
    public void ACoinPackIsAddedAtOnce()
    {
        _game.Go("CoinsBar");
        var rows = Scenes.FindComponents<IapRow>();
        // Compares by position as well as by value: the rows have to come in the order of the
        // configured items, and a discount plate shows exactly where the discount is above 0.
        Assert.Equal(
            Config.iapItems.Select(item => item.discount > 0), rows.Select(row => row.Owner.Find("Plate/Discount")!.IsActive));

        _game.Click(rows[1].Owner.Find("Plate/BuyButton")!);
        _game.Settle();

        int coins = Config.iapItems[1].numCoins;
        // The total equals one pack, which holds only because this player starts without coins.
        Assert.Equal(coins, PlayerInfoMgr.data.CoinCount);
        Assert.Equal($"{coins:n0}", _game.TextOf("Balance/Amount"));
        Assert.Contains("CoinsPopButton", _game.Sounds);
    }

    [Fact]
    public void TheStoreRemembersItsCountdownAlthoughItClosedForTheAd()
    {
        _game.UntilAdReady();
        _game.Go("BtnStore");

        _game.Click("WatchButton");
        _game.WatchAd();

        // NextTime is stored as text in Unix seconds, so the clock is brought to the same unit. A
        // countdown of 300 seconds may have lost up to 5 by the time it is read.
        long now = (long)(Clock.Now - DateTime.UnixEpoch).TotalSeconds;
        Assert.InRange(long.Parse(Preferences.GetString("NextTime")) - now, 295, 300);
    }

    /// <summary>The sounds of buying and of being refused, as the shops have played them.</summary>
    private List<string> ShopSounds() => [.. _game.Sounds.Where(name => name is "BuyPopButton" or "CoinsPopButton" or "Button")];
}
