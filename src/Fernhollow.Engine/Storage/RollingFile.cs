using System.Text;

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

    /// <summary>Opens the file at its end; a name that can't be set aside writes nothing for the run.</summary>
    private FileStream Open(ref string? setAside)
    {
        string? aside = null;
        try
        {
            return OwnFile.OpenAtEnd(path, kind => aside = SetAsideReturningLogLine(kind));
        }
        finally
        {
            setAside = aside ?? setAside;
        }
    }

    private string SetAsideReturningLogLine(FileKind kind)
    {
        try
        {
            return OwnFile.SetAsideReturningLogLine(path, kind);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _isRefused = true;
            throw;
        }
    }
}
