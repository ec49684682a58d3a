namespace Fernhollow.Engine;

/// <summary>
/// A file that a reply's body is written into as it arrives, kept to the rule that every save follows: the bytes go to
/// "NAME.tmp" beside it, are flushed to disk and replace the file by one rename. Until <see cref="Commit"/>, and after any
/// failure, the file is as it was, and disposing removes the temporary.
/// </summary>
internal sealed class StreamedFile : IAsyncDisposable
{
    private readonly string _path;
    private readonly FileStream _stream;
    private bool _isCommitted;

    public StreamedFile(string path)
    {
        _path = path;
        _stream = Saving(() => AtomicFile.OpenTemporary(path, FileAccess.Write));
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

    /// <summary>Puts the whole body in place of the file.</summary>
    public void Commit() => Saving(() =>
    {
        _stream.Flush(flushToDisk: true);
        _stream.Dispose();
        _isCommitted = true; // put in place, or removed by the failure
        AtomicFile.PutInPlace(_path);
        return true;
    });

    public async ValueTask DisposeAsync()
    {
        await _stream.DisposeAsync();
        if (!_isCommitted)
            AtomicFile.DeleteQuietly(AtomicFile.TemporaryOf(_path));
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

    /// <summary>The disk, not the network, failed: the reply arrived but could not be kept.</summary>
    public sealed class SaveException(Exception inner) : IOException(inner.Message, inner);
}
