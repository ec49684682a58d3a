namespace Fernhollow.Engine.Tests;

public sealed class RollingFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// What a person may have put at the name of the log or of an analytics journal, before its first line or while it
    /// was closed: a link to a file of theirs, a second name of it, a link that leads nowhere, a folder, a pipe. None is
    /// written into nor through: it is set aside as "NAME.damaged", told once, and a new file starts.
    /// </summary>
    [Theory]
    [InlineData("a link to their file", "before the first line")]
    [InlineData("a second name of their file", "before the first line")]
    [InlineData("a link that leads nowhere", "before the first line")]
    [InlineData("a folder", "before the first line")]
    [InlineData("a pipe", "before the first line")]
    [InlineData("a link to their file", "while it was closed")]
    [InlineData("a second name of their file", "while it was closed")]
    public void WhatIsNotTheFilesOwnIsSetAsideAndANewFileStarts(string what, string when)
    {
        var (path, theirs, nowhere) = (_folder["data/fernhollow.log"], _folder["diary.txt"], _folder["nowhere"]);
        Directory.CreateDirectory(_folder["data"]);
        File.WriteAllText(theirs, "dear diary");
        List<string> told = [];
        using var file = new RollingFile(path, 1024, told.Add);
        if (when == "while it was closed")
        {
            file.AppendLine("earlier");
            file.Dispose();
            File.Delete(path);
        }

        FileKind made;
        switch (what)
        {
            case "a link to their file":
                File.CreateSymbolicLink(path, theirs);
                made = FileKind.Link;
                break;
            case "a second name of their file":
                SpecialFiles.MakeHardLink(path, theirs);
                made = FileKind.File;
                break;
            case "a link that leads nowhere":
                File.CreateSymbolicLink(path, nowhere);
                made = FileKind.Link;
                break;
            case "a folder":
                Directory.CreateDirectory(path);
                made = FileKind.Folder;
                break;
            default:
                SpecialFiles.MakePipe(path);
                made = FileKind.Pipe;
                break;
        }

        Assert.True(SpecialFiles.EndsWithin(TimeSpan.FromSeconds(10), () =>
        {
            file.AppendLine("first");
            file.AppendLine("second");
        }));

        Assert.Equal("dear diary", File.ReadAllText(theirs));
        Assert.False(Path.Exists(nowhere));
        Assert.Equal("first\nsecond\n", File.ReadAllText(path));
        Assert.True(FileKinds.OfName(path).IsSoleFile);
        Assert.Equal(made, FileKinds.OfName(path + ".damaged").Kind);
        Assert.Contains($"kept as {path}.damaged", Assert.Single(told), StringComparison.Ordinal);
    }

    /// <summary>A full file rolls over to "NAME.old" and starts again, as the game's own file too.</summary>
    [Fact]
    public void AFullFileRollsOverAndStartsAgain()
    {
        var path = _folder["fernhollow.log"];
        using (var file = new RollingFile(path, 32))
        {
            file.AppendLine("0123456789abcdef");
            file.AppendLine("0123456789abcdef");
        }

        using (var file = new RollingFile(path, 32))
            file.AppendLine("after");

        Assert.Equal(("0123456789abcdef\n", "0123456789abcdef\nafter\n"), (File.ReadAllText(path + ".old"), File.ReadAllText(path)));
        Assert.True(FileKinds.OfName(path).IsSoleFile);
    }
}
