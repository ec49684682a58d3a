namespace Kavrin;

/// <summary>Runs steps one after another, moving on by at most one step a frame, and reports the overall progress.</summary>
public class ExecuteNodeContainer
{
    public Run<float>? On_ExecuteScheduleEvent;
    public Run<string>? On_ExecuteTipsEvent;
    public Run? On_ExecuteContainerBeginEvent;

    /// <summary>Called once when the last step has ended, and then forgotten.</summary>
    public Run? On_ExecuteContainerEndEvent;

    private readonly List<ExecuteNode> m_NodeList = [];
    private int m_CurrentIndex = -1;

    public ExecuteNode? currentNode { get; private set; }

    /// <summary>The overall progress, from 0 to 1.</summary>
    public float totalSchedule { get; private set; }

    public void Append(ExecuteNode item) => m_NodeList.Add(item);

    public void Start()
    {
        m_CurrentIndex = -1;
        MoveToNextNode();
    }

    public void Update()
    {
        if (currentNode is not { } node)
            return;

        node.OnExecute();
        totalSchedule = (m_CurrentIndex + node.progress) / m_NodeList.Count;
        On_ExecuteScheduleEvent?.Invoke(totalSchedule);
        if (node.isFinish)
            MoveToNextNode();
    }

    private void MoveToNextNode()
    {
        currentNode?.OnEnd();
        if (++m_CurrentIndex >= m_NodeList.Count)
        {
            Finish();
            return;
        }

        var node = currentNode = m_NodeList[m_CurrentIndex];
        node.OnBegin();
        if (m_CurrentIndex == 0)
            On_ExecuteContainerBeginEvent?.Invoke();
        On_ExecuteTipsEvent?.Invoke(node.tips);
    }

    private void Finish()
    {
        totalSchedule = 1;
        currentNode = null;
        On_ExecuteContainerEndEvent?.Invoke();
        On_ExecuteContainerEndEvent = null;
    }
}
