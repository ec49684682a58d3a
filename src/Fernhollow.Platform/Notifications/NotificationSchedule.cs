using System.Text.Json;

namespace Fernhollow.Platform;

/// <summary>
/// Keeps the schedule in "notifications.json" and shows nothing. Entries are told apart by id and time of day, since
/// the game posts its noon and evening reminders under one id. A change is written at once, on the thread that makes
/// it; but at the quit, where the game schedules its reminders, the player's game goes to the disk first: the schedule
/// is kept until the quit's last save, which writes it once, after everything else.
/// </summary>
public sealed class NotificationSchedule : INotificationService
{
    private readonly string _path = Path.Combine(Application.DataFolder, "notifications.json");

    /// <summary>The schedule as the quit has changed it, for the quit's last save to write; null until it does.</summary>
    private KeptFile? _atQuit;

    public Action<string>? ActionHandler { get; set; }

    public void Schedule(Notification notification, TimeSpan delay, TimeSpan? repeatInterval)
    {
        var entry = new ScheduledNotification(notification, NearestMinute(Clock.Now + delay), repeatInterval);
        if (ReadUnlessInUse() is not { } entries)
            return;
        entries.RemoveAll(old => old.Notification?.Id == notification.Id && old.FirstShowing.TimeOfDay == entry.FirstShowing.TimeOfDay);
        Write([.. entries, entry]);
    }

    public void ClearShowingNotifications()
    {
        var entries = ReadUnlessInUse();
        if (entries?.RemoveAll(entry => entry.RepeatInterval is null && entry.FirstShowing <= Clock.Now) > 0)
            Write(entries);
    }

    /// <summary>
    /// The entries on file, or as the quit has kept them; none if it is missing, or held by another program. An unreadable
    /// file is set aside, to be started afresh.
    /// </summary>
    public List<ScheduledNotification> Read() => ReadUnlessInUse() ?? [];

    /// <summary>
    /// As <see cref="Read"/>, but null while another program holds the file: the schedule is read in play and at the quit,
    /// where no wait is worth a held-up frame or a later save of the player's game, so the change is let go and the file
    /// stays as it is, neither set aside nor written over with a schedule that lacks what it holds.
    /// </summary>
    private List<ScheduledNotification>? ReadUnlessInUse()
    {
        if (_atQuit?.Read() is { } kept)
            return JsonSerializer.Deserialize(kept, PlatformJson.Default.ListScheduledNotification)!;
        try
        {
            if (AtomicFile.ReadWithoutWaiting(_path) is not { } bytes)
                return [];
            return JsonSerializer.Deserialize(bytes, PlatformJson.Default.ListScheduledNotification)
                ?.FindAll(entry => entry is not null) ?? throw new JsonException("It holds null.");
        }
        catch (IOException exception) when (FileInUse.Is(exception))
        {
            EngineLog.Warning($"The notification schedule is in use by another program, so it stays as it is: {exception.Message}");
            return null;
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
        var bytes = JsonSerializer.SerializeToUtf8Bytes(entries, PlatformJson.Default.ListScheduledNotification);
        if (Application.IsQuitting)
        {
            // A file of no journal's, which the saver writes on its own once the preferences and the records are saved.
            (_atQuit ??= new KeptFile(_path)).Write(bytes);
            return;
        }

        try
        {
            AtomicFile.WriteAllBytes(_path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The notification schedule could not be saved: {exception.Message}");
        }
    }
}

/// <summary>An entry of the schedule; <paramref name="FirstShowing"/> is local time.</summary>
public sealed record ScheduledNotification(Notification Notification, DateTime FirstShowing, TimeSpan? RepeatInterval);
