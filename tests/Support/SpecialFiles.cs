using System.Runtime.InteropServices;

namespace Fernhollow.Testing;

/// <summary>Makes what a person or a crafted save can put where the game keeps a file of its own.</summary>
public static class SpecialFiles
{
    /// <summary>A named pipe, which waits for ever for its other end when it is opened.</summary>
    public static void MakePipe(string path)
    {
        if (Mkfifo(path, Convert.ToInt32("600", 8)) != 0)
            throw new IOException($"No pipe could be made at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>A second name of a file, which shares its contents: what is written through one is in the other.</summary>
    public static void MakeHardLink(string path, string file)
    {
        if (Link(file, path) != 0)
            throw new IOException($"No second name of {file} could be made at {path}: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>Runs something that must not wait on the file system for ever, and says whether it ended in time.</summary>
    public static bool EndsWithin(TimeSpan time, Action action) => Task.Run(action).Wait(time);

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string file, [MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int Mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
