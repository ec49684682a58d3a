namespace Torvane.Game;

/// <summary>Owns the player record: creating it loads the record and turns on its auto-save.</summary>
public sealed class PlayerInfoMgr : DataClassHandler<PlayerInfoData>
{
    /// <summary>The dirty flag of the player record and all its sub-records.</summary>
    public static readonly DataDirtyRecorder dataDirtyRecorder = new();

    public PlayerInfoMgr()
    {
        Load();
        EnableAutoSave();
    }

    public static void PassLevel() => data.recordData.PassLevel();

    public static void NewDay() => data.recordData.ResetDailyData();

    public static void RecordLastPlayTime()
    {
        // The window can lose the focus or close before gameplay has started.
        if (isLoaded)
            data.SetLastPlayTime(Clock.Now.ToTimeStamp());
    }

    public static void AddDiamondProgress(int num)
    {
        data.diamondProgress = Math.Max(Counts.Add(data.diamondProgress, num), 0);
        data.SetDataDirty();
        EventSystem.S.Send(EventID.AddDiamondProgress, null);
    }

    /// <summary>Spends one turn of the lucky wheel.</summary>
    public static void Wheel()
    {
        data.wheelCount--;
        data.SetDataDirty();
    }
}
