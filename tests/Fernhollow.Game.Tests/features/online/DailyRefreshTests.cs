/*
 * Starts DailyRefreshMgr by hand after a login, with the server's reply naming the day it last
 * knew. The tests then look at the daily bonus count and at how many times a day was stored.
 */
using static Kavrin.CreditHttpApiPath;

namespace Fernhollow.Game.Tests;

/// <summary>The day-change checker that the game leaves unstarted, started by hand against a server on loopback.</summary>
public sealed class DailyRefreshTests : CashoutTest
{
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(-1, 0, 1)]
    public void TheDailyCountsAreClearedWhenTheServerKnewAnotherDay(int storedDaysAgo, int countsAfter, int stores)
    {
        LogIn();
        PlayerInfoMgr.data.SetRandomBonusCount(3);
        // The day is subtracted before the day of the year is taken, so on 1 January yesterday
        // becomes 365 or 366 and not 0.
        int stored = Clock.Now.AddDays(storedDaysAgo).DayOfYear;
        Server.Succeed(RETRIEVE_DATA, $$"""{"key":"{{DailyRefreshMgr.LAST_DAY_KEY}}","value":"{{stored}}"}""");

        DailyRefreshMgr.S.Init();
        AwaitReplies();

        Assert.Equal(countsAfter, PlayerInfoMgr.data.dailyRandomBonusCount);
        Assert.Equal(stores, Server.Http.RequestsTo(STORE_DATA).Count());
    }

    [Fact]
    public void ARunThatCrossesMidnightRefreshesOnce()
    {
        LogIn();
        Server.Succeed(RETRIEVE_DATA, $$"""{"key":"{{DailyRefreshMgr.LAST_DAY_KEY}}","value":""}""");
        DailyRefreshMgr.S.Init();
        AwaitReplies();
        PlayerInfoMgr.data.SetRandomBonusCount(2);

        Game.AdvanceClock(TimeSpan.FromDays(1));
        Game.Wait(25);

        Assert.Equal(0, PlayerInfoMgr.data.dailyRandomBonusCount);
        // This counts the stores of the whole run, the check at Init included, and not only those
        // after midnight.
        Assert.Equal(2, Server.Http.RequestsTo(STORE_DATA).Count());
    }
}
