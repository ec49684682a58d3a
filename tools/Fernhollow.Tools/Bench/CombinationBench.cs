using System.Diagnostics;

namespace Fernhollow.Tools;

/// <summary>
/// Times the frames of colour combinations at the middle of a full 9 x 9 board, from the tap until the board rests. Each frame is followed
/// at once by Skia drawing the same pictures bare on the same surface, so that both meet the same machine at the same moment.
/// </summary>
internal static class CombinationBench
{
    /// <summary>The colour bomb's partners: the heaviest things that a tap can start, each under its name in the figures.</summary>
    private static readonly (string Name, char Mark)[] Partners = [("two_tops", '@'), ("top_rocket", '-')];

    /// <summary>
    /// Plays every combination once to warm up, then <paramref name="rounds"/> times measured. Gives the times of each
    /// combination by name, and of all of them together under "".
    /// </summary>
    public static Dictionary<string, FrameTimes> Run(PlayerOptions options, int rounds)
    {
        using var game = BenchScreen.CreatePlayer(options);
        using var screen = new BenchScreen();
        using var bare = new BareDrawing();
        var measured = new Dictionary<string, FrameTimes> { [""] = new() };
        // The first round rasterises the art at its sizes and compiles the code; neither belongs to a frame's cost.
        for (var round = 0; round <= rounds; round++)
        {
            foreach (var (name, mark) in Partners)
            {
                FrameTimes[] times = round == 0 ? [] : [measured[""], measured.TryGetValue(name, out var kept) ? kept : measured[name] = new()];
                Play(game, screen, bare, BenchLevel.With((BenchLevel.Middle, '@'), (BenchLevel.Middle + 1, mark)), times);
            }
        }

        game.CheckForExceptions();
        return measured;
    }

    private static void Play(HeadlessPlayer game, BenchScreen screen, BareDrawing bare, Level level, FrameTimes[] times)
    {
        game.StartLevel(BenchLevel.Number, level);
        game.UntilBoardRests();
        game.Settle();

        var scene = game.Scene;
        var point = ScreenSpace.FromWorld(Camera.Main, new Vector3(scene.tilePositions[BenchLevel.Middle], 0));
        var score = scene.GetGameState().score;
        var pictures = new List<DrawnPicture>();
        Input.Report(InputEvent.PointerDown(point));
        Frame(game, screen, bare, pictures, times);
        Input.Report(InputEvent.PointerUp(point));
        do
            Frame(game, screen, bare, pictures, times);
        while (!scene.IsSettled && !scene.gameFinished);

        if (scene.GetGameState().score == score)
            throw new ToolException("The combination's tap was not taken.");
    }

    private static void Frame(
        HeadlessPlayer game, BenchScreen screen, BareDrawing bare, List<DrawnPicture> pictures, FrameTimes[] times)
    {
        var start = Stopwatch.GetTimestamp();
        game.Step();
        var updated = Stopwatch.GetTimestamp();

        pictures.Clear();
        DrawnPictures.Into = pictures;
        try
        {
            screen.DrawGame();
        }
        finally
        {
            DrawnPictures.Into = null;
        }

        var drawn = Stopwatch.GetTimestamp();
        bare.Draw(screen.Canvas, pictures);
        var done = Stopwatch.GetTimestamp();
        foreach (var kept in times)
            kept.Add(updated - start, drawn - updated, done - drawn);
    }
}
