/*
 * Counts passed levels and red packets within the player record; each change raises the dirty flag
 * shared with that record, so the whole player file gets saved.
 */
namespace Torvane.Game;

/// <summary>The player's counts of passed levels and shown red packets.</summary>
public sealed class RecordData : IDataClass
{
    public int passLevelTotal;
    public int passLevelToday;
    public int redpacketShowToday;

    /// <summary>
    /// The JSON reader runs this constructor too, so a loaded instance is bound like a new one.
    /// </summary>
    public RecordData() => m_Recorder = PlayerInfoMgr.dataDirtyRecorder;

    public override void OnDataLoadFinish() => EngineLog.Error("OnDataLoadFinish" + passLevelToday);

    public void PassLevel()
    {
        passLevelTotal = Counts.Add(passLevelTotal, 1);
        passLevelToday = Counts.Add(passLevelToday, 1);
        SetDataDirty();
    }

    public void ShowRedpacket()
    {
        redpacketShowToday = Counts.Add(redpacketShowToday, 1);
        SetDataDirty();
    }

    public void ResetDailyData()
    {
        passLevelToday = 0;
        redpacketShowToday = 0;
        SetDataDirty();
    }
}
