using SkiaSharp;

namespace Fernhollow.Game.Tests;

public sealed class ToolTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("", "The verb is missing")]
    [InlineData("fly", "no verb \"fly\"")]
    [InlineData("drive", "SCRIPT is missing")]
    [InlineData("drive a b", "\"b\" was not expected")]
    [InlineData("drive a --seed", "--seed needs a value")]
    [InlineData("drive a --seed x", "\"x\" is not a valid value")]
    [InlineData("drive --fast a", "no option --fast")]
    [InlineData("gallery a --only Nothing", "no page \"Nothing\"")]
    [InlineData("gallery a --language fr", "no language \"fr\"")]
    public void ABadCommandLineIsExplained(string line, string complaint)
    {
        Assert.Equal(2, Tool.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), _output, _errors));
        Assert.Contains(complaint, _errors.ToString());
    }

    [Theory]
    [InlineData("click Nowhere", "No active object")]
    [InlineData("until Nowhere", "in vain")]
    [InlineData("wait -1", "SECONDS must be")]
    [InlineData("key Hyper", "no key")]
    [InlineData("jump", "no command")]
    public void AFailedCommandEndsTheScript(string command, string complaint)
    {
        Assert.Equal(1, Drive("# a comment", command, "tree"));
        Assert.StartsWith($"Line 2 ({command})", _errors.ToString());
        Assert.Contains(complaint, _errors.ToString());
        Assert.Empty(_output.ToString());
    }

    [Fact]
    public void AScriptReadsTheDataFolderTakesPicturesAndStopsAtQuit()
    {
        using (new HeadlessPlayer(_folder["data"]))
            Preferences.SetString("motto", "by the ferns");

        var exitCode = Drive("wait 0.5", "pref motto", $"shot {_folder["shots/a.png"]}", "quit", "jump");

        Assert.Equal((0, "", "by the ferns"), (exitCode, _errors.ToString(), _output.ToString().Trim()));
        Assert.Equal(new SKSizeI(750, 1334), SKBitmap.DecodeBounds(_folder["shots/a.png"]).Size);
    }

    [Fact]
    public void TheSameSeedGivesTheSameGalleryPicture()
    {
        foreach (var run in new[] { "first", "second" })
            Assert.Equal(0, Tool.Run(["gallery", _folder[run], "--only", "LevelScene", "--seed", "5"], _output, _errors));

        using var first = SKBitmap.Decode(Assert.Single(Directory.GetFiles(_folder["first"])));
        using var second = SKBitmap.Decode(_folder["second/LevelScene.png"]);
        // Art that has meanwhile moved onto an atlas page rounds a shade differently.
        Assert.InRange(first.Bytes.Zip(second.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 3);
    }

    private int Drive(params string[] script)
    {
        File.WriteAllLines(_folder["script"], script);
        return Tool.Run(["drive", _folder["script"], "--data-dir", _folder["data"]], _output, _errors);
    }
}
