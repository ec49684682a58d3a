using System.Text;

namespace Fernhollow.Engine;

/// <summary>
/// A text file of limited size: when full it becomes "NAME.old" and starts again. A line that cannot be written is
/// dropped, since no log or journal is worth stopping the game for; so is every line when the name holds a folder, a
/// pipe (whose opening would wait for its other end) or a device.
/// </summary>
public sealed class RollingFile(string path, int sizeLimit) : IDisposable
{
    private FileStream? _stream;
    private bool _isRefused;

    public void AppendLine(string line)
    {
        if (_isRefused || (_stream is null && (_isRefused = FileKinds.Of(path).IsInTheWay())))
            return;
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            _stream ??= Open();
            if (_stream.Position > 0 && _stream.Position + bytes.Length > sizeLimit)
            {
                Dispose();
                File.Move(path, path + ".old", overwrite: true);
                _stream = Open();
            }

            _stream.Write(bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
