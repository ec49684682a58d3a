using System.Collections.Concurrent;

namespace Fernhollow.Game.Tests;

/// <summary>The daily reminders, kept by the desktop's schedule file, and the report of a tap on their button.</summary>
public sealed class NotificationTests
{
    [Theory]
    [InlineData(11, 0, 1.0, 7.0)]
    [InlineData(19, 0, 17.0, 23.0)]
    [InlineData(12, 0, 0.0, 6.0)]
    [InlineData(17, 30, 18.5, 0.5)]
    public void BothRemindersComeAtTheirNextHourAndRepeatDaily(int hour, int minute, double noonIn, double eveningIn)
    {
        var clock = new SimulatedClock(SimulatedClock.DefaultStart, TimeZoneInfo.Utc);
        using var game = TestGame.Booted(configure: host => host with { Clock = clock });
        clock.Set(new DateTimeOffset(2026, 5, 4, hour, minute, 0, TimeSpan.Zero));

        NotificationMgr.S.SendNotification("Noon", "Come back", 12, isRepeatDay: true, 1440);
        NotificationMgr.S.SendNotification("Evening", "Come back", 18, isRepeatDay: true, 1440);

        var entries = new NotificationSchedule().Read();
        Assert.Equal([noonIn, eveningIn], entries.Select(entry => (entry.FirstShowing - Clock.Now).TotalHours));
        Assert.All(entries, entry => Assert.Equal((2, TimeSpan.FromDays(1)), (entry.Notification.Id, entry.RepeatInterval)));
    }

    /// <summary>
    /// A change just before the quit goes to the disk first, with the rest of the player's game; the two reminders that
    /// the quit schedules are written after it, once, in one file.
    /// </summary>
    [Fact]
    public void TheQuitSavesTheGameFirstAndTheRemindersOnceAfterIt()
    {
        using var game = TestGame.Booted();
        game.Wait(1);
        var written = new ConcurrentQueue<string>();
        AtomicFile.Writing = temporary => written.Enqueue(Path.GetFileName(temporary)[..^".tmp".Length]);
        try
        {
            SoundSwitches.ToggleSound();
            game.Quit();
        }
        finally
        {
            AtomicFile.Writing = null;
        }

        Assert.Equal("notifications.json", written.Last());
        Assert.Single(written, name => name == "notifications.json");
        Assert.Contains(Preferences.FileName, written);
        game.Restart();
        Assert.Equal((false, 2), (SoundManager.IsSoundEnabled, new NotificationSchedule().Read().Count));
    }

    /// <summary>
    /// A schedule that another program holds at the quit is let be: the quit neither waits for it nor refuses the run, so
    /// the player's last change is saved, and the held file is neither set aside nor written over.
    /// </summary>
    [Fact]
    public void AScheduleInUseAtTheQuitCostsThePlayersGameNothingAndStaysAsItWas()
    {
        using var game = TestGame.Booted();
        game.Wait(1);
        game.Quit();
        game.Restart();
        game.UntilLobby();
        game.Wait(1);
        var path = Path.Combine(game.DataFolder, "notifications.json");
        var schedule = File.ReadAllBytes(path);
        using (var holds = new WindowsHolds())
        {
            AtomicFile.Reading = read =>
            {
                if (read == path)
                    throw WindowsHolds.Violation();
            };
            SoundSwitches.ToggleSound();
            game.Quit();
            Assert.Empty(holds.Waits);
        }

        Assert.Equal(schedule, File.ReadAllBytes(path));
        Assert.Empty(Directory.EnumerateFileSystemEntries(game.DataFolder, "*.damaged*", SearchOption.AllDirectories));
        game.Restart();
        Assert.Equal((false, 2), (SoundManager.IsSoundEnabled, new NotificationSchedule().Read().Count));
    }

    [Fact]
    public void EachTapOnTheButtonIsReportedOnce()
    {
        using var game = TestGame.Booted();
        _ = NotificationMgr.S;

        Services.Notifications.ActionHandler!("foreground");
        Services.Notifications.ActionHandler!("foreground");

        Assert.Equal(2, game.EventsIn("facebook").Count(name => name == "Notification_Action"));
    }
}
