namespace Torvane.Game;

/// <summary>Brings up the online gifts and the tasks, and owns their records.</summary>
public class GameDataModule : TSingleton<GameDataModule>
{
    /// <summary>Registers their panels.</summary>
    public void InitModule()
    {
        OnlineModuleMgr.S.Init();
        TaskModuleMgr.S.Init();
    }

    /// <summary>Loads their records and turns auto-save on.</summary>
    public void InitData()
    {
        _ = new OnlineDataMgr();
        _ = new TaskDataMgr();
    }
}
