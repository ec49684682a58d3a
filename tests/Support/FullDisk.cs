using Fernhollow.Engine;

namespace Fernhollow.Testing;

/// <summary>
/// A disk with no room left for the saves while it lasts: each write of a temporary fails with the system's own error,
/// the one that the full device gives every write, as a full disk's write would.
/// </summary>
public sealed class FullDisk : IDisposable
{
    /// <param name="at">Which temporaries find the disk full; every one when null.</param>
    public FullDisk(Func<string, bool>? at = null) => AtomicFile.Writing = temporary =>
    {
        if (at?.Invoke(temporary) ?? true)
            WriteIntoTheFullDevice();
    };

    public void Dispose() => AtomicFile.Writing = null;

    private static void WriteIntoTheFullDevice()
    {
        using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        device.Write(new byte[1]);
    }
}
