namespace Fernhollow.Engine;

/// <summary>
/// Knows what is running off the main thread. A headless game waits for it between frames, so the frame in which a result
/// arrives does not depend on the speed of the machine.
/// </summary>
public static class BackgroundWork
{
    private static readonly HashSet<Job> Awaited = [];

    static BackgroundWork() => Statics.OnReset(StopWaiting);

    /// <summary>How many pieces of work are running off the main thread now.</summary>
    internal static int Running
    {
        get
        {
            lock (Awaited)
                return Awaited.Count;
        }
    }

    /// <summary>Notes that a piece of work has been handed to another thread. Dispose the result there when it is done.</summary>
    public static IDisposable Begin()
    {
        var job = new Job();
        lock (Awaited)
            Awaited.Add(job);
        return job;
    }

    /// <summary>Runs work on the thread pool. The task is complete before the work counts as done.</summary>
    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var job = Begin();
        var task = Task.Run(work);
        task.ContinueWith(_ => job.Dispose(), TaskScheduler.Default);
        return task;
    }

    /// <inheritdoc cref="Run{T}(Func{Task{T}})"/>
    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    /// <inheritdoc cref="Run{T}(Func{Task{T}})"/>
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Blocks until all work is done. Work that outlasts the patience runs on, but is not waited for again.</summary>
    public static void WaitUntilIdle(TimeSpan patience)
    {
        lock (Awaited)
        {
            while (Awaited.Count > 0)
            {
                if (!Monitor.Wait(Awaited, patience))
                    Awaited.Clear();
            }
        }
    }

    /// <summary>Lets frames go on without the work that is running now, such as a request that will never be answered.</summary>
    public static void StopWaiting()
    {
        lock (Awaited)
        {
            Awaited.Clear();
            Monitor.PulseAll(Awaited);
        }
    }

    private sealed class Job : IDisposable
    {
        public void Dispose()
        {
            lock (Awaited)
            {
                Awaited.Remove(this);
                Monitor.PulseAll(Awaited);
            }
        }
    }
}
