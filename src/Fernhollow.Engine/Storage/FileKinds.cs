using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Fernhollow.Engine;

/// <summary>
/// Tells what a name holds without opening it, so that a pipe or a device standing where a save belongs can be set aside
/// rather than block the game; <see cref="Of"/> follows links, as opening the name would, and <see cref="OfName"/> does
/// not. The system's own status calls live here alone.
/// </summary>
public static class FileKinds
{
    private const int TypeMask = 0xF000;
    private const int PlainFileType = 0x8000;
    private const int FolderType = 0x4000;
    private const int PipeType = 0x1000;
    private const int LinkType = 0xA000;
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
            return (OperatingSystem.IsMacOS() ? MacKind(path) : LinuxKind(path)) ?? KindOfFailure() ?? OfAttributes(path);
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

    /// <summary>
    /// What the error of the status call that just failed tells: nothing at the name, or a name the system will not look
    /// up; null where only the attributes can tell, as under a sandbox that forbids the call or a kernel without it, since
    /// a save must not pass for missing, which its next write would put in place of.
    /// </summary>
    private static FileKind? KindOfFailure() => Marshal.GetLastPInvokeError() switch
    {
        NoSuchEntry => FileKind.Missing,
        var error when error == NotPermitted || error == NotImplemented => null,
        _ => FileKind.Refused,
    };

    private static FileKind OfAttributes(string path) =>
        Directory.Exists(path) ? FileKind.Folder : System.IO.File.Exists(path) ? FileKind.File : FileKind.Missing;

    /// <summary>What the name leads to, or null when it cannot be seen.</summary>
    private static FileKind? LinuxKind(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        if (LinuxStatus(CurrentFolder, path, 0, status) is not { } mask)
            return null;
        // The mask says which fields were filled; a file system that gives no type leaves it to the attributes.
        if ((mask & TypeWanted) == 0)
        {
            var kind = OfAttributes(path);
            return kind == FileKind.Missing ? null : kind;
        }

        return KindOf(LinuxMode(status));
    }

    private static FileKind? MacKind(string path)
    {
        Span<byte> status = stackalloc byte[StatusBytes];
        return MacStatus(path, null, noFollow: false, status) ? KindOf(MacMode(status)) : null;
    }

    /// <summary>What the type bits of a mode tell; a link is seen only where links are not followed.</summary>
    private static FileKind KindOf(int mode) => mode switch
    {
        PlainFileType => FileKind.File,
        FolderType => FileKind.Folder,
        PipeType => FileKind.Pipe,
        LinkType => FileKind.Link,
        _ => FileKind.Special,
    };

    /// <summary>Whether the name itself holds a plain file, not a link to one: what the game's own writes leave.</summary>
    public static bool IsPlainFile(string path) => OfName(path).Kind == FileKind.File;

    /// <summary>What a name itself holds: a link is told as one, never followed.</summary>
    public static NameStatus OfName(string path)
    {
        if (path.Contains('\0'))
            throw new ArgumentException("A file name holds a NUL character.", nameof(path));
        if (OperatingSystem.IsWindows())
            return WindowsStatus(path);
        try
        {
            Span<byte> status = stackalloc byte[StatusBytes];
            var mask = OperatingSystem.IsMacOS()
                ? MacStatus(path, null, noFollow: true, status) ? TypeWanted | NamesWanted : (uint?)null
                : LinuxStatus(CurrentFolder, path, NoFollow, status);
            return mask switch
            {
                null => KindOfFailure() is { } kind ? new(kind, 0) : AttributesStatus(path),
                uint filled when (filled & TypeWanted) == 0 => AttributesStatus(path),
                uint filled => OfStatus(status, filled),
            };
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            return AttributesStatus(path);
        }
    }

    /// <summary>
    /// What an open file is and how many names it has, which a name checked before its opening can't promise: something
    /// else may stand there by the time it opens. Throws <see cref="IOException"/> when the system can't tell.
    /// </summary>
    public static NameStatus OfOpen(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            return new(FileKind.File, WindowsNames(file));
        Span<byte> status = stackalloc byte[StatusBytes];
        var added = false;
        file.DangerousAddRef(ref added);
        try
        {
            var descriptor = (int)file.DangerousGetHandle();
            var mask = OperatingSystem.IsMacOS()
                ? MacStatus(null, descriptor, noFollow: false, status) ? TypeWanted | NamesWanted : (uint?)null
                : LinuxStatus(descriptor, "", EmptyPath, status);
            if (mask is not { } filled || (filled & TypeWanted) == 0)
                throw new IOException($"An open file could not be looked at: error {Marshal.GetLastPInvokeError()}.");
            return OfStatus(status, filled);
        }
        finally
        {
            if (added)
                file.DangerousRelease();
        }
    }

    /// <summary>A file system that keeps no count of names has none but the one.</summary>
    private static NameStatus OfStatus(ReadOnlySpan<byte> status, uint filled)
    {
        var (mode, names) = OperatingSystem.IsMacOS() ? (MacMode(status), (long)BitConverter.ToUInt16(status[6..]))
            : (LinuxMode(status), (filled & NamesWanted) != 0 ? BitConverter.ToUInt32(status[16..]) : 1);
        return new(KindOf(mode), names);
    }

