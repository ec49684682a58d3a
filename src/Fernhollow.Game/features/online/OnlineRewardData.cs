namespace Torvane.Game;

/// <summary>
/// The gift boxes, opened in table order. The first box with seconds left counts down in real time while the game runs;
/// the stored seconds trail the shown ones by at most two.
/// </summary>
public sealed class OnlineRewardData : IDataClass
{
    private const int SAVE_EVERY_TICKS = 3;
    private const float NEXT_BOX_DELAY = 0.1f;

    /// <summary>Never written; kept because the file has it.</summary>
    public int TargetRewardKeyDaily;

    /// <summary>The boxes, in the order in which they were first asked for.</summary>
    public List<OnlineRewardDataItem> m_LstItem = [];

    private bool m_IsStartCD;
    private int m_CDTimer = Timer.NONE;
    private OnOnlineCDEvent? m_OnOnlineCDEvent;
    private Dictionary<int, OnlineRewardDataItem>? m_DicItemData;

    public OnlineRewardData() => m_Recorder = OnlineDataMgr.dataDirtyRecorder;

    /// <summary>Hears each second of the countdown: the counting box and its seconds left.</summary>
    public delegate void OnOnlineCDEvent(int id, int left);

    public override void InitWithEmptyData()
    {
        m_LstItem = [];
        m_DicItemData = null;
        foreach (var row in TDOnlineRewardTable.dataList)
            GetOnlineRewardData(row.id);
        SetDataDirty();
    }

    public override void OnDataLoadFinish()
    {
        m_LstItem ??= [];
        m_DicItemData = null;
        foreach (var item in m_LstItem)
            item.SetDirtyRecorder(OnlineDataMgr.dataDirtyRecorder);
    }

    /// <summary>Whether there are boxes at all. The first call of a run starts the countdown.</summary>
    public bool IsCanOpenActivity()
    {
        if (!m_IsStartCD)
        {
            m_IsStartCD = true;
            SetCDRunOff();
        }

        return TDOnlineRewardTable.count > 0;
    }

    /// <summary>A box's state, made full and closed the first time it is asked for. The box must have a table row.</summary>
    public OnlineRewardDataItem GetOnlineRewardData(int id)
    {
        m_DicItemData ??= m_LstItem.ToDictionary(item => item.m_Index);
        if (!m_DicItemData.TryGetValue(id, out var item))
        {
            item = new OnlineRewardDataItem(id, TDOnlineRewardTable.GetData(id)?.second ?? 0, isGetReward: false);
            m_LstItem.Add(item);
            m_DicItemData[id] = item;
            SetDataDirty();
        }

        return item;
    }

    /// <summary>The first box in table order that still has seconds left, or -1.</summary>
    public int GetCDIndex() =>
        TDOnlineRewardTable.dataList.FirstOrDefault(row => GetOnlineRewardData(row.id).m_SurplusCD > 0)?.id ?? -1;

    public void SetGetReward(int id)
    {
        GetOnlineRewardData(id).SetGetReward();
        SetDataDirty();
        OnlineEvent.S.Send(OnlineEventId.RefreshShow);
    }

    public void AddOnlineCD(OnOnlineCDEvent callback) => m_OnOnlineCDEvent += callback;

    public void ReduceOnlineCD(OnOnlineCDEvent callback) => m_OnOnlineCDEvent -= callback;

    public void CancleCD()
    {
        if (m_CDTimer != Timer.NONE)
            Timer.Existing?.Cancel(m_CDTimer);
        m_CDTimer = Timer.NONE;
    }

    /// <summary>Every box full and closed again.</summary>
    public void NewDay()
    {
        if (TDOnlineRewardTable.count == 0)
            Log.e("TDOnlineRewardTable.count == 0");
        foreach (var row in TDOnlineRewardTable.dataList)
            GetOnlineRewardData(row.id).Reset(row.second);
    }

    /// <summary>Ends today's boxes: every one claimed and run down.</summary>
    public void SetTodayRewardEnd()
    {
        CancleCD();
        foreach (var row in TDOnlineRewardTable.dataList)
        {
            var item = GetOnlineRewardData(row.id);
            item.SetSurplusCD(0);
            item.SetGetReward();
        }

        OnlineEvent.S.Send(OnlineEventId.RefreshShow);
    }

    public bool IsCanGetRewardToday() =>
        TDOnlineRewardTable.count > 0 && TDOnlineRewardTable.dataList[^1].id >= TargetRewardKeyDaily;

    public int GetCurCDValue() => 0;

    private void SetCDRunOff()
    {
        CancleCD();
        int current = GetCDIndex();
        if (TDOnlineRewardTable.count == 0 || current == -1)
            return;

        var item = GetOnlineRewardData(current);
        int origin = item.m_SurplusCD;
        m_CDTimer = Timer.S.Post2Really(Tick, 1, origin);

        void Tick(int count)
        {
            int left = origin - count;
            m_OnOnlineCDEvent?.Invoke(current, left);
            if (count % SAVE_EVERY_TICKS == 0 || left <= 0)
                item.CountSurplusCD(left);
            if (left > 0)
                return;

            m_CDTimer = Timer.NONE;
            OnlineEvent.S.Send(OnlineEventId.RefreshShow);
            Timer.S.Post2Really(_ => SetCDRunOff(), NEXT_BOX_DELAY);
        }
    }
}
