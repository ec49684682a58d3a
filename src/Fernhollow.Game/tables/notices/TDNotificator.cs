/*
 * Keeps the reminder texts that start-up loads and hands out one at random.
 */
namespace Torvane.Game;

/// <summary>The text of a daily reminder.</summary>
public sealed class TDNotificator : TDRow<TDNotificator>
{
    [Column] public int id { get; init; }
    [Column] public string title { get; init; } = "";
    [Column] public string msg { get; init; } = "";
}

/// <summary>The daily reminders.</summary>
public sealed class TDNotificatorTable() : TDTable<TDNotificatorTable, int, TDNotificator>("notificator")
{
    /// <summary>
    /// The result can be null, so a caller must check it before use.
    /// </summary>
    public static TDNotificator? GetRandomData() => dataList.DrawOne();
}
