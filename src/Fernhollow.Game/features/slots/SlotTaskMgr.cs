namespace Torvane.Game;

/// <summary>Draws the tasks that earn spins, and takes the game's reports of progress.</summary>
public sealed class SlotTaskMgr : TSingleton<SlotTaskMgr>
{
    private TDSlot? m_CurSlotConf;
    private List<TDSlotTask> m_ListSlotTask = [];

    public void AddSlotTaskProgress(SlotTaskType taskType, int count)
    {
        PlayerInfoMgr.data.slotData.UpdateSlotTask((int)taskType, count);
        EventSystem.S.Send(EventID.SlotTaskUpdate);
    }

    /// <summary>A task of the player's coin range: the last if none has a weight, and null if the range has none.</summary>
    public TDSlotTask? GetTaskByWeight()
    {
        int range = GetCoinHelper.GetRangeID();
        m_CurSlotConf = TDSlotTable.GetSlotByLevel(range);
        LoadSlotTaskConf();
        if (m_ListSlotTask.Count > 0)
            return m_ListSlotTask.DrawByWeight(task => task.weight) ?? m_ListSlotTask[^1];

        Log.w($"The slot machine has no task for coin range {range}.");
        return null;
    }

    public void LoadSlotTaskConf() =>
        m_ListSlotTask = [.. (m_CurSlotConf?.LstSlotItemTaskIds ?? []).Select(TDSlotTaskTable.GetData).OfType<TDSlotTask>()];
}
