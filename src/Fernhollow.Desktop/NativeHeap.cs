using System.Runtime.InteropServices;

namespace Fernhollow.Desktop;

/// <summary>
/// Hands back to the system the memory that the C heap has freed, on Linux with glibc, where Skia and the GL driver keep
/// their pixels. Without it, a game that once held many large pictures stays that large long after they are gone.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";

    /// <summary>glibc's M_MMAP_THRESHOLD: blocks this large get pages of their own, which go back as soon as they are freed.</summary>
    private const int MmapThreshold = -3;

    private const int LargeBlock = 256 * 1024;

    private static readonly TimeSpan Every = TimeSpan.FromSeconds(10);

    /// <summary>Starts trimming the heap now and then on a worker, while the main thread goes on; null where there is no glibc.</summary>
    public static IDisposable? StartTrimming()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            // Fixed, so that glibc does not raise it after the first large picture is freed and keep later ones in its heap.
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        return new Timer(_ => malloc_trim(0), null, Every, Every);
    }

    [LibraryImport(Library)]
    private static partial int mallopt(int option, int value);

    [LibraryImport(Library)]
    private static partial int malloc_trim(nuint pad);
}
