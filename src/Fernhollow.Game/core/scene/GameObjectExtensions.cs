namespace Pontil;

/// <summary>Shortcuts on a scene object and its hierarchy.</summary>
public static class GameObjectExtensions
{
    /// <summary>The rectangle that a component sits on, which is its object.</summary>
    public static SceneObject rectTransform(this Component cp) => cp.Owner;

    public static T AddMissingComponent<T>(this SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    /// <summary>Visits an object and then its descendants, level by level.</summary>
    public static void IterateGameObject(this SceneObject go, Action<SceneObject>? handle)
    {
        var waiting = new Queue<SceneObject>([go]);
        while (waiting.TryDequeue(out var next))
        {
            foreach (var child in next.Children)
                waiting.Enqueue(child);
            handle?.Invoke(next);
        }
    }

    public static void SetAllLayer(this SceneObject go, int layer) => go.SetLayerRecursively(layer);

    /// <summary>A copy of the list of children.</summary>
    public static List<SceneObject> GetChildTrsList(this SceneObject trsRoot) => [.. trsRoot.Children];

    public static void RemoveAllChild(this SceneObject parent)
    {
        for (var i = parent.Children.Count - 1; i >= 0; i--)
            parent.Children[i].Destroy();
    }

    public static void SetPos(this SceneObject obj, Vector3 pos) => obj.Position = pos;

    public static void SetLocalPos(this SceneObject obj, Vector3 pos) => obj.LocalPosition = pos;

    public static void SetAngle(this SceneObject obj, Vector3 angle) => obj.LocalEulerAngles = angle;

    public static void ResetLocalPos(this SceneObject go) => go.ResetLocalPosition();

    public static void ResetLocalAngle(this SceneObject go) => go.ResetLocalRotation();

    public static void ResetLocalScale(this SceneObject go) => go.ResetScale();

    /// <inheritdoc cref="TransformExtensions.ResetLocal"/>
    public static void ResetTrs(this SceneObject go) => go.ResetLocal();

    /// <summary>Puts an object on its parent's pivot, unturned and evenly scaled.</summary>
    public static void ResetTrans(this SceneObject trans, float scaleRate = 1)
    {
        trans.ResetLocal();
        trans.LocalScale = new Vector3(scaleRate);
    }
}
