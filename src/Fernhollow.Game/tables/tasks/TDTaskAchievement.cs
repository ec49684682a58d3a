namespace Torvane.Game;

/// <summary>A task that pays once.</summary>
public sealed class TDTaskAchievement : TDRow<TDTaskAchievement>, ITaskRow
{
    [Column] public int id { get; init; }
    [Column] public string serverId { get; init; } = "";
    [Column] public string desc { get; init; } = "";

    /// <summary>The star total that meets the task.</summary>
    [Column] public int targetTimes { get; init; }

    /// <summary>The coins paid.</summary>
    [Column] public int maxReward { get; init; }
}

/// <summary>The one-off tasks, listed in file order.</summary>
public sealed class TDTaskAchievementTable() : TDTable<TDTaskAchievementTable, int, TDTaskAchievement>("TaskAchievement");
