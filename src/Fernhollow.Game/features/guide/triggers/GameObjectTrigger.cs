namespace Torvane.Game;

/// <summary>Ready while its finder finds its scene object; asked every frame.</summary>
public sealed class GameObjectTrigger : ITrigger
{
    private TriggerListener? m_Listener;
    private GameObjectFinder? m_Finder;

    public bool isReady => m_Finder?.Find() is not null;

    public void SetParam(object?[]? param) => m_Finder = param is [GameObjectFinder finder, ..] ? finder : null;

    public void Start(TriggerListener listener)
    {
        m_Listener = listener;
        AppLoopMgr.S.onUpdate += Report;
    }

    public void Stop()
    {
        m_Listener = null;
        AppLoopMgr.S.onUpdate -= Report;
    }

    private void Report() => m_Listener?.Invoke(isReady, this);
}
