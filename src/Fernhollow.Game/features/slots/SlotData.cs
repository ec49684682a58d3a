namespace Torvane.Game;

/// <summary>The slot machine's part of the player record. A task earns a spin, and using the last spin draws the next task.</summary>
public sealed class SlotData : DataDirtyHandler
{
    public const int NO_TASK = 0;

    /// <summary>The spins owned.</summary>
    public int slotTimes;
    public int curSlotTask;
    public int curSlotProgress;
    public List<SlotDailyData> slotDailyData = [];
    public string slotBoxTimestamp = "";
    public int curSlotBoxCount;

    private readonly PlayerInfoTimeObserver m_TimeObserver = new();

    public SlotData() => m_Recorder = PlayerInfoMgr.dataDirtyRecorder;

    /// <summary>Runs after each load. A task that has left the table is replaced, as it could never be finished.</summary>
    public void Init()
    {
        TimeUpdateMgr.S.AddObserver(m_TimeObserver);
        slotDailyData ??= [];
        if (slotTimes <= 0 && GetCurrentTask() is null)
            DrawTask();
    }

    public void SetDefaultValue()
    {
        slotTimes = 0;
        if (curSlotTask == NO_TASK)
            DrawTask();
        SetDataDirty();
    }

    public void OnReset() => SetDataDirty();

    public void OnDayRefresh()
    {
        slotDailyData.Clear();
        SetDataDirty();
    }

    public TDSlotTask? GetCurrentTask() => curSlotTask == NO_TASK ? null : TDSlotTaskTable.GetData(curSlotTask);

    public int GetCurrentTaskGoal() => GetCurrentTask()?.goal ?? 0;

    /// <summary>Tells the player how much of the task is left.</summary>
    public string GetRemainingText() => $"Perlu {GetCurrentTaskGoal() - curSlotProgress} bintang";

    public void SaveCurSlotTaskID(int taskId)
    {
        curSlotTask = taskId;
        curSlotProgress = 0;
        EventSystem.S.Send(EventID.SlotTaskAdd);
        SetDataDirty();
    }

    public void DoSlotTimesAdd(int val)
    {
        slotTimes = Counts.Add(slotTimes, val);
        if (slotTimes == 0)
            DrawTask();
        else if (slotTimes > 1)
            SaveCurSlotTaskID(NO_TASK);
        SetDataDirty();
    }

    /// <summary>Counts towards the current task, if it is of that <see cref="SlotTaskType"/>.</summary>
    public void UpdateSlotTask(int taskType, int count)
    {
        if (GetCurrentTask()?.taskType != taskType)
            return;

        curSlotProgress = Counts.Add(curSlotProgress, count);
        if (CheckTaskFinished())
            FloatMessage.S.ShowMsg("Bintang-bintang telah dikumpulkan dan siap untuk bermain slot");
        SetDataDirty();
    }

    /// <summary>Trades a task that has reached its goal for a spin.</summary>
    public bool CheckTaskFinished()
    {
        if (GetCurrentTask() is not { } task || curSlotProgress < task.goal)
            return false;

        DoSlotTimesAdd(1);
        SaveCurSlotTaskID(NO_TASK);
        return true;
    }

    public void SaveDailySlot(int itemID, int count)
    {
        if (FindWins(itemID) is { } wins)
            wins.itemTimes = Counts.Add(wins.itemTimes, count);
        else
            slotDailyData.Add(new SlotDailyData { itemID = itemID, itemTimes = count });
        SetDataDirty();
    }

    public int GetSlotItemDailyTimes(int itemID) => FindWins(itemID)?.itemTimes ?? 0;

    private SlotDailyData? FindWins(int itemID) => slotDailyData.Find(wins => wins.itemID == itemID);

    private void DrawTask() => SaveCurSlotTaskID(SlotTaskMgr.S.GetTaskByWeight()?.taskId ?? NO_TASK);
}
