namespace Fernhollow.Engine;

/// <summary>A set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private bool _isBuilding;

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Adds a root object. While the scene is being built, nothing on it wakes until the builder returns.</summary>
    public SceneObject Add(string name) => new(name, null, this, isHeld: _isBuilding);

    public override string ToString() => Name;

    internal void Build(Action<Scene> builder)
    {
        _isBuilding = true;
        using (Wiring.Begin())
            Guard.Run(this, builder);
        _isBuilding = false;
        SceneObject.Release([.. RootList]);
    }

    internal void DestroyAll()
    {
        // Whatever a dying object leaves behind in the scene goes with it.
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}
