using System.Runtime.InteropServices;

namespace Fernhollow.Engine;

/// <summary>What a name in the file system holds.</summary>
public enum FileKind
{
    /// <summary>Nothing: not the name, or not a folder on its way, or nothing at the end of its link.</summary>
    Missing,

    /// <summary>A plain file, or a link to one.</summary>
    File,

    Folder,

    /// <summary>A named pipe: opening one waits for ever for its other end.</summary>
    Pipe,

    /// <summary>A device or a socket: reading one may never end, or never begin.</summary>
    Special,

    /// <summary>A name that the system will not look up: too long, through a file, or in a folder that may not be read.</summary>
    Refused,
}

/// <summary>
/// Tells what a name holds without opening it, so that a pipe or a device standing where a save belongs can be set aside
/// rather than block the game. Links are followed, as opening the name would.
/// </summary>
public static class FileKinds
{
    private const int TypeMask = 0xF000;
    private const int PlainFileType = 0x8000;
    private const int FolderType = 0x4000;
    private const int PipeType = 0x1000;
    private const int NoSuchEntry = 2;
    private const int NotPermitted = 1;
    private static readonly int NotImplemented = OperatingSystem.IsMacOS() ? 78 : 38;

    /// <summary>Throws <see cref="ArgumentException"/> on a name that holds a NUL, which no system takes.</summary>
    public static FileKind Of(string path)
    {
        if (path.Contains('\0'))
            throw new ArgumentException("A file name holds a NUL character.", nameof(path));
        if (OperatingSystem.IsWindows())
            return OfAttributes(path); // Windows keeps pipes and devices out of its folders
        try
        {
            var type = OperatingSystem.IsMacOS() ? MacType(path) : LinuxType(path);
            return type switch
            {
                null => Marshal.GetLastPInvokeError() switch
                {
                    NoSuchEntry => FileKind.Missing,
                    // A sandbox that forbids the call, or a kernel without it: only the attributes can tell, and a save
                    // must not pass for missing, which its next write would put in place of.
                    var error when error == NotPermitted || error == NotImplemented => OfAttributes(path),
                    _ => FileKind.Refused,
                },
                PlainFileType => FileKind.File,
                FolderType => FileKind.Folder,
                PipeType => FileKind.Pipe,
                _ => FileKind.Special,
            };
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return OfAttributes(path); // a system library too old to ask
        }
    }

    /// <summary>Whether a name holds nothing or a plain file: what a save may be written over or read from.</summary>
    public static bool IsFileOrMissing(string path) => Of(path) is FileKind.File or FileKind.Missing;

    /// <summary>Whether a name holds something that a save can't be read from nor written over: a folder, a pipe or a device.</summary>
    public static bool IsInTheWay(this FileKind kind) => kind is FileKind.Folder or FileKind.Pipe or FileKind.Special;

    private static FileKind OfAttributes(string path) =>
        Directory.Exists(path) ? FileKind.Folder : System.IO.File.Exists(path) ? FileKind.File : FileKind.Missing;

    /// <summary>The type bits of the name's mode, or null when it cannot be seen.</summary>
    private static int? LinuxType(string path)
    {
        // The extended status has one layout on every processor, unlike the classic one; its mode is 16 bits at 28.
        Span<byte> status = stackalloc byte[256];
        const int currentFolder = -100, typeOnly = 1;
        if (Linux.Statx(currentFolder, path, 0, typeOnly, ref MemoryMarshal.GetReference(status)) != 0)
            return null;
        // The mask at 0 says which fields were filled; a file system that gives no type leaves it to the attributes.
        if ((BitConverter.ToUInt32(status) & typeOnly) == 0)
            return OfAttributes(path) switch { FileKind.Folder => FolderType, FileKind.File => PlainFileType, _ => null };
        return BitConverter.ToUInt16(status[28..]) & TypeMask;
    }

    private static int? MacType(string path)
    {
        // With 64-bit inode numbers, the mode is 16 bits at 4.
        Span<byte> status = stackalloc byte[256];
        var result = RuntimeInformation.ProcessArchitecture == Architecture.X64
            ? Mac.Stat64(path, ref MemoryMarshal.GetReference(status))
            : Mac.Stat(path, ref MemoryMarshal.GetReference(status));
        if (result != 0)
            return null;
        return BitConverter.ToUInt16(status[4..]) & TypeMask;
    }

    private static class Linux
    {
        [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
        public static extern int Statx(
            int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref byte status);
    }

    private static class Mac
    {
        [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
        public static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte status);

        [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
        public static extern int Stat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte status);
    }
}
