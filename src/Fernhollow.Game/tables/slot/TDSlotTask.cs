namespace Torvane.Game;

/// <summary>A task that earns a spin.</summary>
public sealed class TDSlotTask : TDRow<TDSlotTask>
{
    /// <summary>Never 0, which the player's record uses for "no task".</summary>
    [Column] public int taskId { get; init; }

    [Column] public string taskDesc { get; init; } = "";
    [Column] public int taskType { get; init; }
    [Column] public int goal { get; init; }
    [Column] public int weight { get; init; }
}

/// <summary>The slot machine's unlock tasks.</summary>
public sealed class TDSlotTaskTable() : TDTable<TDSlotTaskTable, int, TDSlotTask>("SlotTask", key: "TaskId");
