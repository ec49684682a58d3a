namespace Torvane.Game;

/// <summary>The saved state of one task.</summary>
public sealed class TaskItemData : DataDirtyHandler
{
    public int m_IdKey;
    public int m_CurCompleteTimes;

    /// <summary>Claimed: today for a daily task, ever for a one-off task.</summary>
    public bool m_IsGetRewardToday;

    public TaskItemData() => m_Recorder = TaskDataMgr.dataDirtyRecorder;

    public TaskItemData(int key) : this()
    {
        m_IdKey = key;
        SetDataDirty();
    }

    public void AddTaskTimes() => Set(m_CurCompleteTimes + 1, m_IsGetRewardToday);

    public void SetComplete(int completeSum) => Set(completeSum, claimed: true);

    public void NewDay() => Set(0, claimed: false);

    /// <summary>Where the task stands with that much of its target reached.</summary>
    public TaskState StateAt(int progress, int target) =>
        m_IsGetRewardToday ? TaskState.Claimed : progress >= target ? TaskState.Claimable : TaskState.Unfinished;

    private void Set(int times, bool claimed)
    {
        m_CurCompleteTimes = times;
        m_IsGetRewardToday = claimed;
        SetDataDirty();
    }
}
