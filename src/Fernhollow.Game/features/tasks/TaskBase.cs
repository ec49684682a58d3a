namespace Torvane.Game;

/// <summary>One tab's worth of the task panel.</summary>
public class TaskBase : Behaviour
{
    protected TaskPanel? m_TaskPanel;

    public virtual void OnInit(TaskPanel panel) => m_TaskPanel = panel;

    public virtual void OnOpen()
    {
    }

    public virtual void OnClose()
    {
    }
}
