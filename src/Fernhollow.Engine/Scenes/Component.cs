namespace Fernhollow.Engine;

/// <summary>A piece of data or behaviour on a <see cref="SceneObject"/>. An exception in a hook is logged and goes no further.</summary>
public abstract class Component : IDestroyable
{
    private bool _isDying;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The component's own switch; see also <see cref="IsActive"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                SyncWithOwner();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, and on an active object.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Graveyard.Add(this);

    public void DestroyNow()
    {
        if (_isDying)
            return;
        _isDying = true;
        SyncWithOwner();
        OnOwnerStopped();
        if (IsAwake)
            Guard.Run(this, static c => c.OnDestroy());
        IsDestroyed = true;
        Owner.Forget(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Called once, when the owner is first active, whether or not the component is enabled.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Called once, and only on a component that has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Wakes, enables or disables the component to match its owner. Hooks may change either meanwhile.</summary>
    internal void SyncWithOwner()
    {
        if (!IsAwake && !_isDying && Owner.IsActive)
        {
            IsAwake = true;
            Guard.Run(this, static c => c.Awake());
        }

        var shouldBeActive = IsAwake && Enabled && !_isDying && Owner.IsActive;
        if (shouldBeActive == IsActive)
            return;

        IsActive = shouldBeActive;
        SceneObject.NoteStructureChange();
        OnActiveChanged();
        Guard.Run<Component>(this, shouldBeActive ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    /// <summary>The owner has gone inactive, or the component is being destroyed.</summary>
    internal virtual void OnOwnerStopped()
    {
    }

    private protected virtual void OnActiveChanged()
    {
    }
}
