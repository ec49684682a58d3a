using System.Collections.Concurrent;

namespace Fernhollow.Engine;

/// <summary>Brings work from any thread to the thread that runs the game.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static int _threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>Runs the action at the start of a later frame, in posting order.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Start()
    {
        Posted.Clear();
        _threadId = Environment.CurrentManagedThreadId;
    }

    internal static void RunPosted()
    {
        _threadId = Environment.CurrentManagedThreadId;
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
            Guard.Run(action);
    }
}
