namespace Torvane.Game;

/// <summary>Owns the player record.</summary>
public class GameDataMgr : TSingleton<GameDataMgr>
{
    /// <summary>Loads the record and turns its auto-save on.</summary>
    public void Init()
    {
        _ = new PlayerInfoMgr();
        PlayerInfoMgr.data.Init();
    }

    /// <summary>Writes the record if it has changes.</summary>
    public void Save() => PlayerInfoMgr.Save(false);

    public void NewDay()
    {
        PlayerInfoMgr.NewDay();
        PlayerInfoMgr.data.OnDayRefresh();
        DiamondMgr.S.NewDayReduce();
    }
}
