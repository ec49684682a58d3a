namespace Torvane.Game;

/// <summary>How often one prize was won today.</summary>
public sealed class SlotDailyData : IDataClass
{
    public int itemID;
    public int itemTimes;

    public SlotDailyData() => m_Recorder = PlayerInfoMgr.dataDirtyRecorder;
}
