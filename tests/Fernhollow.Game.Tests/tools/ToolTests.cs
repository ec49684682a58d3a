/*
 * Drives the command-line tool through Tool.Run as a user would, checking exit codes, output and
 * error text. The codes seen here are 0 for success, 1 for a run that fails and 2 for a bad
 * command line. Drive writes a script file and runs it on one data folder inside the temporary
 * folder, so several calls in a test share saved data. They also share the two writers, which
 * gather text until they are cleared.
 */
using System.Diagnostics;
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
    [InlineData("soak --minutes 0", "--minutes must be above 0")]
    [InlineData("soak --clock yesterday", "--clock takes a moment")]
    [InlineData("bench --rounds 0", "--rounds and --minutes must be above 0")]
    public void ABadCommandLineIsExplained(string line, string complaint)
    {
        // Dropping empty entries turns the blank line into no arguments at all, which is the
        // missing verb.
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
        // Disposing this player saves the preference and lets go of the folder before the script
        // opens it.
        using (new HeadlessPlayer(_folder["data"]))
            Preferences.SetString("motto", "by the ferns");

        // `jump` is no command and would fail the run, so exit code 0 shows that nothing after
        // `quit` is carried out.
        var exitCode = Drive("wait 0.5", "pref motto", $"shot {_folder["shots/a.png"]}", "quit", "jump");

        Assert.Equal((0, "", "by the ferns"), (exitCode, _errors.ToString(), _output.ToString().Trim()));
        Assert.Equal(new SKSizeI(750, 1334), SKBitmap.DecodeBounds(_folder["shots/a.png"]).Size);
    }

    /// <summary>The tool keeps out of a folder that another copy holds, as the window does, but not one of a killed copy.</summary>
    [Fact]
    public void AFolderThatAnotherCopyHoldsIsRefusedUntilThatCopyIsKilled()
    {
        // The echo tells the test that the other copy is up, and the long `live` keeps it holding
        // the folder until it is killed.
        File.WriteAllLines(_folder["holding"], ["echo holding", "live 600"]);
        // The holder must be a process of its own, since only that can be killed without an
        // orderly close.
        var start = new ProcessStartInfo("dotnet", [typeof(Tool).Assembly.Location, "drive", _folder["holding"], "--data-dir", _folder["data"]])
        {
            RedirectStandardOutput = true,
        };
        using (var holder = Process.Start(start)!)
        {
            try
            {
                // ReadLine blocks until the script runs, by which time the folder is taken. Going
                // on sooner would let the second copy win the race.
                Assert.Equal("holding", holder.StandardOutput.ReadLine());
                // What a start clears away, as a save cut short would leave it.
                File.WriteAllText(_folder["data/stray.tmp"], "");

                Assert.Equal(1, Drive("quit"));
                Assert.StartsWith($"Fernhollow is already running on the data folder {_folder["data"]}", _errors.ToString());
                // The refusal has to come before the clearing of leftovers, as the running copy
                // may still be writing such a file.
                Assert.True(File.Exists(_folder["data/stray.tmp"]));
            }
            finally
            {
                // This is done even when an assertion fails, or the process would outlive the
                // test. Waiting for the exit matters, because the folder is free only once the
                // process is gone.
                holder.Kill();
                holder.WaitForExit();
            }
        }

        // The writer still has the refusal in it, which would spoil the next check for no errors.
        _errors.GetStringBuilder().Clear();
        Assert.Equal((0, ""), (Drive("wait 0.5", "quit"), _errors.ToString()));
    }

    [Fact]
    public void ASoakRepeatsItselfFromItsSeed()
    {
        // Each run has its own output so that the two can be compared whole, while errors go to
        // the shared writer.
        string Soak()
        {
            using var output = new StringWriter();
            Assert.Equal(0, Tool.Run(["soak", "--seed", "7", "--minutes", "1.5", "--all-features"], output, _errors));
            return output.ToString();
        }

        var first = Soak();
        Assert.Equal("", _errors.ToString());
        Assert.StartsWith("seed 7", first);
        Assert.Contains("passed 1.", first);
        Assert.Equal(first, Soak());
    }

    [Fact]
    public void ACampaignFollowsTheTutorialAndWinsLevelAfterLevel()
    {
        Assert.Equal(0, Tool.Run(["campaign", "--to", "3", "--data-dir", _folder["data"]], _output, _errors));
        Assert.Equal("", _errors.ToString());
        Assert.Matches(@"^level 1 won in [\d.]+ min\s+level 2 won in [\d.]+ min\s+level 3 won in [\d.]+ min\s*$", _output.ToString());
    }

    [Fact]
    public void TheGalleryDrawsOnlyThePagesAskedFor()
    {
        Assert.Equal(0, Tool.Run(["gallery", _folder.Path, "--only", "LogoPanel"], _output, _errors));

        // This is the whole content of the folder, so a page drawn without being asked for would
        // fail here.
        Assert.Equal([_folder["LogoPanel.png"]], Directory.GetFiles(_folder.Path));
        using var picture = SKBitmap.Decode(_folder["LogoPanel.png"]);
        // Shading and smoothed edges give a drawn page many colours, while a blank one has a few
        // at most.
        Assert.True(picture.Pixels.Distinct().Count() > 500, "The picture is blank.");
    }

    [Fact]
    public void TheSameSeedGivesTheSameRun()
    {
        Assert.Equal(Run(seed: 5), Run(seed: 5));
        Assert.NotEqual(Run(seed: 5), Run(seed: 6));

        static string[] Run(int seed)
        {
            using var game = TestGame.Booted(configure: host => host with { Seed = seed });
            var places = Scenes.AllObjects().Select(placed => $"{placed.Position}");
            // The run is boiled down to its frame count, the next random number, the object tree
            // and the positions. The random number gives away a differing count of draws even
            // where nothing visible changed.
            return [$"{Time.FrameCount} {Chance.Value}", .. game.Tree(), .. places];
        }
    }

    /// <summary>
    /// Overwrites the previous script and returns the tool's exit code.
    /// </summary>
    private int Drive(params string[] script)
    {
        File.WriteAllLines(_folder["script"], script);
        return Tool.Run(["drive", _folder["script"], "--data-dir", _folder["data"]], _output, _errors);
    }
}
