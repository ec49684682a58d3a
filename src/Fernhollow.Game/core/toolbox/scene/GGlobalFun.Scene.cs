namespace Kavrin;

public static partial class GGlobalFun
{
    /// <summary>The type names of an object and of its components, in order.</summary>
    public static string[] GetComponentsName(SceneObject t) =>
        [t.GetType().Name, .. t.Components.Select(component => component.GetType().Name)];

    /// <summary>The path from an ancestor, or from the top, down to an object: "/A/B".</summary>
    public static string GetFindPath(SceneObject? target, SceneObject? parent = null) =>
        target == null || target == parent ? "" : GetFindPath(target.Parent, parent) + "/" + target.Name;

    /// <summary><see cref="GetFindPath"/> without its leading slash.</summary>
    public static string GetGameObjectPath(SceneObject target, SceneObject? parent = null) =>
        target == parent ? "" : GetFindPath(target, parent)[1..];

    public static string GetFind(SceneObject? target) => target?.Path ?? "";

    /// <summary>The parent of the object at a path, which need not exist itself.</summary>
    public static SceneObject? GetParent(string value) => Scenes.Find(value.AsSpan(0, value.LastIndexOf('/')));

    /// <summary>All descendants, depth first.</summary>
    public static List<SceneObject> GetTransforms(SceneObject transform) => [.. transform.SelfAndDescendants().Skip(1)];

    /// <summary>The object's component of a type, added if it has none.</summary>
    public static T IsComponent<T>(SceneObject go) where T : Component, new() => go.GetOrAdd<T>();

    /// <summary>Whether the topmost UI element under the pointer is on a layer.</summary>
    public static bool IsPointerOverLayer(int layer) => PointerRouter.HitAt(Input.PointerPosition)?.Layer == layer;
}
