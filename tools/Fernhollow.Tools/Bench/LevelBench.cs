using System.Diagnostics;
using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>How much faster than real time the undrawn game plays each level, and what warm moves still make.</summary>
internal static class LevelBench
{
    /// <summary>The moves that fill the pools before anything is counted.</summary>
    private const int WarmingMoves = 3;

    public static readonly string[] Details =
    [
        "--levels N plays levels 1 to N undrawn with the bot instead, and prints how many times faster than real time each ran.",
        "A first, untimed play of level 1 compiles the game's code. Each level is then timed from its first tap until",
        "the popup after its end, in game time and on the machine's own clock. \"made\" counts the objects instantiated",
        "by its moves after the first three, until the level ends: new kinds of booster or effect that the level had not",
        "used yet, and nothing once all are known.",
    ];

    public static void Run(PlayerOptions options, int count, TextWriter output)
    {
        Play(options, 1);
        var all = new Timing(0, 0, 0, 0, null);
        for (var number = 1; number <= count; number++)
        {
            var run = Play(options, number);
            all = new(all.Played + run.Played, all.Clock + run.Clock, all.Processor + run.Processor, all.Made + run.Made, null);
            output.WriteLine(run.Describe($"level {number}"));
        }

        output.WriteLine(all.Describe("all"));
    }

    private static Timing Play(
        PlayerOptions options, int number)
    {
        using var game = options.CreatePlayer();
        game.StartLevel(number);
        var bot = new GoalSeekingBot(options.Seed);
        var scene = game.Scene;
        var clock = Stopwatch.StartNew();
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        var start = Time.RealPrecise;
        var (moves, made) = (0, 0);
        while (true)
        {
            var before = Templates.InstancesMade;
            if (!bot.TapOnce(game))
                break;

            game.UntilBoardRests();
            if (++moves > WarmingMoves && !scene.gameFinished)
                made += Templates.InstancesMade - before;
        }

        var result = bot.Play(game);
        clock.Stop();
        processor = Process.GetCurrentProcess().TotalProcessorTime - processor;
        game.CheckForExceptions();
        return new(Time.RealPrecise - start, clock.Elapsed.TotalSeconds, processor.TotalSeconds, made, result with { Taps = moves });
    }

    /// <param name="Played">Game time, in seconds.</param>
    /// <param name="Clock">Seconds on the machine's clock.</param>
    /// <param name="Processor">Seconds of processor time that the tool used, which other work on the machine does not swell.</param>
    /// <param name="Made">Objects instantiated by warm moves.</param>
    private sealed record Timing(double Played, double Clock, double Processor, int Made, LevelResult? Result)
    {
        public string Describe(string what) => string.Create(
            CultureInfo.InvariantCulture,
            $"{what}: {Played:0.0} s of play in {Clock:0.00} s ({Processor:0.00} s of processor), " +
            $"{Played / Clock:0} times real time ({Played / Processor:0} by processor time), made {Made}") +
            (Result is null ? "" : $": {Result}");
    }
}
