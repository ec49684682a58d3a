/*
 * Supplies the shared task group with the achievement table's rows and the refresh event that
 * TaskOnceData sends after a claim.
 */
namespace Torvane.Game;

/// <summary>The one-off tasks' tab.</summary>
public sealed class TaskOnceGroup : TaskGroup<TaskOnceItem, TDTaskAchievement>
{
    protected override TaskEventId RefreshEvent => TaskEventId.TaskRefreshOnce;

    protected override IEnumerable<TDTaskAchievement> Rows => TDTaskAchievementTable.dataList;
}
