/*
 * Chains commands through nextCommand, where each one's finish listener starts its successor, and
 * the sequence finishes when there is none. Building tracks the last command and the one before
 * it, so that Join can replace the last with a group.
 */
namespace Kavrin;

/// <summary>Runs its commands one after another.</summary>
public class CommandSequence : CommandNode
{
    private CommandNode? m_FirstCommand;
    private CommandNode? m_PreCommand;
    private CommandNode? m_CurrentCommand;

    /// <summary>Adds a command that runs after all the others.</summary>
    public CommandSequence Append(CommandNode command)
    {
        m_PreCommand = m_CurrentCommand;
        PutLast(command);
        return this;
    }

    /// <summary>Adds a command that runs together with the one added last.</summary>
    public CommandSequence Join(CommandNode command)
    {
        // Only a plain CommandGroup is extended; an instance of a subclass is wrapped like any
        // other command.
        if (m_CurrentCommand is not CommandGroup group || group.GetType() != typeof(CommandGroup))
        {
            group = new CommandGroup();
            if (m_CurrentCommand != null)
                group.Add(m_CurrentCommand);
            // m_PreCommand is unchanged, so the group takes over the last command's place: after
            // Append A, Append B, Join C, A leads to a group of B and C.
            PutLast(group);
        }
        group.Add(command);
        return this;
    }

    public override void Start() => RunOrFinish(m_FirstCommand);

    private void PutLast(CommandNode command)
    {
        if (m_PreCommand == null)
            m_FirstCommand = command;
        else
            m_PreCommand.nextCommand = command;
        m_CurrentCommand = command;
        command.SetCommandNodeEventListener(finished => RunOrFinish(finished.nextCommand));
    }

    private void RunOrFinish(CommandNode? command)
    {
        if (command == null)
            FinishCommand();
        else
            command.Start();
    }
}
