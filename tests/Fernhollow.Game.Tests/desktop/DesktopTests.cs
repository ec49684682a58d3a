using System.Diagnostics;
using System.Runtime.InteropServices;
using Fernhollow.Desktop;
using SkiaSharp;

namespace Fernhollow.Game.Tests;

public sealed class DesktopTests : IDisposable
{
    /// <summary>The number of the signal of a polite kill.</summary>
    private const int Terminate = 15;

    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(750, 1334, 750, 0, 750, 1334)]
    [InlineData(1375, 667, 500, 667, 0, 0)] // bars at the sides
    [InlineData(375, 1067, 75, 300, 75, 567)] // bars above and below
    public void AWindowPixelMapsIntoTheLetterbox(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), Letterbox.Fit(new SKSizeI(width, height)).ToScreen(new Vector2(x, y)));

    [Theory]
    [InlineData("--version", 0, "Fernhollow 1.")]
    [InlineData("--fast", 2, "no option --fast")]
    [InlineData("--all-features", 1, "needs a display")]
    public void WithoutADisplayTheProgramSaysOneLineAndChangesNothing(string option, int exitCode, string words)
    {
        string[] arguments = [option, "--data-dir", _folder["data"]];
        var start = new ProcessStartInfo("dotnet", [typeof(Letterbox).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // A display of the machine that runs the tests must not get a box that waits for a click.
            Environment = { ["SDL_VIDEO_DRIVER"] = "none", [RefusalBox.Variable] = "1" },
        };

        using var game = Process.Start(start)!;
        var said = (exitCode == 0 ? game.StandardOutput : game.StandardError).ReadToEnd();
        game.WaitForExit();

        Assert.Contains(words, Assert.Single(said.Trim().Split('\n')));
        Assert.Equal((exitCode, false), (game.ExitCode, Path.Exists(_folder["data"])));
    }

    [Fact]
    public void ATerminationSignalEndsAStartThatIsHeldUp()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Letterbox).Assembly.Location, "--data-dir", _folder["data"]])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "none", [RefusalBox.Variable] = "1", [DesktopHost.HoldVariable] = "600" },
        };
        using var game = Process.Start(start)!;
        try
        {
            // Once the hold has begun, the signals are handled.
            Assert.StartsWith("Holding the start", game.StandardOutput.ReadLine());
            Assert.Equal(0, Kill(game.Id, Terminate));

            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(5)), "the held start went on after the signal");
            Assert.Equal(128 + Terminate, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
    }

    /// <summary>The watchdog that a first signal starts, with the loop's answer and the quit's end handed in.</summary>
    [Theory]
    [InlineData(PosixSignal.SIGTERM, false, false, 143)] // a start or a frame that never comes back
    [InlineData(PosixSignal.SIGINT, false, false, 130)]
    [InlineData(PosixSignal.SIGHUP, false, false, 129)]
    [InlineData(PosixSignal.SIGTERM, true, false, 143)] // a quit that never ends
    [InlineData(PosixSignal.SIGTERM, true, true, null)] // an orderly quit, which ends the process itself
    public async Task ASignalThatTheGameDoesNotAnswerInTimeEndsTheProcess(PosixSignal signal, bool answers, bool finishes, int? code)
    {
        int? endedWith = null;
        var never = TimeSpan.FromMinutes(10);
        var signals = new QuitSignals(exitCode => endedWith = exitCode, answers ? never : TimeSpan.Zero, finishes ? never : TimeSpan.Zero);

        signals.Receive(signal);
        if (answers)
            signals.BeginQuit();
        if (finishes)
            signals.Dispose();

        await signals.Watchdog!.WaitAsync(never);
        Assert.Equal((true, code), (signals.Received, endedWith));
        signals.Dispose();
    }

    [Theory]
    [InlineData(true, ":0", null, null, false, true)] // from a launcher on X
    [InlineData(true, null, "wayland-0", null, false, true)] // on Wayland
    [InlineData(true, "", "", null, false, false)] // with no display named
    [InlineData(true, null, null, null, true, true)] // on Windows or macOS, which always have one
    [InlineData(false, ":0", null, null, false, false)] // from a terminal, which shows the words
    [InlineData(false, null, null, null, true, false)]
    [InlineData(true, ":0", null, "1", false, false)] // turned off, as a script does
    [InlineData(true, null, null, "yes", true, false)]
    [InlineData(true, ":0", null, "", false, true)] // an empty setting turns nothing off
    public void ARefusedStartShowsABoxOnlyOnADisplayAndOffATerminal(
        bool isErrorRedirected, string? display, string? wayland, string? off, bool hasDisplayAlways, bool shown)
    {
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = wayland,
            [RefusalBox.Variable] = off,
        };

        Assert.Equal(shown, RefusalBox.IsWanted(environment.GetValueOrDefault, isErrorRedirected, hasDisplayAlways));
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
