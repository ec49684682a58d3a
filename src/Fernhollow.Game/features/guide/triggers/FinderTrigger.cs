/*
 * Ties a finder to a listener: Start and Stop set and clear the listener, and the subclass hooks
 * decide when Report passes on the finder's current result.
 */
namespace Torvane.Game;

/// <summary>Ready while its finder finds its scene object. Subclasses decide when to report.</summary>
public abstract class FinderTrigger : ITrigger
{
    private GameObjectFinder? m_Finder;

    public bool isReady => m_Finder?.Find() is not null;

    protected TriggerListener? listener { get; private set; }

    public void SetParam(object?[]? param) => m_Finder = param is [GameObjectFinder finder, ..] ? finder : null;

    public void Start(TriggerListener listener)
    {
        // Set before OnStart, because a subclass may call Report from there, and without a
        // listener that report would be lost.
        this.listener = listener;
        OnStart();
    }

    public void Stop()
    {
        listener = null;
        OnStop();
    }

    protected abstract void OnStart();

    protected abstract void OnStop();

    protected void Report() => listener?.Invoke(isReady, this);
}
