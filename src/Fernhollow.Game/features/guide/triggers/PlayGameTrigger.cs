namespace Torvane.Game;

/// <summary>Ready while its finder finds its scene object; asked when a level or the lobby starts.</summary>
public sealed class PlayGameTrigger : FinderTrigger
{
    protected override void OnStart()
    {
        EventSystem.S.Register(EventID.OnGameStart, OnEvent);
        Report();
    }

    protected override void OnStop() => EventSystem.S.UnRegister(EventID.OnGameStart, OnEvent);

    private void OnEvent(int key, object[] args) => Report();
}
