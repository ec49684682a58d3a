namespace Fernhollow.Testing;

public sealed partial class TestGame
{
    /// <summary>An empty engine with the bundle index read and the framework's panels registered.</summary>
    public static TestGame WithPanels(Func<HostSettings, HostSettings>? configure = null)
    {
        var game = Bare(configure);
        ResMgr.S.InitResMgr();
        UIDataModule.RegisterStaticPanel();
        UIDataModule.RegisterAllPanel();
        TipsModuleMgr.S.Init();
        game.Wait(1);
        return game;
    }

    /// <summary>Runs a booted game until the splash and the start-up steps have ended.</summary>
    public void UntilGameplay() => Until(() => GameplayMgr.Existing is { isInit: true }, what: "gameplay");

    /// <summary>Whether a line with these words has been logged, at any level.</summary>
    public bool HasLogged(string words) => Log.Any(entry => entry.Message.Contains(words));
}
