namespace Torvane.Game;

/// <summary>Ready while its finder finds its scene object; asked when a level or the lobby starts.</summary>
public sealed class PlayGameTrigger : ITrigger
{
    private TriggerListener? m_Listener;
    private GameObjectFinder? m_Finder;

    public bool isReady => m_Finder?.Find() is not null;

    public void SetParam(object?[]? param) => m_Finder = param is [GameObjectFinder finder, ..] ? finder : null;

    public void Start(TriggerListener listener)
    {
        m_Listener = listener;
        EventSystem.S.Register(EventID.OnGameStart, OnEvent);
        listener(isReady, this);
    }

    public void Stop()
    {
        m_Listener = null;
        EventSystem.S.UnRegister(EventID.OnGameStart, OnEvent);
    }

    private void OnEvent(int key, object[] args) => m_Listener?.Invoke(isReady, this);
}
