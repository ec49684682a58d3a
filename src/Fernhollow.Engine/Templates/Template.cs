namespace Fernhollow.Engine;

/// <summary>A recipe for an object tree. Each instance is wired in full before anything in it wakes.</summary>
public sealed class Template(string name, Action<SceneObject> build) : Asset(name)
{
    /// <summary>Ends the name of every instance and clone.</summary>
    public const string InstanceSuffix = "(Clone)";

    private readonly string _instanceName = name[(name.LastIndexOf('/') + 1)..] + InstanceSuffix;

    /// <summary>Builds an instance as the last child of a parent, or at the root of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = new SceneObject(_instanceName, parent, Scenes.Active, isHeld: true);
        try
        {
            using (Wiring.Begin())
                build(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }

        Templates.InstancesMade++;
        SceneObject.Release(root);
        return root;
    }

    /// <summary>Builds an instance and returns the component that its root is known to have.</summary>
    public T Instantiate<T>(SceneObject? parent = null) where T : class => Instantiate(parent).Require<T>();
}
