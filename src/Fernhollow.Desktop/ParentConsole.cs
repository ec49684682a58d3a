using System.Runtime.InteropServices;

namespace Fernhollow.Desktop;

/// <summary>
/// Lets the Windows build, a windowed program that opens no console of its own, still print its help, its version and
/// its refusals in the console that it was started from. A standard handle that leads somewhere already (a file, a pipe)
/// is kept as it is; only one that leads nowhere is pointed at the parent's console, and only if there is one.
/// </summary>
internal static partial class ParentConsole
{
    private const int OutputHandle = -11, ErrorHandle = -12;
    private const uint AttachParentProcess = uint.MaxValue;
    private const uint GenericReadWrite = 0xC0000000, ShareReadWrite = 3, OpenExisting = 3, UnknownFileType = 0;

    /// <summary>Runs before anything reads <see cref="Console"/>, which takes the handles as it first finds them.</summary>
    public static void AttachIfNeeded()
    {
        if (!OperatingSystem.IsWindows())
            return;
        int[] kinds = [OutputHandle, ErrorHandle];
        if (kinds.All(kind => LeadsSomewhere(GetStdHandle(kind))) || !AttachConsole(AttachParentProcess))
            return;
        foreach (var kind in kinds.Where(kind => !LeadsSomewhere(GetStdHandle(kind))))
        {
            var console = CreateFileW("CONOUT$", GenericReadWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
            if (LeadsSomewhere(console))
                SetStdHandle(kind, console);
        }
    }

    private static bool LeadsSomewhere(nint handle) => handle is not (0 or -1) && GetFileType(handle) != UnknownFileType;

    private const string Library = "kernel32";

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport(Library)]
    private static partial nint GetStdHandle(int kind);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int kind, nint handle);

    [LibraryImport(Library)]
    private static partial uint GetFileType(nint handle);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFileW(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
