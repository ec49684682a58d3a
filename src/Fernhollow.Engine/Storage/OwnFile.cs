using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Fernhollow.Engine;

/// <summary>
/// Opens a file of the game's own that is added to where it stands, rather than written anew beside itself: a log, a
/// journal of events, a download cut short. Such a file is only ever the game's own: whatever else stands at its name, a
/// link whatever it leads to, a second name of someone's file, a folder, a pipe or a device, is set aside first and a new
/// file starts, so that nothing of anyone else's is written into.
/// </summary>
public static class OwnFile
{
    /// <summary>
    /// Opens the file at its end to be written, creating its folder if need be. A plain file of that one name is kept; what
    /// else stands at the name is handed to <paramref name="setAside"/>, which moves it away
    /// (<see cref="SetAsideReturningLogLine"/>) or throws, and the new file is then made exclusively. The opening follows no
    /// link where the system allows it, and what it opened is looked at again, since something else may have come to stand
    /// at the name in between.
    /// </summary>
    public static FileStream OpenAtEnd(string path, Action<FileKind> setAside)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        for (var attempt = 0; ; attempt++)
        {
            var found = FileKinds.OfName(path);
            if (found is { Kind: not FileKind.Missing, IsSoleFile: false })
                setAside(found.Kind);
            FileStream stream;
            try
            {
                stream = found.IsSoleFile ? OpenExisting(path) : MakeNew(path);
            }
            catch (IOException) when (attempt == 0)
            {
                continue; // made or removed by someone else in between: look again
            }

            if (FileKinds.OfOpen(stream.SafeFileHandle).IsSoleFile)
            {
                stream.Seek(0, SeekOrigin.End);
                return stream;
            }

            stream.Dispose();
            if (attempt > 0)
                throw new IOException($"{path} keeps turning into something that is not the game's own file.");
        }
    }

    /// <summary>Moves aside what stood at a file's name, and says what it was and where it is kept, to be logged.</summary>
    public static string SetAsideReturningLogLine(string path, FileKind kind)
    {
        var aside = AtomicFile.SetAsideReturningPath(path);
        var what = kind switch
        {
            FileKind.Link => "A link",
            FileKind.File => "A second name of another file",
            _ => "Something that is not a file",
        };
        return $"{what} stood in the place of {Path.GetFileName(path)}, and is kept as {aside}; a new file starts.";
    }

    /// <summary>A file made now can't be anyone else's: the making fails if anything, a link included, has its name.</summary>
    private static FileStream MakeNew(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private static FileStream OpenExisting(string path)
    {
        if (NoFollowFlag() is not { } noFollow)
            return new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

        // Written only, never through a link, never waiting on a pipe, and not passed to child processes.
        const int writeOnly = 0x1, noWait = 0x800, closeOnRun = 0x80000;
        var descriptor = Linux.Open(path, writeOnly | noWait | closeOnRun | noFollow, 0);
        if (descriptor < 0)
            throw new IOException($"{path} could not be opened: error {Marshal.GetLastPInvokeError()}.");
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Write, bufferSize: 0);
    }

    /// <summary>The flag that keeps an opening from following a link, where its value is known: it differs by processor.</summary>
    private static int? NoFollowFlag() => !OperatingSystem.IsLinux() ? null : RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 or Architecture.X86 => 0x20000,
        Architecture.Arm64 or Architecture.Arm => 0x8000,
        _ => null,
    };

    private static class Linux
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
    }
}
