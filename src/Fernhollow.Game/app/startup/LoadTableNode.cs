namespace Torvane.Game;

/// <summary>Waits while a worker reads the design tables.</summary>
public class LoadTableNode : ExecuteNode
{
    private TableModule m_TableModule = null!;

    public override void OnBegin()
    {
        Log.i("ExecuteNode:" + GetType().Name);
        m_TableModule = GameMgr.S.AddCom<TableModule>();
    }

    public override void OnExecute() => isFinish = m_TableModule.isTableLoadFinish;
}
