namespace Torvane.Game;

/// <summary>Finds an active scene object by name or path, or one of its children by position; again at every call.</summary>
public sealed class GameObjectFinder : IRuntimeParam, IGameObjectFinder
{
    private string m_Path = "";
    private int m_ChildIndex = -1;

    public void SetParam(object?[]? param)
    {
        if (param is not { Length: > 0 })
        {
            Log.w("GameObjectFinder Init With Invalid Param.");
            return;
        }

        m_Path = param[0] as string ?? "";
        if (param.Length > 1 && param[1] is string index)
            m_ChildIndex = Helper.String2Int(index);
    }

    /// <summary>The object itself for an index of 0 or less, else its child at that place from 0.</summary>
    public SceneObject? Find()
    {
        if (m_Path.Length == 0 || Scenes.Find(m_Path) is not { } found)
            return null;
        if (m_ChildIndex <= 0)
            return found;
        var children = found.GetChildTrsList();
        return m_ChildIndex < children.Count ? children[m_ChildIndex] : null;
    }

    public override string ToString() => $"GameObject:{m_Path},{m_ChildIndex}";
}
