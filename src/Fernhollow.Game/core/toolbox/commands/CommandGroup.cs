/*
 * Counts down unfinished members, each of which reports to OnMemberFinished; the report that
 * brings the count to zero finishes the group.
 */
namespace Kavrin;

/// <summary>Starts its commands all at once, and finishes with the last of them.</summary>
public class CommandGroup : CommandNode
{
    private readonly List<CommandNode> m_GuideCommandList = [];
    private int m_ComplateCommandCount;

    public void Add(CommandNode command) => m_GuideCommandList.Add(command);

    public override void Start()
    {
        // Set before any member starts, because a member may finish inside its own Start.
        m_ComplateCommandCount = m_GuideCommandList.Count;
        if (m_ComplateCommandCount == 0)
        {
            FinishCommand();
            return;
        }

        // Iterates over a copy, so a member's Start may call Add without breaking the loop.
        foreach (var command in m_GuideCommandList.ToArray())
        {
            command.SetCommandNodeEventListener(OnMemberFinished);
            command.Start();
        }
    }

    private void OnMemberFinished(CommandNode command)
    {
        if (--m_ComplateCommandCount == 0)
            FinishCommand();
    }
}
