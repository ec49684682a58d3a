namespace Torvane.Game;

/// <summary>A task of the task panel: what it counts, its mission on the cash-out server, its title, target and coins.</summary>
public abstract class TDTaskRow<TSelf> : TDRow<TSelf>, ITaskRow where TSelf : TDTaskRow<TSelf>
{
    [Column] public int id { get; init; }

    /// <summary>The mission's id on the cash-out server.</summary>
    [Column] public string serverId { get; init; } = "";

    [Column] public string desc { get; init; } = "";
    [Column] public int targetTimes { get; init; }

    /// <summary>The coins paid.</summary>
    [Column] public int maxReward { get; init; }
}
