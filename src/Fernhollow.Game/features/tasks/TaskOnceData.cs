namespace Torvane.Game;

/// <summary>The tasks that pay once, for reaching a total of stars.</summary>
public sealed class TaskOnceData : TaskListData
{
    public void OnDataLoadFinish() => EventSystem.S.Register(TaskEventId.OnceTimesAdd, AddTaskTimes);

    /// <summary>Has the rows read the star total again; there is nothing to count.</summary>
    public void AddTaskTimes(int key, params object[] args) => EventSystem.S.Send(TaskEventId.TaskRefreshOnce, null);

    public override int GetProgress(int key) => PuzzleGameManager.instance.starSystem.GetAllStar();

    public override void SetTaskComplete(int key)
    {
        if (TDTaskAchievementTable.GetData(key) is not { } row)
            return;

        GetTaskItemData(key).SetComplete(row.targetTimes);
        EventSystem.S.Send(TaskEventId.TaskRefreshOnce, key);
    }

    public override bool CheckExistReward() =>
        TDTaskAchievementTable.dataList.Any(row => GetTaskState(row.id, row.targetTimes) == TaskState.Claimable);
}
