namespace Fernhollow.Tools;

/// <summary>
/// Counts the bytes that whole frames, logic and drawing, allocate on the game's thread while nothing happens: in the lobby,
/// on a board at rest before its hint appears, and on one at rest while an owned booster waits for its tile.
/// </summary>
internal static class IdleBench
{
    /// <summary>Two seconds of the lobby.</summary>
    private const int LobbyFrames = 120;

    /// <summary>Moves played first, so that the art of what they make has been drawn once before the frames are counted.</summary>
    private const int WarmingMoves = 4;

    /// <summary>Long enough for the score to count up, the last sparks of a clear to fade and a new booster to settle.</summary>
    private const double AfterClearSeconds = 1;

    /// <summary>
    /// More than are left, after the wait above, of the two seconds before a resting board shows its hint; and a second of
    /// the wait of a chosen booster, under which no hint comes.
    /// </summary>
    private const int MostBoardFrames = 60;

    /// <summary>An early level that every build has, past the first one's lesson.</summary>
    private const int LevelNumber = 2;

    public static (double Lobby, double Board, double Armed) Run(PlayerOptions options) =>
        (Lobby(options), Board(options, armed: false), Board(options, armed: true));

    private static double Lobby(PlayerOptions options)
    {
        using var game = BenchScreen.CreatePlayer(options);
        using var screen = new BenchScreen();
        game.Boot();
        game.UntilLobby();
        // A first pass draws the art once; the lobby's tips and sparkles have then played for a while.
        Count(game, screen, LobbyFrames, () => true);
        var bytes = Count(game, screen, LobbyFrames, () => true);
        game.CheckForExceptions();
        return bytes;
    }

    /// <summary>
    /// A game of its own, which goes straight to the board as the combinations do, so that its level is the one given. Armed,
    /// the player owns a hammer and chooses it by its button once the board rests, and the frames count while it waits.
    /// </summary>
    private static double Board(PlayerOptions options, bool armed)
    {
        using var game = BenchScreen.CreatePlayer(options);
        using var screen = new BenchScreen();
        var level = BenchLevel.With();
        if (armed)
        {
            game.Boot();
            OwnedBoosters.Add(BoosterType.Hammer, 1);
            level.availableBoosters[BoosterType.Hammer] = true;
        }

        game.StartLevel(BenchLevel.Number, level);
        var scene = game.Scene;
        var bot = new GoalSeekingBot(options.Seed);
        for (var move = 0; move < WarmingMoves; move++)
        {
            bot.TapOnce(game);
            game.UntilBoardRests();
            Count(game, screen, LobbyFrames, () => true);
        }

        bot.TapOnce(game);
        game.UntilBoardRests();
        if (armed)
            game.Click(scene.buyHammerButton.Owner);

        // Drawn, unlike a wait, so that the score and moves that change meanwhile, and the overlay and prompt of an armed
        // booster as they fade in, are not first drawn in a counted frame.
        Count(game, screen, (int)(AfterClearSeconds / HeadlessHost.FrameSeconds), () => true);
        var bytes = Count(game, screen, MostBoardFrames, () => scene.IsSettled && scene.AcceptsTaps
            && (armed ? scene.ArmedBooster == BoosterType.Hammer : !scene.suggestedMatch));
        game.CheckForExceptions();
        return bytes;
    }

    /// <summary>The mean bytes of up to so many frames, stopping before the first in which the condition fails.</summary>
    private static double Count(HeadlessPlayer game, BenchScreen screen, int frames, Func<bool> condition)
    {
        long bytes = 0;
        var counted = 0;
        for (; counted < frames; counted++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            screen.DrawGame();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (!condition())
                break;
            bytes += allocated;
        }

        return counted == 0 ? throw new ToolException("No frame was idle.") : bytes / (double)counted;
    }
}
