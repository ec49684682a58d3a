namespace Fernhollow.Game.Tests;

public sealed class PlayerRecordTests : CoreTests
{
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
        PlayerInfoMgr.AddDiamondProgress(-5);

        Assert.Equal((9999, 0, 0), (Player.CashCount, Player.CoinCount, Player.diamondProgress));
        Assert.Equal("23 23 24 24 9", TakeNotes());
    }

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

        HttpTime.S.ResetTime(" 1000 ");
        Game.AdvanceClock(TimeSpan.FromDays(3));
        Game.Wait(30.4);
        Assert.Equal((1030, true), (HttpTime.S.SUtcTimeStamps, HttpTime.S.IsServerTime()));
    }

    [Fact]
    public void ThePlayTimeNeedsARecordAndOnlyMovesForward()
    {
        PlayerInfoMgr.RecordLastPlayTime();
        Assert.Null(Player.lastPlayTime);

        PlayerInfoMgr.RecordLastPlayTime();
        Game.AdvanceClock(TimeSpan.FromHours(-1));
        PlayerInfoMgr.RecordLastPlayTime();
        Assert.Equal(new DateTime(2026, 5, 4, 16, 0, 0), Player.lastPlayTime!.GetTimeFromTimestamp());
    }

    [Fact]
    public void AStoredRecordWithoutItsCountersGetsNewOnes()
    {
        Player.recordData = null!;
        Player.Init();
        PlayerInfoMgr.PassLevel();
        PlayerInfoMgr.NewDay();
        Assert.Equal((1, 0), (Player.recordData.passLevelTotal, Player.recordData.passLevelToday));
    }
}
