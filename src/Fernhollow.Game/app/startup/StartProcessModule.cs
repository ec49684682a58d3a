namespace Torvane.Game;

/// <summary>The game's four start-up steps, which run behind the splash.</summary>
public class StartProcessModule : AbstractStartProcess
{
    protected override void InitExechuteContainer()
    {
        Append(new InitEnvironmentNode());
        Append(new LoadTableNode());
        Append(new InitModuleNode());
        Append(new LoginNode());
    }
}
