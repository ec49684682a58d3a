/*
 * Points the shared row building and redrawing of TaskGroup at the daily table and its event.
 */
namespace Torvane.Game;

/// <summary>The daily tasks' tab.</summary>
public sealed class TaskDailyGroup : TaskGroup<TaskDailyItem, TDTaskDaily>
{
    protected override TaskEventId RefreshEvent => TaskEventId.TaskRefreshDaily;

    protected override IEnumerable<TDTaskDaily> Rows => TDTaskDailyTable.dataList;
}
