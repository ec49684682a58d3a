namespace Torvane.Game;

/// <summary>Notes in the log that a login message has arrived.</summary>
public class LoginMsgRegister : TSingleton<LoginMsgRegister>
{
    public void HandleLoginEvent(object message) => EngineLog.Info("HandleLoginEvent HandleLoginEvent");
}
