namespace Kavrin;

/// <summary>A place in the game where an ad may appear, with the least time between two shows there or in its group.</summary>
public sealed class AdPlacement
{
    private static readonly Dictionary<int, float> m_TimeRecordMap = [];

    private float m_RecordShowTime;

    static AdPlacement() => Statics.OnReset(m_TimeRecordMap.Clear);

    public AdPlacement(TDAdPlacement data) => this.data = data;

    public TDAdPlacement data { get; }

    /// <summary>In real time. The game's start counts as a show, so no paced ad greets the player.</summary>
    public float lastShowTime => isGrouped ? m_TimeRecordMap.GetValueOrDefault(data.timeIntervalGroup) : m_RecordShowTime;

    private bool isGrouped => data.timeIntervalGroup >= 0;

    public bool IsTimeShowAble() => data.timeInterval <= 0 || Time.Real - lastShowTime >= data.timeInterval;

    public void RecordShowTime()
    {
        if (isGrouped)
            m_TimeRecordMap[data.timeIntervalGroup] = Time.Real;
        else
            m_RecordShowTime = Time.Real;
    }

    public void CheckAdInterfaceValid()
    {
        foreach (var name in (string?[])[data.adInterface0, data.adInterface1])
        {
            if (!string.IsNullOrEmpty(name) && AdsMgr.S.GetAdInterface(name) is null)
                Log.e("Not Find AdInterface For AdPlacement:" + data.id);
        }
    }
}
