namespace Torvane.Game;

/// <summary>A section of the online panel, told when the panel is built, opened and closed.</summary>
public abstract class OnlineBase : Behaviour
{
    protected OnlinePanel m_OnlinePanel = null!;

    public virtual void OnInit(OnlinePanel panel) => m_OnlinePanel = panel;

    public virtual void OnOpen() { }

    public virtual void OnClose() { }
}
