namespace Fernhollow.Engine;

/// <summary>A named node of the scene graph: a place in a hierarchy, a transform, a rectangle and a list of components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    // An object under construction stays inactive until all of it is wired, whatever its own switch says.
    private bool _isHeld;
    private bool _isDying;

    /// <summary>Makes an empty, active object under a parent, or at the root of the active scene.</summary>
    public SceneObject(string name = "Object", SceneObject? parent = null) : this(name, parent, Scenes.Active, isHeld: false)
    {
    }

    internal SceneObject(string name, SceneObject? parent, Scene scene, bool isHeld)
    {
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);
        Name = name;
        Layer = parent?.Layer ?? Layers.Default;
        _isHeld = isHeld;
        Attach(parent, scene);
        IsActive = ShouldBeActive;
    }

    /// <summary>Changes whenever any object is added, removed, moved in the hierarchy, or switched on or off.</summary>
    public static int StructureVersion { get; private set; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of <see cref="Layers"/>. A new child starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            NoteStructureChange();
        }
    }

    /// <summary>The object's own switch; see also <see cref="IsActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    private bool ShouldBeActive => ActiveSelf && !_isHeld && !_isDying && Parent is not { IsActive: false };

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Destroys the object and its children at the end of the frame, or after a delay in scaled time.</summary>
    public void Destroy(float delay = 0) => Graveyard.Add(this, delay);

    public void DestroyNow()
    {
        if (_isDying)
            return;
        _isDying = true;
        RefreshActive();
        foreach (var component in _components.ToArray())
            component.DestroyNow();
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }

        Detach();
        IsDestroyed = true;
    }

    /// <summary>Copies the object and its children as they are now; see <see cref="WiredAttribute"/> for what carries over.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Cloner.Clone(this, parent);

    /// <summary>Lets the object's whole tree outlive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var root = Root;
        root.Detach();
        root.Attach(null, Scenes.Persistent);
    }

    public override string ToString() => Path;

    internal static void NoteStructureChange() => StructureVersion++;

    /// <summary>Ends the construction of several objects together, so that each finds the others active as it wakes.</summary>
    internal static void Release(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var held in objects)
        {
            held._isHeld = false;
            held.PropagateActive();
        }

        foreach (var held in objects)
            held.SyncComponents();
    }

    private void RefreshActive()
    {
        if (PropagateActive())
            SyncComponents();
    }

    private bool PropagateActive()
    {
        if (IsActive == ShouldBeActive)
            return false;
        IsActive = !IsActive;
        NoteStructureChange();
        foreach (var child in _children)
            child.PropagateActive();
        return true;
    }

    // Hooks are free to rearrange the hierarchy, so they are called from a snapshot.
    private void SyncComponents()
    {
        using var components = Scratch<Component>.Rent();
        CollectComponents(components.List, includeInactive: true);
        foreach (var component in components.List)
        {
            if (!component.Owner.IsActive)
                component.OnOwnerStopped();
            component.SyncWithOwner();
        }
    }
}
