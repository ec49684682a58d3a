namespace Torvane.Game;

/// <summary>A daily task's row: its progress is what has been counted today.</summary>
public sealed class TaskDailyItem : TaskItem<TDTaskDaily>
{
    protected override TaskListData Tasks => TaskDataMgr.GetTaskDailyData();

    protected override int Progress => m_TaskItemData.m_CurCompleteTimes;
}
