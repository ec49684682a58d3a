using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Fernhollow.Engine;

/// <summary>
/// A text file of limited size: when full it becomes "NAME.old" and starts again. A line that cannot be written is
/// dropped, since no log or journal is worth stopping the game for. It is only ever the game's own file: a link at its
/// name, a second name of someone's file, a folder, a pipe or a device is set aside as "NAME.damaged" before the file is
/// opened, and a new file starts.
/// </summary>
/// <param name="told">Hears what was set aside, once the line that found it is written.</param>
public sealed class RollingFile(string path, int sizeLimit, Action<string>? told = null) : IDisposable
{
    private FileStream? _stream;
    private bool _isRefused;

    public void AppendLine(string line)
    {
        if (_isRefused)
            return;
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        string? setAside = null;
        try
        {
            _stream ??= Open(ref setAside);
            if (_stream.Position > 0 && _stream.Position + bytes.Length > sizeLimit)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                _stream = Open(ref setAside);
            }

            _stream.Write(bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Dispose();
        }

        if (setAside is not null)
            told?.Invoke(setAside);
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    /// <summary>
    /// Opens the file at its end. What stands at the name and is not a plain file of that one name is set aside first;
    /// the opening follows no link where the system allows it, and what it opened is looked at again, since something
    /// else may have come to stand at the name in between. A name that can't be set aside writes nothing for the run.
    /// </summary>
    private FileStream Open(ref string? setAside)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        for (var attempt = 0; ; attempt++)
        {
            if (FileKinds.OfName(path) is { Kind: not FileKind.Missing, IsSoleFile: false } found)
                setAside = SetAside(found.Kind);
            var stream = OpenAtEnd(path);
            if (FileKinds.OfOpen(stream.SafeFileHandle).IsSoleFile)
                return stream;
            stream.Dispose();
            if (attempt > 0)
                throw new IOException($"{path} keeps turning into something that is not the game's own file.");
        }
    }

    private string SetAside(FileKind kind)
    {
        try
        {
            var aside = AtomicFile.SetAside(path);
            var what = kind switch
            {
                FileKind.Link => "A link",
                FileKind.File => "A second name of another file",
                _ => "Something that is not a file",
            };
            return $"{what} stood in the place of {Path.GetFileName(path)}, and is kept as {aside}; a new file starts.";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _isRefused = true;
            throw;
        }
    }

    private static FileStream OpenAtEnd(string path)
    {
        if (NoFollowFlag() is not { } noFollow)
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

        // Written only, made if missing, never through a link, never waiting on a pipe, and not passed to child processes.
        const int writeOnly = 0x1, create = 0x40, noWait = 0x800, closeOnRun = 0x80000;
        var descriptor = Linux.Open(path, writeOnly | create | noWait | closeOnRun | noFollow, Convert.ToInt32("644", 8));
        if (descriptor < 0)
            throw new IOException($"{path} could not be opened: error {Marshal.GetLastPInvokeError()}.");
        var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Write, bufferSize: 0);
        stream.Seek(0, SeekOrigin.End);
        return stream;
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
