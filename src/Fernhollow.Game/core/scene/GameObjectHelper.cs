namespace Kavrin;

/// <summary>Finds scene objects by a path of names, building the missing ones on request.</summary>
public static class GameObjectHelper
{
    /// <summary>Resolves "A/B/C" below a root, or from the top level of the loaded scenes when there is no root.</summary>
    public static SceneObject? FindGameObject(SceneObject? root, string? path, bool build, bool dontDestroy) =>
        string.IsNullOrEmpty(path) ? null : FindGameObject(root, path.Split('/'), 0, build, dontDestroy);

    public static SceneObject? FindGameObject(SceneObject? root, string[] subPath, int index, bool build, bool dontDestroy)
    {
        var name = subPath[index];
        var found = root == null ? FindTopLevel(name) : root.Find(name);
        if (found == null)
        {
            if (!build)
                return null;
            found = root == null ? new SceneObject(name) : root.AddChild(name);
            if (dontDestroy && index == 0)
                found.KeepAcrossScenes();
        }
        return index == subPath.Length - 1 ? found : FindGameObject(found, subPath, index + 1, build, dontDestroy);
    }

    // Only the roots count, hidden or not, as only the children count below a root: an object of the same name deeper
    // down is somebody else's.
    private static SceneObject? FindTopLevel(string name)
    {
        foreach (var scene in Scenes.All)
        {
            foreach (var top in scene.Roots)
            {
                if (top.Name == name)
                    return top;
            }
        }

        return null;
    }
}