    /// <summary>A sandbox that forbids the call: only the attributes can tell, and they tell no count of names.</summary>
    private static NameStatus AttributesStatus(string path) =>
        new FileInfo(path).LinkTarget is not null ? new(FileKind.Link, 1) : new(OfAttributes(path), 1);

    // The extended status has one layout on every processor, unlike the classic one: the mask of what was filled at 0,
    // the count of names, 32 bits at 16, and the mode, 16 bits at 28.
    private const int StatusBytes = 256;
    private const int CurrentFolder = -100;
    private const int NoFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const uint TypeWanted = 1;
    private const uint NamesWanted = 4;

    /// <summary>The mask of the fields filled, or null when the name can't be seen.</summary>
    private static uint? LinuxStatus(int folder, string path, int flags, Span<byte> status) =>
        Linux.Statx(folder, path, flags, TypeWanted | NamesWanted, ref MemoryMarshal.GetReference(status)) == 0
            ? BitConverter.ToUInt32(status)
            : null;

    private static int LinuxMode(ReadOnlySpan<byte> status) => BitConverter.ToUInt16(status[28..]) & TypeMask;

    /// <summary>With 64-bit inode numbers, the mode is 16 bits at 4 and the count of names 16 bits at 6.</summary>
    private static bool MacStatus(string? path, int? descriptor, bool noFollow, Span<byte> status)
    {
        ref var into = ref MemoryMarshal.GetReference(status);
        var isX64 = RuntimeInformation.ProcessArchitecture == Architecture.X64;
        var result = (descriptor, noFollow, isX64) switch
        {
            ({ } open, _, true) => Mac.FileStatus64(open, ref into),
            ({ } open, _, false) => Mac.FileStatus(open, ref into),
            (null, true, true) => Mac.LinkStatus64(path!, ref into),
            (null, true, false) => Mac.LinkStatus(path!, ref into),
            (null, false, true) => Mac.Stat64(path!, ref into),
            (null, false, false) => Mac.Stat(path!, ref into),
        };
        return result == 0;
    }

    private static int MacMode(ReadOnlySpan<byte> status) => BitConverter.ToUInt16(status[4..]) & TypeMask;

    /// <summary>
    /// The kind and the link from the attributes, and the count of names from a handle opened for its attributes alone,
    /// which no sharing refuses: an opening for reading would fail on a file that another program holds unshared, and
    /// such a file is in use, not in the way. Where even that opening fails, the file has the one name, as where only the
    /// attributes can tell; nothing here throws.
    /// </summary>
    private static NameStatus WindowsStatus(string path)
    {
        FileKind kind;
        try
        {
            if (new FileInfo(path).LinkTarget is not null)
                return new(FileKind.Link, 1);
            kind = OfAttributes(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return new(OfAttributes(path), 1);
        }

        if (kind != FileKind.File)
            return new(kind, 0);
        using var file = Windows.CreateFile(WindowsLongPath(path), ReadAttributes, ShareAll, IntPtr.Zero, OpenExisting,
            BackupSemantics | OpenReparsePoint, IntPtr.Zero);
        if (file.IsInvalid)
            return new(kind, 1);
        Span<byte> information = stackalloc byte[52];
        return Windows.GetFileInformationByHandle(file, ref MemoryMarshal.GetReference(information))
            ? new(kind, BitConverter.ToUInt32(information[40..]))
            : new(kind, 1);
    }

    private const uint ReadAttributes = 0x80;
    private const uint ShareAll = 0x1 | 0x2 | 0x4;
    private const uint OpenExisting = 3;
    private const uint BackupSemantics = 0x02000000;
    private const uint OpenReparsePoint = 0x00200000;

    /// <summary>
    /// A full path that the system's own calls take at any length: one of 260 characters or more needs the long form,
    /// which the runtime adds to its own calls but not to ours.
    /// </summary>
    private static string WindowsLongPath(string path)
    {
        var full = Path.GetFullPath(path);
        if (full.Length < 260 || full.StartsWith(@"\\?\", StringComparison.Ordinal))
            return full;
        return full.StartsWith(@"\\", StringComparison.Ordinal) ? @"\\?\UNC\" + full[2..] : @"\\?\" + full;
    }

    /// <summary>The count of names in the file's information, 32 bits at 40.</summary>
    private static long WindowsNames(SafeFileHandle file)
    {
        Span<byte> information = stackalloc byte[52];
        if (!Windows.GetFileInformationByHandle(file, ref MemoryMarshal.GetReference(information)))
            throw new IOException($"An open file could not be looked at: error {Marshal.GetLastPInvokeError()}.");
        return BitConverter.ToUInt32(information[40..]);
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

        [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
        public static extern int LinkStatus([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte status);

        [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
        public static extern int LinkStatus64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref byte status);

        [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
        public static extern int FileStatus(int descriptor, ref byte status);

        [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
        public static extern int FileStatus64(int descriptor, ref byte status);
    }

    private static class Windows
    {
        [DllImport("kernel32", EntryPoint = "CreateFileW", CharSet = CharSet.Unicode, SetLastError = true)]
        public static extern SafeFileHandle CreateFile(
            string name, uint access, uint share, IntPtr security, uint disposition, uint flags, IntPtr template);

        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static extern bool GetFileInformationByHandle(SafeFileHandle file, ref byte information);
    }
}
