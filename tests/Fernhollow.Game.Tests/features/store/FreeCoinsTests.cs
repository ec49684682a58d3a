/*
 * Checks what the store's rewarded ad pays and how the countdown stored under NextTime changes the
 * payment. WatchForCoins goes through the store, the ad and the coin panels and returns the number
 * of panels, each worth COINS. The first test moves the clock between calls to be inside the
 * countdown and then past it.
 */
namespace Fernhollow.Game.Tests;

public sealed class FreeCoinsTests : IDisposable
{
    private const int COINS = 6000;

    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    private static string NextTime => Preferences.GetString("NextTime");

    [Fact]
    public void EachWatchedAdPaysAndOneAfterTheCountdownPaysTwice()
    {
        _game.UntilAdReady();

        Assert.Equal(1, WatchForCoins(toTheEnd: true));
        Assert.Equal(COINS, PlayerInfoMgr.data.CoinCount);
        string stored = NextTime;
        // NextTime holds Unix seconds about 300 ahead, and the lower bound of 295 allows for time
        // that passes during the run.
        Assert.InRange(long.Parse(stored) - (long)(Clock.Now - DateTime.UnixEpoch).TotalSeconds, 295, 300);

        _game.AdvanceClock(TimeSpan.FromSeconds(100));
        Assert.Equal(1, WatchForCoins(toTheEnd: true));
        Assert.Equal((2 * COINS, stored), (PlayerInfoMgr.data.CoinCount, NextTime));

        // The clock is now at least 350 seconds past the first ad, beyond the 300, so two panels
        // pay and the total goes from 2 to 4 times COINS. The key is then removed.
        _game.AdvanceClock(TimeSpan.FromSeconds(250));
        Assert.Equal(2, WatchForCoins(toTheEnd: true));
        Assert.Equal(4 * COINS, PlayerInfoMgr.data.CoinCount);
        Assert.False(Preferences.HasKey("NextTime"));
    }

    [Fact]
    public void AnAdClosedEarlyPaysNothingAndStoresNoCountdown()
    {
        _game.UntilAdReady();

        Assert.Equal(0, WatchForCoins(toTheEnd: false));

        Assert.Equal(0, PlayerInfoMgr.data.CoinCount);
        Assert.False(Preferences.HasKey("NextTime"));
        Assert.True(_game.CanClick("BtnStore"));
    }

    /// <summary>Opens the store, watches its ad and collects every coin panel that follows. Returns how many there were.</summary>
    private int WatchForCoins(bool toTheEnd)
    {
        _game.Click("BtnStore");
        _game.Settle();
        _game.Click("WatchButton");
        _game.WatchAd(toTheEnd);
        _game.Settle();

        // Each panel that opens lies over the ones before it.
        int panels = 0;
        // The pattern takes the last match, the panel on top, and does not match an empty list,
        // which ends the loop.
        while (_game.FindAll("RewardCoinPanel/Background/OkButton") is [.., var button])
        {
            _game.Click(button);
            _game.Settle();
            panels++;
        }

        return panels;
    }
}
