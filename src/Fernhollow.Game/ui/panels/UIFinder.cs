namespace Kavrin;

/// <summary>Finds the parts of a panel by path, and says so when a node is missing.</summary>
public static class UIFinder
{
    public static T? Find<T>(SceneObject parent, string path) where T : Component =>
        FindNode(parent, path, "Error Not Find Compoment:")?.Get<T>();

    public static SceneObject? FindTransform(SceneObject? parent, string path) =>
        parent.IsAlive() ? FindNode(parent, path, "Error Not Find Obj:") : null;

    public static T? FindInChild<T>(SceneObject parent, string childPath, string nodePath) where T : Component =>
        FindTransform(parent, childPath) is { } child ? Find<T>(child, nodePath) : null;

    /// <summary>The first component of the class on a child or anywhere below it.</summary>
    public static T? FindInChildChildren<T>(SceneObject parent, string childPath, bool includeInactive = false)
        where T : Component
    {
        var child = FindTransform(parent, childPath);
        if (child == null)
        {
            Log.e("Error Not Find:" + childPath);
        }

        return child?.GetInChildren<T>(includeInactive);
    }

    private static SceneObject? FindNode(SceneObject parent, string path, string error)
    {
        var node = parent.Find(path);
        if (node == null)
        {
            Log.e(error + path);
        }

        return node;
    }
}
