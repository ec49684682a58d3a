namespace Kavrin;

/// <summary>Queues of actions and tasks that any thread posts to and one thread drains, in posting order.</summary>
public sealed class TaskLoop
{
    private readonly Lock m_Lock = new();
    private readonly List<Action> m_AddActionList = [];
    private readonly List<IThreadTask> m_AddTaskList = [];

    // Only the draining thread touches these, so running work may post freely.
    private readonly List<Action> m_ActionList = [];
    private readonly List<IThreadTask> m_TaskList = [];

    public void PostAction(Action action)
    {
        lock (m_Lock)
            m_AddActionList.Add(action);
    }

    public void PostTask(IThreadTask task)
    {
        lock (m_Lock)
            m_AddTaskList.Add(task);
    }

    /// <summary>
    /// Runs the actions, then the tasks, that were posted before the call. False if there were none. A task that is not
    /// done yet runs again in the next pass, after the tasks posted in the meantime.
    /// </summary>
    public bool OnceLoop()
    {
        lock (m_Lock)
        {
            TakeIn(m_AddActionList, m_ActionList);

            // Tasks still running from earlier passes come after the newly posted ones.
            m_TaskList.InsertRange(0, m_AddTaskList);
            m_AddTaskList.Clear();
        }

        var foundWork = m_ActionList.Count + m_TaskList.Count > 0;
        foreach (var action in m_ActionList)
            ERunner.Run(static posted => posted(), action);
        m_ActionList.Clear();
        m_TaskList.RemoveAll(RunToEnd);
        return foundWork;
    }

    private static void TakeIn<T>(List<T> pending, List<T> running)
    {
        running.AddRange(pending);
        pending.Clear();
    }

    /// <summary>Runs a task once and tells whether that was its end. One that fails must not block the queue.</summary>
    private static bool RunToEnd(IThreadTask task)
    {
        try
        {
            return task.Execute();
        }
        catch (Exception failure)
        {
            Log.e(failure);
            return true;
        }
    }
}
