namespace Fernhollow.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private Scene _rootScene = null!;

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in drawing order. Index it in per-frame code: enumerating it allocates.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public SceneObject Root => Parent?.Root ?? this;

    public Scene Scene => Root._rootScene;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings; later ones draw on top. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (!siblings.Remove(this))
                return;
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            NoteStructureChange();
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? _rootScene.RootList;

    public SceneObject AddChild(string name) => new(name, this);

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Makes the object the last child of a parent, or a root of its scene. It keeps its local placement unless
    /// <paramref name="keepWorldPlacement"/> asks it to stay where it is on screen.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        ObjectDisposedException.ThrowIf(parent is { IsDestroyed: true }, parent!);
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of its own descendant {parent}.");

        var placement = keepWorldPlacement ? CaptureWorldPlacement() : default;
        var scene = Scene;
        Detach();
        Attach(parent, scene);
        if (keepWorldPlacement)
            RestoreWorldPlacement(placement);
        RefreshActive();
    }

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Background/PlayButton", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => Find(_children, path, activeOnly: false);

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerRecursively(layer);
    }

    internal static SceneObject? Find(List<SceneObject> candidates, ReadOnlySpan<char> path, bool activeOnly)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (!name.SequenceEqual(candidate.Name) || (activeOnly && !candidate.IsActive))
                continue;
            if ((slash < 0 ? candidate : Find(candidate._children, path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The first active object at a path that may start at any depth.</summary>
    internal static SceneObject? Search(List<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        var found = Find(candidates, path, activeOnly: true);
        for (var i = 0; found is null && i < candidates.Count; i++)
        {
            if (candidates[i].IsActive)
                found = Search(candidates[i]._children, path);
        }

        return found;
    }

    private void Attach(SceneObject? parent, Scene scene)
    {
        Parent = parent;
        _rootScene = scene;
        Siblings.Add(this);
        InvalidateTransform();
        NoteStructureChange();
    }

    private void Detach()
    {
        Siblings.Remove(this);
        Parent = null;
        NoteStructureChange();
    }
}
