namespace Torvane.Game;

/// <summary>A one-off task's row: its progress is the player's star total.</summary>
public sealed class TaskOnceItem : TaskItem<TDTaskAchievement>
{
    protected override TaskListData Tasks => TaskDataMgr.GetTaskOnceData();

    protected override int Id => m_Conf.id;

    protected override string Desc => m_Conf.desc;

    protected override int TargetTimes => m_Conf.targetTimes;

    protected override int MaxReward => m_Conf.maxReward;

    protected override int Progress => PuzzleGameManager.instance.starSystem.GetAllStar();
}
