using System.Text.Json;

namespace Fernhollow.Platform;

/// <summary>
/// Keeps the schedule in "notifications.json" and shows nothing. Entries are told apart by id and time of day, since
/// the game posts its noon and evening reminders under one id.
/// </summary>
public sealed class NotificationSchedule : INotificationService
{
    private readonly string _path = Path.Combine(Application.DataFolder, "notifications.json");

    public Action<string>? ActionHandler { get; set; }

    public void Schedule(Notification notification, TimeSpan delay, TimeSpan? repeatInterval)
    {
        var entry = new ScheduledNotification(notification, NearestMinute(Clock.Now + delay), repeatInterval);
        var entries = Read();
        entries.RemoveAll(old => old.Notification?.Id == notification.Id && old.FirstShowing.TimeOfDay == entry.FirstShowing.TimeOfDay);
        Write([.. entries, entry]);
    }

    public void ClearShowingNotifications()
    {
        var entries = Read();
        if (entries.RemoveAll(entry => entry.RepeatInterval is null && entry.FirstShowing <= Clock.Now) > 0)
            Write(entries);
    }

    /// <summary>The entries on file; none if it is missing. An unreadable file is set aside, to be started afresh.</summary>
    public List<ScheduledNotification> Read()
    {
        try
        {
            if (AtomicFile.Read(_path) is not { } bytes)
                return [];
            return JsonSerializer.Deserialize(bytes, PlatformJson.Default.ListScheduledNotification)
                ?.FindAll(entry => entry is not null) ?? throw new JsonException("It holds null.");
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            SetAside(exception);
            return [];
        }
    }

    private void SetAside(Exception exception)
    {
        try
        {
            EngineLog.Warning($"The unreadable notification schedule ({exception.Message}) is kept as {AtomicFile.SetAsideReturningPath(_path)}.");
            Saving.NoteSetAside();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The unreadable notification schedule could not be set aside: {failure.Message}");
        }
    }

    private static DateTime NearestMinute(DateTime time) =>
        new((time.Ticks + TimeSpan.TicksPerMinute / 2) / TimeSpan.TicksPerMinute * TimeSpan.TicksPerMinute);

    private void Write(List<ScheduledNotification> entries)
    {
        try
        {
            AtomicFile.WriteAllBytes(_path, JsonSerializer.SerializeToUtf8Bytes(entries, PlatformJson.Default.ListScheduledNotification));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The notification schedule could not be saved: {exception.Message}");
        }
    }
}

/// <summary>An entry of the schedule; <paramref name="FirstShowing"/> is local time.</summary>
public sealed record ScheduledNotification(Notification Notification, DateTime FirstShowing, TimeSpan? RepeatInterval);
