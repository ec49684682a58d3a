namespace Torvane.Game;

/// <summary>A task that starts again each day.</summary>
public sealed class TDTaskDaily : TDRow<TDTaskDaily>, ITaskRow
{
    /// <summary>The kind of action that the task counts.</summary>
    [Column] public int id { get; init; }

    [Column] public string serverId { get; init; } = "";
    [Column] public string desc { get; init; } = "";
    [Column] public int targetTimes { get; init; }

    /// <summary>The coins paid.</summary>
    [Column] public int maxReward { get; init; }
}

/// <summary>The daily tasks, listed in file order.</summary>
public sealed class TDTaskDailyTable() : TDTable<TDTaskDailyTable, int, TDTaskDaily>("TaskDaily");
