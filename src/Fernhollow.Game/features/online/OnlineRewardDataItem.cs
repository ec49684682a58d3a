namespace Torvane.Game;

/// <summary>One gift box: counting while it has seconds left, then claimable, then claimed.</summary>
public sealed class OnlineRewardDataItem : IDataClass
{
    /// <summary>The box's id in <see cref="TDOnlineRewardTable"/>.</summary>
    public int m_Index;

    public bool m_IsGetReward;
    public int m_SurplusCD;

    public OnlineRewardDataItem() => m_Recorder = OnlineDataMgr.dataDirtyRecorder;

    public OnlineRewardDataItem(int index, int surplusCD, bool isGetReward) : this()
    {
        (m_Index, m_SurplusCD, m_IsGetReward) = (index, surplusCD, isGetReward);
        SetDataDirty();
    }

    /// <summary>Fills the box again and closes it.</summary>
    public void Reset(int seconds)
    {
        (m_SurplusCD, m_IsGetReward) = (seconds, false);
        SetDataDirty();
    }

    public void SetSurplusCD(int seconds)
    {
        m_SurplusCD = seconds;
        SetDataDirty();
    }

    /// <summary>Notes the seconds left as they pass; they are written with the timed save, and an empty box at once.</summary>
    public void CountSurplusCD(int seconds)
    {
        m_SurplusCD = seconds;
        if (seconds > 0)
            SetDataDirtyForTimedSave();
        else
            SetDataDirty();
    }

    public void SetGetReward()
    {
        m_IsGetReward = true;
        SetDataDirty();
    }
}
