namespace Fernhollow.Engine;

/// <summary>Resumes the running routines, oldest first.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>How many routines are waiting to go on.</summary>
    public static int Count => Running.Count;

    internal static Routine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the owner's routines: all of them, or only the one that runs <paramref name="body"/>.</summary>
    internal static void Stop(Behaviour owner, IEnumerator? body = null)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner && (body is null || routine.Body == body))
                routine.Stop();
        }
    }

    internal static void Update()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (!Running[i].IsDone)
                Running[i].ResumeIfDue();
        }
    }

    internal static void EndFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].AwaitsEndOfFrame)
                Running[i].Resume();
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    internal static void Clear() => Running.Clear();
}
