using Fernhollow.Engine;

namespace Fernhollow.Testing;

/// <summary>
/// Files that another program holds open, as Windows tells it, while it lasts: the system's codes count as Windows' own
/// on any system, the start's waits are counted rather than slept, and <see cref="Violation"/> is the error that a file
/// call on a held file throws. The test hooks of reading and writing are let go at the end.
/// </summary>
public sealed class WindowsHolds : IDisposable
{
    /// <summary>The system's result for a sharing violation, error 32, as the runtime gives it.</summary>
    public const int SharingViolation = unchecked((int)0x80070020);

    private readonly List<TimeSpan> _waits = [];

    public WindowsHolds()
    {
        FileInUse.HasWindowsCodes = true;
        FileInUse.Sleep = wait =>
        {
            lock (_waits)
                _waits.Add(wait);
        };
    }

    /// <summary>The waits that the start made for a held file, in order.</summary>
    public List<TimeSpan> Waits
    {
        get
        {
            lock (_waits)
                return [.. _waits];
        }
    }

    public static IOException Violation() =>
        new("The process cannot access the file because it is being used by another process.", SharingViolation);

    public void Dispose()
    {
        FileInUse.HasWindowsCodes = OperatingSystem.IsWindows();
        FileInUse.Sleep = Thread.Sleep;
        AtomicFile.Reading = null;
        AtomicFile.Writing = null;
    }
}
