namespace Fernhollow.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Adds a component. On an active object it wakes inside this call, otherwise at the first activation.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component that the caller has made, so that its fields can be set before it wakes.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already has an owner.");
        component.Owner = this;
        _components.Add(component);
        NoteStructureChange();
        component.SyncWithOwner();
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public Component? Get(Type type) => _components.Find(type.IsInstanceOfType);

    /// <summary>The component that the object is known to have.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The first match on this object or below it. Children that are switched off are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every match on this object and below it, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="GetAllInChildren"/>, but appends to the caller's list.</summary>
    public void CollectComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                results.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectComponents(results, includeInactive);
        }
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    internal void Forget(Component component)
    {
        _components.Remove(component);
        NoteStructureChange();
    }
}
