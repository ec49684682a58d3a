namespace Kavrin;

/// <summary>A command that is started and reports, then or later, that it has finished.</summary>
public class CommandNode
{
    private CommandNodeEvent? m_OnCommandComplate;

    public delegate void CommandNodeEvent(CommandNode command);

    /// <summary>The command that follows this one in a sequence.</summary>
    public CommandNode? nextCommand { get; set; }

    /// <summary>Replaces the one listener. A sequence or a group takes that place for its members.</summary>
    public void SetCommandNodeEventListener(CommandNodeEvent? listener) => m_OnCommandComplate = listener;

    public virtual void Start()
    {
    }

    protected virtual void FinishCommand() => m_OnCommandComplate?.Invoke(this);
}
