namespace Kavrin;

/// <summary>Finds a node inside an open panel by the panel's short name and the node's path below its root.</summary>
public sealed class UINodeFinder : IUINodeFinder, IRuntimeParam
{
    private string m_TargetPanel = "";
    private string m_TargetUINode = "";
    private SceneObject? m_Result;

    public SceneObject? result => m_Result;

    public void SetParam(object?[]? param)
    {
        if (param is not { Length: > 0 })
        {
            Log.w("UINodeFinder Init With Invalid Param.");
            return;
        }

        m_TargetPanel = param[0] as string ?? "";
        m_TargetUINode = param.Length > 1 ? param[1] as string ?? "" : "";
    }

    public SceneObject? FindNode(bool search) => m_Result = FindTransformInPanel(m_TargetPanel, m_TargetUINode);

    /// <summary>The open panel's root for an empty path, else the node at the path if it is switched on itself.</summary>
    public static SceneObject? FindTransformInPanel(string panelName, string nodePath)
    {
        if (UIDataTable.Get(panelName) is not { } data || UIMgr.S.FindPanel(data.uiID) is not { } panel)
            return null;
        if (string.IsNullOrEmpty(nodePath))
            return panel.Owner;
        return panel.Owner.Find(nodePath) is { ActiveSelf: true } node ? node : null;
    }

    public override string ToString() => $"Panel:{m_TargetPanel},UI:{m_TargetUINode}";
}
