namespace Fernhollow.Testing;

/// <summary>An empty folder that is deleted with its contents when the test ends.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("fernhollow-").FullName;

    /// <summary>The full path of an entry in the folder.</summary>
    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
