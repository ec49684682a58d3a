/*
 * Covers two separate sign-in cycles. The first test plays the daily slots of the online panel
 * through the interface, over eight days and several restarts. The second sets up the weekly
 * streak in preferences and reads the state that SignSystem makes of it. They differ in how they
 * treat a gap: the daily slots wait for the player, while the weekly streak starts over.
 */
using System.Globalization;

namespace Fernhollow.Game.Tests;

public sealed class OnlineSignInTests
{
    /// <summary>Eight days of play, with a week away after the third: the cycle moves only when the player signs in.</summary>
    [Fact]
    public void EachDaySignsTheNextSlotAndPaysItsCoinsInOrder()
    {
        using var game = TestGame.Booted(allFeatures: true);
        int[] paid = new int[8];
        for (int day = 0; day < paid.Length; day++)
        {
            if (day > 0)
            {
                game.Restart(closedFor: TimeSpan.FromDays(day == 3 ? 8 : 1));
                game.UntilLobby();
            }

            // The eighth day wraps round to slot 0, which must pay the first amount again.
            int slot = day % OnlineSignInData.DAYS;
            game.Go("BtnOnline");
            Assert.Equal("Today", game.TextOf($"Day{slot + 1}/Face/DayText"));
            // Read before the click, so that the difference is exactly what this day paid.
            int coins = PlayerInfoMgr.data.CoinCount;
            game.DoubleClick($"Day{slot + 1}");
            game.Settle();
            game.Go("OkButton");
            paid[day] = PlayerInfoMgr.data.CoinCount - coins;

            // Signed: no day can be signed again today.
            Assert.All(Enumerable.Range(1, OnlineSignInData.DAYS), other => Assert.Equal($"Day {other}", game.TextOf($"Day{other}/Face/DayText")));
            Assert.DoesNotContain(Enumerable.Range(1, OnlineSignInData.DAYS), other => game.Find($"Day{other}").Require<Button>().Interactable);
            int ticks = Enumerable.Range(1, OnlineSignInData.DAYS).Count(other => game.IsActive($"Day{other}/Face/Signed"));
            // Ticks mark the slots signed in this cycle. After the seventh day all stay ticked,
            // and on the eighth only the first is.
            Assert.Equal(slot == OnlineSignInData.DAYS - 1 ? OnlineSignInData.DAYS : slot + 1, ticks);

            // The back key leaves as the close button does.
            if (day % 2 == 0)
                game.Go("OnlinePanel/Background/CloseButton");
            else
                game.Press(Key.Escape);
            game.Settle();
            Assert.Null(UIMgr.S.FindPanel(OnlineUIID.MainPanel));
        }

        Assert.Equal([6000, 9000, 12000, 15000, 18000, 21000, 30000, 6000], paid);
    }

    /// <summary>
    /// Saved yesterday at slot 3, the streak offers slot 4. After the last slot, 6, after a missed
    /// day or with no saved date, it starts over with slot 0 and nothing signed, shown as -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 3, 4, 3)]
    [InlineData(-1, 6, 0, -1)]
    [InlineData(-2, 3, 0, -1)]
    [InlineData(null, 3, 0, -1)]
    public void TheWeeklyStreakGoesOnFromYesterdayOnly(int? lastSavedDaysAgo, int lastSlot, int signAble, int lastSigned)
    {
        using var game = TestGame.Bare();
        // Both preferences are written before this test first touches SignSystem.S, so that the
        // state is made from them.
        Preferences.SetInt("signindex_key_week_1298", lastSlot);
        if (lastSavedDaysAgo is { } days)
            Preferences.SetString("sign_key_week_1298", Clock.Today.AddDays(days).ToString("d", CultureInfo.InvariantCulture));

        var week = SignSystem.S.weekSignState;

        Assert.Equal((signAble, lastSigned), (week.signAbleIndex, week.lastSignIndex));
        var saved = DateTime.Parse(Preferences.GetString("sign_key_week_1298"), CultureInfo.InvariantCulture);
        // Starting over saves today's date, while a streak that goes on keeps yesterday's until
        // the player signs.
        Assert.Equal(signAble == 0 ? Clock.Today : Clock.Today.AddDays(-1), saved);
    }
}
