namespace Fernhollow.Engine;

/// <summary>
/// A list of listeners. One that belongs to a destroyed component is skipped, one that throws is logged, and those
/// added by a template are carried over to clones.
/// </summary>
public abstract class SignalBase
{
    // Replaced rather than changed, so that listeners may come and go while the signal is raised.
    private protected Listener[] Listeners = [];

    public int Count => Listeners.Length;

    public void Clear() => Listeners = [];

    internal void CopyWiredFrom(SignalBase source, Func<Delegate, Delegate> remap)
    {
        foreach (var listener in source.Listeners)
        {
            if (listener.IsWired)
                Listeners = [.. Listeners, listener with { Callback = remap(listener.Callback) }];
        }
    }

    private protected void AddListener(Delegate callback) => Listeners = [.. Listeners, new(callback, Wiring.InProgress)];

    private protected void RemoveListener(Delegate callback) =>
        Listeners = Array.FindAll(Listeners, listener => !listener.Callback.Equals(callback));

    private protected readonly record struct Listener(Delegate Callback, bool IsWired)
    {
        public bool IsLive => Callback.Target is not IDestroyable { IsDestroyed: true };
    }
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Add(Action listener) => AddListener(listener);

    public void Remove(Action listener) => RemoveListener(listener);

    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsLive)
                Guard.Run((Action)listener.Callback);
        }
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public void Add(Action<T> listener) => AddListener(listener);

    public void Remove(Action<T> listener) => RemoveListener(listener);

    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            if (listener.IsLive)
                Guard.Run(value, (Action<T>)listener.Callback);
        }
    }
}
