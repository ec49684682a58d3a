namespace Torvane.Game;

/// <summary>Holds announcements by id and starts the first of them. Nothing in the game drives it.</summary>
public sealed class NewsHandle : TSingleton<NewsHandle>
{
    const int FramesPerCheck = 5;

    readonly Dictionary<int, Action> m_DicAction = [];
    int m_ActionId;
    Action? m_Action;

    public int GetActionId() => ++m_ActionId;

    public void AddAction(Action action, int id) => m_DicAction.Add(id, action);

    /// <summary>Takes an event of the framework's bus; announcements answer none.</summary>
    public void HandleEvent(int key, params object[] args)
    {
    }

    public void Update()
    {
        if (Time.FrameCount % FramesPerCheck != 0 || m_DicAction.Count == 0 || m_Action is not null)
            return;

        m_Action = m_DicAction.Values.First();
        m_Action();
    }
}
