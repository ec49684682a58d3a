namespace Torvane.Game;

/// <summary>What the task panel shows of a task's row, daily or one-off.</summary>
public interface ITaskRow
{
    int id { get; }

    /// <summary>A key of the language tables; its {0} is the target.</summary>
    string desc { get; }

    int targetTimes { get; }

    int maxReward { get; }
}
