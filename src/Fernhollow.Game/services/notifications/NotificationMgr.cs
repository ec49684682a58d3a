/*
 * Turns a title, a message and a time into a one-shot or repeating request to the notification
 * service. The overloads feed one another: an hour becomes a local time, the time becomes a delay,
 * and isRepeatDay chooses which request is scheduled. Showing notifications are cleared on Init
 * and whenever the game returns from a pause, while a pressed action comes back through OnAction.
 */
namespace Kavrin;

/// <summary>Schedules the game's local notifications.</summary>
public sealed class NotificationMgr : TMonoSingleton<NotificationMgr>
{
    /// <summary>
    /// Shared by every one-shot request; repeating ones use their own ID, so the two kinds stay
    /// distinct.
    /// </summary>
    private const int ONE_SHOT_ID = 1;
    private const int REPEATING_ID = 2;
    private const string CHANNEL = "default";

    private static readonly Color s_Colour = Color.FromBytes(255, 68, 68);
    private static readonly NotificationAction[] s_Actions = [new("foreground", "In Foreground")];

    public override void OnSingletonInit()
    {
        Log.i("NotificationMgr OnSingletonInit");
        // Set when the singleton is made, so actions reach OnAction only from then on.
        Services.Notifications.ActionHandler = OnAction;
    }

    public void Init()
    {
        Log.i("NotificationMgr init");
        CleanNotification();
    }

    /// <summary>Schedules for today at the full hour, or for tomorrow when that has passed.</summary>
    public void SendNotification(string title, string message, int hour, bool isRepeatDay, long repeatInteralMinute) =>
        SendNotification(title, message, Clock.Today.AddHours(hour), isRepeatDay, repeatInteralMinute);

    /// <summary>Schedules for a local time, or a day after it when that has passed.</summary>
    public void SendNotification(string title, string message, DateTime dateTime, bool isRepeatDay, long repeatMinute)
    {
        // Read once, so that the comparison and the subtraction use the same moment. At 15:00,
        // hour 9 has passed and becomes 9:00 tomorrow, a delay of 18 hours; hour 20 gives 5 hours.
        var now = Clock.Now;
        var delay = (dateTime < now ? dateTime.AddDays(1) : dateTime) - now;
        if (isRepeatDay)
            SendRepeatingNotification(delay, TimeSpan.FromMinutes(repeatMinute), title, message, s_Colour);
        else
            SendNotification(delay, title, message, s_Colour);
    }

    public void SendNotification(
        TimeSpan delay, string title, string message, Color bgColor, bool sound = true, bool vibrate = true,
        bool lights = true, string bigIcon = "", string? soundName = null, string channel = CHANNEL)
    {
        Services.Notifications.Schedule(
            new(ONE_SHOT_ID, title, message, bgColor, sound, vibrate, lights, bigIcon, soundName, channel, s_Actions), delay);
    }

    /// <summary>
    /// Here timeout is the repeat interval, made from the caller's minutes. The isRepeatDay flag
    /// sets no length itself, so a daily notification needs 1440.
    /// </summary>
    public void SendRepeatingNotification(
        TimeSpan delay, TimeSpan timeout, string title, string message, Color bgColor, bool sound = true, bool vibrate = true,
        bool lights = true, string bigIcon = "", string? soundName = null, string channel = CHANNEL)
    {
        Services.Notifications.Schedule(
            new(REPEATING_ID, title, message, bgColor, sound, vibrate, lights, bigIcon, soundName, channel, s_Actions), delay, timeout);
        Log.i("Notification android repeat post out == " + timeout);
    }

    /// <summary>Clears the notifications that are showing; scheduled ones stay.</summary>
    public void CleanNotification() => Services.Notifications.ClearShowingNotifications();

    public void OnAction(string identifier)
    {
        DataAnalysisMgr.S.CustomEvent("Notification_Action");
        Log.i("Notification OnAction");
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        // The callback comes for both directions; only the return to the game clears what is
        // showing.
        if (isPaused)
            return;
        Log.i("NotificationMgr pause back");
        CleanNotification();
    }
}
