namespace Fernhollow.Engine.Tests;

public sealed class FileKindsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>A look-up that the system fails tells a missing name from one it will not look up, followed or not.</summary>
    [Theory]
    [InlineData("none", FileKind.Missing)]
    [InlineData("none/below", FileKind.Missing)]  // no folder on the way
    [InlineData("file/below", FileKind.Refused)]  // through a file
    [InlineData("long", FileKind.Refused)]        // a name longer than any folder takes
    [InlineData("file", FileKind.File)]
    public void AFailedLookUpTellsWhy(string name, FileKind kind)
    {
        File.WriteAllText(_folder["file"], "");
        var path = name == "long" ? _folder[new string('x', 300)] : _folder[name];

        Assert.Equal(kind, FileKinds.Of(path));
        Assert.Equal(new NameStatus(kind, kind == FileKind.File ? 1 : 0), FileKinds.OfName(path));
    }
}
