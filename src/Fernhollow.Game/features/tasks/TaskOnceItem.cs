namespace Torvane.Game;

/// <summary>A one-off task's row: its progress is the player's star total.</summary>
public sealed class TaskOnceItem : TaskItem<TDTaskAchievement>
{
    protected override TaskListData Tasks => TaskDataMgr.GetTaskOnceData();

    protected override int Progress => PuzzleGameManager.instance.starSystem.GetAllStar();
}
