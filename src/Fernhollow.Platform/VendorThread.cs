namespace Fernhollow.Platform;

/// <summary>
/// Calls back from a background thread, as vendor SDKs do, so that the game's hops to the main thread are really
/// needed. The caller waits for the callback to return, which keeps a seeded run repeatable.
/// </summary>
internal static class VendorThread
{
    public static void Run(Action callback)
    {
        var thread = new Thread(() => Guard.Run(callback)) { IsBackground = true, Name = "Vendor callbacks" };
        thread.Start();
        thread.Join();
    }

    /// <summary>Like <see cref="Run"/>, in the next frame.</summary>
    public static void RunSoon(Action callback) => MainThread.Post(() => Run(callback));
}
