namespace Torvane.Game;

/// <summary>Reads the bundle index and the settings, and seeds the framework's chance.</summary>
public class InitEnvironmentNode : ExecuteNode
{
    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + GetType().Name);
        ResMgr.S.InitResMgr();
        AppConfig.S?.InitAppConfig();
        RandomHelper.seed = unchecked((int)Clock.Now.Ticks);
        isFinish = true;
    }
}
