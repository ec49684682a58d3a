namespace Torvane.Game;

/// <summary>The saved tasks of one tab.</summary>
public abstract class TaskListData : DataDirtyHandler
{
    public List<TaskItemData> m_LstTaskItemData = [];

    private Dictionary<int, TaskItemData>? m_DicTaskItemData;

    protected TaskListData() => m_Recorder = TaskDataMgr.dataDirtyRecorder;

    public void InitWithEmptyData()
    {
        m_LstTaskItemData = [];
        m_DicTaskItemData = null;
        SetDataDirty();
    }

    /// <summary>The state of a task, created when it has none yet.</summary>
    public TaskItemData GetTaskItemData(int keyId)
    {
        m_DicTaskItemData ??= (m_LstTaskItemData ??= []).ToDictionary(saved => saved.m_IdKey);
        if (!m_DicTaskItemData.TryGetValue(keyId, out var item))
        {
            m_DicTaskItemData[keyId] = item = new TaskItemData(keyId);
            m_LstTaskItemData.Add(item);
        }

        return item;
    }

    /// <summary>How far a task has got; it can exceed the target.</summary>
    public abstract int GetProgress(int key);

    /// <summary>Marks a task claimed. The caller pays its reward.</summary>
    public abstract void SetTaskComplete(int key);

    public abstract bool CheckExistReward();

    public TaskState GetTaskState(int key, int target) => GetTaskItemData(key).StateAt(GetProgress(key), target);
}
