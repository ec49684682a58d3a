namespace Fernhollow.Engine.Tests;

public sealed class ContentTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>The executable sits in App.app/Contents/MacOS; the folders named exist, and the last column is the answer.</summary>
    [Theory]
    [InlineData("App.app/Contents/MacOS/content", "App.app/Contents/MacOS/content")]            // any build but the macOS one
    [InlineData("App.app/Contents/Resources/content", "App.app/Contents/Resources/content")]    // the macOS bundle
    [InlineData("App.app/Contents/MacOS/content App.app/Contents/Resources/content", "App.app/Contents/MacOS/content")]
    [InlineData("App.app/Contents/Resources", "App.app/Contents/MacOS/content")]                // no content anywhere
    [InlineData("", "App.app/Contents/MacOS/content")]
    public void ContentIsFoundBesideTheExecutableThenInTheBundle(string folders, string found)
    {
        var executableFolder = _folder["App.app/Contents/MacOS"];
        Directory.CreateDirectory(executableFolder);
        foreach (var folder in folders.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Directory.CreateDirectory(_folder[folder]);

        Assert.Equal(Path.GetFullPath(_folder[found]), Path.GetFullPath(Content.FindRoot(executableFolder)));
    }
}
