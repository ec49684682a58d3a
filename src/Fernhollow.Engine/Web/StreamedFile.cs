using System.Runtime.InteropServices;
using System.Text;

namespace Fernhollow.Engine;

/// <summary>
/// A file that a reply's body is written into as it arrives, kept to the rule that every save follows: the bytes go to
/// "NAME.tmp" beside it, are flushed to disk and replace the file by one rename. Until <see cref="Commit"/>, and after any
/// failure, the file is as it was, and disposing removes the temporary.
/// </summary>
internal sealed class StreamedFile : IAsyncDisposable
{
    private const string TemporarySuffix = ".tmp";

    private readonly string _path;
    private readonly string _temporary;
    private readonly FileStream _stream;
    private bool _isCommitted;

    public StreamedFile(string path)
    {
        _path = path;
        _temporary = path + TemporarySuffix;
        _stream = Saving(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return new FileStream(_temporary, FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        });
    }

    public long Length { get; private set; }

    public async Task WriteAsync(ReadOnlyMemory<byte> bytes, CancellationToken cancellation)
    {
        try
        {
            await _stream.WriteAsync(bytes, cancellation);
            Length += bytes.Length;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SaveException(error);
        }
    }

    /// <summary>Everything written so far, for a check that needs the whole body before it may count as arrived.</summary>
    public byte[] ReadBack() => Saving(() =>
    {
        _stream.Flush();
        var bytes = new byte[Length];
        _stream.Position = 0;
        _stream.ReadExactly(bytes);
        return bytes;
    });

    /// <summary>Puts the whole body in place of the file.</summary>
    public void Commit() => Saving(() =>
    {
        _stream.Flush(flushToDisk: true);
        _stream.Dispose();
        File.Move(_temporary, _path, overwrite: true);
        _isCommitted = true;
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(_path))!);
        return true;
    });

    public async ValueTask DisposeAsync()
    {
        await _stream.DisposeAsync();
        if (_isCommitted)
            return;
        try
        {
            File.Delete(_temporary);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"A temporary file could not be removed: {exception.Message}");
        }
    }

    private static T Saving<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SaveException(error);
        }
    }

    /// <summary>
    /// Makes the rename last through a power cut. Windows keeps its folders' entries safe by itself, and a folder that
    /// cannot be opened is left to the system, since the file itself is safe whatever happens to its name.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var descriptor = Open(Encoding.UTF8.GetBytes(folder + "\0"), 0);
        if (descriptor < 0)
            return;
        _ = Sync(descriptor);
        _ = Close(descriptor);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);

    /// <summary>The disk, not the network, failed: the reply arrived but could not be kept.</summary>
    public sealed class SaveException(Exception inner) : IOException(inner.Message, inner);
}
