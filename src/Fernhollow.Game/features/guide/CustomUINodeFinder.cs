namespace Torvane.Game;

/// <summary>Finds a node of a scene's interface by its path among the active scene objects.</summary>
public sealed class CustomUINodeFinder : IUINodeFinder, IRuntimeParam
{
    private string m_TargetUINode = "";
    private SceneObject? m_Result;

    public void SetParam(object?[]? param)
    {
        if (param is not { Length: > 0 })
        {
            Log.w("UINodeFinder Init With Invalid Param.");
            return;
        }

        m_TargetUINode = param[0] as string ?? "";
    }

    public SceneObject? FindNode(bool search) => m_Result = m_TargetUINode.Length == 0 ? null : Scenes.Find(m_TargetUINode);
}
