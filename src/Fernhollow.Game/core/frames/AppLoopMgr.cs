using System.Collections.Immutable;

namespace Kavrin;

/// <summary>Lets code that is not a component take part in the frame loop.</summary>
[TMonoSingleton("[App]/AppLoopMgr")]
public sealed class AppLoopMgr : TMonoSingleton<AppLoopMgr>
{
    private ImmutableArray<Action> m_Callbacks = [];

    /// <summary>
    /// Raised once a frame. Any thread may add or remove; a removed callback is not called again, even this frame.
    /// </summary>
    public event Action onUpdate
    {
        add => ImmutableInterlocked.Update(ref m_Callbacks, callbacks => callbacks.Add(value));
        remove => ImmutableInterlocked.Update(ref m_Callbacks, callbacks => callbacks.Remove(value));
    }

    protected override void Update() => ERunner.Run(static manager => manager.CallAll(), this);

    private void CallAll()
    {
        foreach (var callback in m_Callbacks)
        {
            if (m_Callbacks.Contains(callback))
                callback();
        }
    }
}
