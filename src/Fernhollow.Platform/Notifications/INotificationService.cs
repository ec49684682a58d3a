namespace Fernhollow.Platform;

/// <summary>Local notifications: messages that the device shows later, also while the game is closed.</summary>
public interface INotificationService
{
    /// <summary>Called with an action's identifier when the player taps it.</summary>
    Action<string>? ActionHandler { get; set; }

    /// <summary>Shows the notification after the delay, and again at every interval if one is given.</summary>
    void Schedule(Notification notification, TimeSpan delay, TimeSpan? repeatInterval = null);

    /// <summary>Clears the notifications that are showing; scheduled ones stay.</summary>
    void ClearShowingNotifications();
}

public sealed record Notification(
    int Id, string Title, string Message, Color Color, bool Sound, bool Vibrate, bool Lights,
    string LargeIcon, string? SoundName, string Channel, NotificationAction[] Actions);

/// <summary>A button on a notification.</summary>
public sealed record NotificationAction(string Identifier, string Title);

public static partial class Services
{
    public static INotificationService Notifications => Resolve<INotificationService>(static () => new NotificationSchedule());
}
