namespace Fernhollow.Engine;

/// <summary>The one place where process-wide state is put back to its start, so that a process can run many games in turn.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Registers a reset for the life of the process. Call it from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    /// <summary>Runs every registered reset. Hosts call it between games.</summary>
    public static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
