namespace Torvane.Game;

/// <summary>Owns the task record: creating it loads the record and turns on its auto-save.</summary>
public sealed class TaskDataMgr : DataClassHandler<TaskData>
{
    /// <summary>The dirty flag of the task record and all its parts.</summary>
    public static readonly DataDirtyRecorder dataDirtyRecorder = new();

    public TaskDataMgr()
    {
        Load();
        EnableAutoSave();
    }

    public static TaskDailyData GetTaskDailyData() => data.m_TaskDailyData;

    public static TaskOnceData GetTaskOnceData() => data.m_TaskOnceData;
}
