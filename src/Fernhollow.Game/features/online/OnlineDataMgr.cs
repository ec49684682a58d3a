namespace Torvane.Game;

/// <summary>Owns the online gifts' record: creating it loads the record and turns on its auto-save.</summary>
public sealed class OnlineDataMgr : DataClassHandler<OnlineData>
{
    /// <summary>The dirty flag of the record and all its parts.</summary>
    public static readonly DataDirtyRecorder dataDirtyRecorder = new();

    public OnlineDataMgr()
    {
        Load();
        EnableAutoSave();
    }

    public static OnlineRewardData GetRewardData() => data.m_OnlineRewardData;

    public static OnlineSignInData GetSignInData() => data.m_OnlineSignInData;
}
