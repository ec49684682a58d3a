namespace Torvane.Game;

/// <summary>The events of the daily and one-off tasks.</summary>
public enum TaskEventId
{
    Min = 10101000,

    /// <summary>Carries an <see cref="ETaskDailyType"/> as an int.</summary>
    DailyTimesAdd = 10101001,
    OnceTimesAdd = 10101002,

    /// <summary>Carries the task key.</summary>
    TaskRefreshDaily = 10101003,

    /// <summary>Carries the task key when a task was completed.</summary>
    TaskRefreshOnce = 10101004,
}
