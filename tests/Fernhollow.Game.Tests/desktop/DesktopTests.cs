using System.Diagnostics;
using Fernhollow.Desktop;
using SkiaSharp;

namespace Fernhollow.Game.Tests;

public sealed class DesktopTests : IDisposable
{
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
            Environment = { ["SDL_VIDEO_DRIVER"] = "none" },
        };

        using var game = Process.Start(start)!;
        var said = (exitCode == 0 ? game.StandardOutput : game.StandardError).ReadToEnd();
        game.WaitForExit();

        Assert.Contains(words, Assert.Single(said.Trim().Split('\n')));
        Assert.Equal((exitCode, false), (game.ExitCode, Path.Exists(_folder["data"])));
    }
}
