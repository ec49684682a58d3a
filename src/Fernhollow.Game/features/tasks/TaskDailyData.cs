/*
 * Counts daily actions through events: a DailyTimesAdd event raises one task's count, and
 * TaskRefreshDaily then tells the shown tab to redraw. OnDataLoadFinish must run before NewDay, as
 * TaskData does, or the login event would find no listener.
 */
namespace Torvane.Game;

/// <summary>The tasks that count today's actions. Their ids are <see cref="ETaskDailyType"/> values.</summary>
public sealed class TaskDailyData : TaskListData
{
    public void OnDataLoadFinish() => EventSystem.S.Register(TaskEventId.DailyTimesAdd, AddTaskTimes);

    public void AddTaskTimes(int key, params object[] args)
    {
        // Arguments that do not begin with an int are ignored.
        if (args is not [int taskId, ..])
            return;

        GetTaskItemData(taskId).AddTaskTimes();
        EventSystem.S.Send(TaskEventId.TaskRefreshDaily, taskId);
    }

    /// <summary>Starts every task again, and counts the day's login.</summary>
    public void NewDay()
    {
        foreach (var row in TDTaskDailyTable.dataList)
            GetTaskItemData(row.id).NewDay();
        // Sent after the reset, which would otherwise wipe the login just counted.
        EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Login);
    }

    public override int GetProgress(int key) => GetTaskItemData(key).m_CurCompleteTimes;

    public override void SetTaskComplete(int key)
    {
        // An id without a table row has no target to complete, so nothing changes.
        if (TDTaskDailyTable.GetData(key) is not { } row)
            return;

        GetTaskItemData(key).SetComplete(row.targetTimes);
        EventSystem.S.Send(TaskEventId.TaskRefreshDaily, key);
    }

    public override bool CheckExistReward() =>
        TDTaskDailyTable.dataList.Any(row => GetTaskState(row.id, row.targetTimes) == TaskState.Claimable);
}
