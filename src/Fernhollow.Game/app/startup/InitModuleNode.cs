/*
 * Does all its work in OnBegin and finishes there; the ad data is set up before the modules, and
 * sign-in comes last.
 */
namespace Torvane.Game;

/// <summary>Adds the modules that need the tables.</summary>
public class InitModuleNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + GetType().Name);
        AdsMgr.S.InitAllAdData();
        GameMgr.S.AddCom<UIDataModule>();
        GameMgr.S.AddCom<InputModule>();
        GameMgr.S.AddCom<GuideModule>();
        SignSystem.S.InitSignSystem();
        isFinish = true;
    }
}
