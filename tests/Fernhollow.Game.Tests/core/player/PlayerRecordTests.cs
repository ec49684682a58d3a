/*
 * Tests the player's stored record: limits on balances, wheel refills, the server clock, the last
 * play time and repair of missing counters. Tests reach the record through the Player property,
 * which loads it first, and change it through its own methods or PlayerInfoMgr. Results that
 * depend on time start from 16:00 local time on the base class's simulated clock.
 */
namespace Fernhollow.Game.Tests;

public sealed class PlayerRecordTests : CoreTests
{
    /// <summary>
    /// Loads before each read, so a test needs no set-up; amounts added through one read are still
    /// there at the next.
    /// </summary>
    private static PlayerInfoData Player
    {
        get
        {
            PlayerInfoMgr.Load();
            return PlayerInfoMgr.data;
        }
    }

    [Fact]
    public void BalancesStayWithinTheirBoundsAndAnnounceEachChange()
    {
        foreach (var id in new[] { EventID.OnCashCountAdd, EventID.OnCoinCountAdd, EventID.AddDiamondProgress })
            EventSystem.S.Register(id, (key, _) => Note(key));

        Player.AddCashCount(5000);
        Player.AddCashCount(5000);
        Player.SetCoinCount(30);
        Player.AddCoinCount(-100);
        // Progress stays at 0 here, yet its event, key 9, is expected: the notification follows
        // the call even when the bound leaves the value as it was.
        PlayerInfoMgr.AddDiamondProgress(-5);

        Assert.Equal((9999, 0, 0), (Player.CashCount, Player.CoinCount, Player.diamondProgress));
        Assert.Equal("23 23 24 24 9", TakeNotes());
    }

    /// <summary>A store purchase on a nearly full wallet, and the like for every other balance and count.</summary>
    [Theory]
    [InlineData("coins", 2_147_483_000, 6000, int.MaxValue)]
    [InlineData("coins from the server's debt", -50, 20, 0)]
    [InlineData("stars", int.MaxValue - 1, 3, int.MaxValue)]
    [InlineData("diamonds", int.MaxValue, 1, int.MaxValue)]
    [InlineData("cash", 9000, int.MaxValue, 9999)]
    [InlineData("cash taken", int.MinValue + 5, -10, int.MinValue)]
    [InlineData("diamond progress", int.MaxValue, 1, int.MaxValue)]
    [InlineData("item pair", int.MaxValue, 1, int.MaxValue)]
    [InlineData("key/value store", int.MaxValue, 1, int.MaxValue)]
    [InlineData("boosters", int.MaxValue, 1, int.MaxValue)]
    public void AnAddStopsAtTheEndOfTheRangeInsteadOfWrapping(string balance, int held, int added, int after)
    {
        // The handler is local, so its counts start fresh, whereas the other balances belong to
        // the running game.
        var items = new ItemPairHandler();
        Func<int> read = balance switch
        {
            "stars" => () => Player.StarCount,
            "diamonds" => () => Player.DiamondCount,
            "cash" or "cash taken" => () => Player.CashCount,
            "diamond progress" => () => Player.diamondProgress,
            "item pair" => () => items.GetItemCount(1),
            "key/value store" => () => DataRecord.S.GetInt("count"),
            "boosters" => () => OwnedBoosters.Count(BoosterType.ColorBomb),
            _ => () => Player.CoinCount,
        };
        // Method groups such as Player.AddStar bind to the record read at this point, while the
        // readers above fetch it again on each call.
        Action<int> add = balance switch
        {
            "stars" => Player.AddStar,
            "diamonds" => Player.AddDiamondCount,
            "cash" or "cash taken" => Player.AddCashCount,
            "diamond progress" => PlayerInfoMgr.AddDiamondProgress,
            "item pair" => count => items.AddItemCount(1, count),
            "key/value store" => count => DataRecord.S.AddInt("count", count),
            "boosters" => count => OwnedBoosters.Add(BoosterType.ColorBomb, count),
            _ => Player.AddCoinCount,
        };

        // The server may store a debt, which is kept as it is (see the cash-out account).
        Player.SetCoinCount(-50);
        Assert.Equal(-50, Player.CoinCount);
        // The starting amount is reached through the add under test. The debt row already holds
        // -50 and skips this, and for the first row 2147483000 - (-50) still fits in an int.
        if (read() != held)
            add(held - read());
        Assert.Equal(held, read());
        add(added);
        Assert.Equal(after, read());
    }

    /// <summary>
    /// The clock starts at 16:00, so 3.9 hours lead to 19:54 and 4 hours to 20:00 exactly. The turn
    /// used first leaves 9 of 10, which stays until eight o'clock restores the tenth.
    /// </summary>
    [Theory]
    [InlineData(3.9, 9)]
    [InlineData(4, 10)]
    public void TheWheelRefillsAtEightInTheEvening(double hoursAfterFourPm, int turns)
    {
        Player.CurWheelCount();
        PlayerInfoMgr.Wheel();
        Game.AdvanceClock(TimeSpan.FromHours(hoursAfterFourPm));
        Assert.Equal(turns, Player.CurWheelCount());

        PlayerInfoMgr.Wheel();
        Assert.Equal(turns - 1, Player.CurWheelCount());
    }

    [Fact]
    public void TheServerClockFollowsRealTimeAndIgnoresTheDevice()
    {
        Assert.Equal(Clock.UnixSeconds, HttpTime.S.SUtcTimeStamps);

        // Blanks around the number are accepted. Moving the device clock by three days changes
        // nothing, while 30.4 seconds of waiting count as 30 whole ones, giving 1030.
        HttpTime.S.ResetTime(" 1000 ");
        Game.AdvanceClock(TimeSpan.FromDays(3));
        Game.Wait(30.4);
        Assert.Equal((1030, true), (HttpTime.S.SUtcTimeStamps, HttpTime.S.IsServerTime()));
    }

    [Fact]
    public void ThePlayTimeNeedsARecordAndOnlyMovesForward()
    {
        // This call must come before the first use of Player, which would load the record. With
        // none loaded it stores nothing, and the null check below is what loads it.
        PlayerInfoMgr.RecordLastPlayTime();
        Assert.Null(Player.lastPlayTime);

        PlayerInfoMgr.RecordLastPlayTime();
        // With the clock an hour back, the later call must keep the 16:00 already stored.
        Game.AdvanceClock(TimeSpan.FromHours(-1));
        PlayerInfoMgr.RecordLastPlayTime();
        Assert.Equal(new DateTime(2026, 5, 4, 16, 0, 0), Player.lastPlayTime!.GetTimeFromTimestamp());
    }

    [Fact]
    public void AStoredRecordWithoutItsCountersGetsNewOnes()
    {
        // Imitates a stored record that lacks this part; Init must create it before a level can be
        // counted. A new day then clears the daily count and keeps the total.
        Player.recordData = null!;
        Player.Init();
        PlayerInfoMgr.PassLevel();
        PlayerInfoMgr.NewDay();
        Assert.Equal((1, 0), (Player.recordData.passLevelTotal, Player.recordData.passLevelToday));
    }
}
