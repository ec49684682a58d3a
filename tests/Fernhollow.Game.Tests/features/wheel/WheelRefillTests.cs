/*
 * Checks against a simulated clock and time zone that the wheel's spins refill at eight in the
 * evening local time, by looking a minute before that hour and a minute after it.
 */
namespace Fernhollow.Game.Tests;

public sealed class WheelRefillTests
{
    [Theory]
    [InlineData(7, 9, 240)] // 16:00 local
    [InlineData(-5, 24, 30)] // 19:30 local, when the date in UTC is already the next day's
    [InlineData(0, 21, 23 * 60)] // just after the refill
    public void TheSpinsRefillAtEightInTheEvening(int zoneHours, int startHourUtc, int minutesToRefill)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("z", TimeSpan.FromHours(zoneHours), "z", "z");
        // The half hour belongs to the -5 case alone: 24 hours and 30 minutes give 00:30 UTC on 5
        // May, which is 19:30 on 4 May there.
        var start = new DateTimeOffset(2026, 5, 4, 0, 0, 0, TimeSpan.Zero).AddHours(startHourUtc).AddMinutes(zoneHours == -5 ? 30 : 0);
        using var game = TestGame.Booted(allFeatures: true, host => host with { Clock = new SimulatedClock(start, zone) });
        PlayerInfoMgr.data.CurWheelCount();
        // One spin is left over, so a refill to 10 can be told from no refill.
        while (PlayerInfoMgr.data.wheelCount > 1)
            PlayerInfoMgr.Wheel();

        game.AdvanceClock(TimeSpan.FromMinutes(minutesToRefill - 1));
        Assert.Equal(1, PlayerInfoMgr.data.CurWheelCount());

        game.AdvanceClock(TimeSpan.FromMinutes(2));
        Assert.Equal(10, PlayerInfoMgr.data.CurWheelCount());
        game.Click("BtnWheel");
        game.Settle();
        Assert.Equal("Remaining:10", game.TextOf("WheelPanel/Background/Info/Count"));
    }
}
