namespace Torvane.Game;

/// <summary>The text of the notification of one day.</summary>
public sealed class TDNotification : TDRow<TDNotification>
{
    [Column] public int day { get; init; }
    [Column] public string nofiticationTitle { get; init; } = "";
    [Column] public string nitificationDetails { get; init; } = "";
}

/// <summary>Notifications by day. Start-up doesn't load it.</summary>
public sealed class TDNotificationTable() : TDTable<TDNotificationTable, int, TDNotification>("Notification", key: "Day");
