namespace Torvane.Game;

/// <summary>A daily task's row: its progress is what has been counted today.</summary>
public sealed class TaskDailyItem : TaskItem<TDTaskDaily>
{
    protected override TaskListData Tasks => TaskDataMgr.GetTaskDailyData();

    protected override int Id => m_Conf.id;

    protected override string Desc => m_Conf.desc;

    protected override int TargetTimes => m_Conf.targetTimes;

    protected override int MaxReward => m_Conf.maxReward;

    protected override int Progress => m_TaskItemData.m_CurCompleteTimes;
}
