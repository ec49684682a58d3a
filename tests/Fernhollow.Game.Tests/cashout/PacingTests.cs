/*
 * Tests when and how generously red packets and rewards are handed out, using small tables parsed
 * in place and a player whose balances are set directly. The helpers are singletons that keep
 * timers and counts between calls, so the order of calls within a test is part of what it checks.
 */
namespace Fernhollow.Game.Tests;

public sealed class PacingTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();

    public PacingTests()
    {
        m_Game.LoadTables();
        // Constructed for its side effect of setting up PlayerInfoMgr.data, after the tables are
        // loaded.
        _ = new PlayerInfoMgr();
    }

    private static PlayerInfoData Player => PlayerInfoMgr.data;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Cash is counted in hundredths, so MoneyMax 1.5 is 150. Reaching either maximum moves the
    /// range on, and 2000 stays in the last one, index 1. Bands exclude their upper end: 150 leaves
    /// band 1 for band 2, and 2000 fits none.
    /// </summary>
    [Theory]
    [InlineData(149, 999, 0, 1)]
    [InlineData(150, 999, 1, 2)]
    [InlineData(0, 1000, 1, 1)]
    [InlineData(2000, 0, 1, null)]
    public void BalancesPickTheRangeAndTheBand(int cash, int coins, int range, int? band)
    {
        TDCoinLevelTable.Parse(TableFiles.Of("Id,MoneyMax,GoldMax", "7,1.5,1000;8,10,50000;"));
        TDRewardCtrlTable.Parse(TableFiles.Of("Id,CashMin,CashMax", "1,0,150;2,100,2000;"));
        (Player.CashCount, Player.CoinCount) = (cash, coins);

        Assert.Equal((range, band), (GetCoinHelper.GetRangeID(), BounsMgr.S.CalcRandomRedpacketItem()?.id));
    }

    [Theory]
    [InlineData(749_999, 1)]
    [InlineData(750_000, 2)]
    [InlineData(9_999_999, 6)]
    [InlineData(10_000_000, 7)]
    public void CoinsPickTheRewardStep(int coins, int step)
    {
        Player.CoinCount = coins;
        Assert.Equal($"gift_{step}", RewardStepCtrl.S.NewMession("gift"));
    }

    [Fact]
    public void TheRandomPacketWaitsAgainOnlyAfterOneHasFlown()
    {
        Templates.Get(GameFlowRedpacket.TEMPLATE).Instantiate(null);
        bool flown = false;
        EventSystem.S.Register(EventID.OnCloseRedPacket, (_, _) => flown = true);
        m_Game.Step();

        // The calls add up: 29 seconds are too few, 30 are due, and 60 more bring nothing because
        // no packet has flown yet.
        Assert.Equal([false, true, false], new[] { 29f, 1, 60 }.Select(IsDueAfter));
        EventSystem.S.Send(EventID.ShowFlowRedpacket);
        m_Game.Until(() => flown);
        Assert.True(IsDueAfter(30));

        static bool IsDueAfter(float seconds)
        {
            BounsMgr.S.Tick(seconds);
            return BounsMgr.S.ShouldSpawnRandomRedpacket();
        }
    }

    [Fact]
    public void LevelPacketsKeepTheirIntervalAndDailyCapAndAreNeverEmpty()
    {
        TDRewardTable.Parse(TableFiles.Of("Day,LevelRedpackInterval", "0,3;"));

        Assert.Equal([1, 4, 7], Enumerable.Range(1, 8).Where(EarnsPacket));
        Player.SetLevelBonusCount(BonusMgr.S.levelCompleteBonusDailyMaxCount);
        // Level 20 is well past the interval since 7, so only the daily cap can refuse it.
        Assert.False(EarnsPacket(20));
        Assert.Equal(0.001f, BonusMgr.S.GetRandomBonusValue(BonusType.FakeCash));

        static bool EarnsPacket(int wonLevel)
        {
            Preferences.SetInt("next_level", wonLevel + 1);
            return BonusMgr.S.ShouldSpawnLevelRedpack();
        }
    }
}
