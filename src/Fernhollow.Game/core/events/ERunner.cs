/*
 * Funnels callbacks of zero to three arguments into one guarded call. The overloads without an out
 * parameter call those with one, which hand Guard the callback, its packed arguments and an
 * invoker. The result is true only if the callback ran to its end.
 */
namespace Kavrin;

/// <summary>Calls a callback under a guard. A failure, or a missing callback, is logged or handed back, never thrown.</summary>
public static class ERunner
{
    public static bool Run(Run? run) => Run(out var except, run) || Report(except);

    public static bool Run<T>(Run<T>? run, T p) => Run(out var except, run, p) || Report(except);

    public static bool Run<T1, T2>(Run<T1, T2>? run, T1 p1, T2 p2) => Run(out var except, run, p1, p2) || Report(except);

    public static bool Run<T1, T2, T3>(Run<T1, T2, T3>? run, T1 p1, T2 p2, T3 p3) =>
        Run(out var except, run, p1, p2, p3) || Report(except);

    public static bool Run(out Exception? except, Run? run) => Guard(out except, run, 0, static (call, _) => call());

    public static bool Run<T>(out Exception? except, Run<T>? run, T p) => Guard(out except, run, p, static (call, a) => call(a));

    /// <summary>
    /// The arguments travel as a tuple, so the static lambda captures nothing.
    /// </summary>
    public static bool Run<T1, T2>(out Exception? except, Run<T1, T2>? run, T1 p1, T2 p2) =>
        Guard(out except, run, (p1, p2), static (call, a) => call(a.p1, a.p2));

    public static bool Run<T1, T2, T3>(out Exception? except, Run<T1, T2, T3>? run, T1 p1, T2 p2, T3 p3) =>
        Guard(out except, run, (p1, p2, p3), static (call, a) => call(a.p1, a.p2, a.p3));

    private static bool Guard<TRun, TArgs>(out Exception? except, TRun? run, TArgs args, Action<TRun, TArgs> invoke)
        where TRun : Delegate
    {
        try
        {
            // Checked inside the try, so that a null callback comes back as an
            // ArgumentNullException like any other failure.
            ArgumentNullException.ThrowIfNull(run);
            invoke(run, args);
            except = null;
        }
        catch (Exception failure)
        {
            except = failure;
        }
        return except == null;
    }

    /// <summary>
    /// Runs only after a failure, as || skips it on success, and its false becomes the caller's
    /// result.
    /// </summary>
    private static bool Report(Exception? except)
    {
        Log.e(except!);
        return false;
    }
}
