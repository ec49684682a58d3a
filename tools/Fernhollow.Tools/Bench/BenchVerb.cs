/*
 * Reads the options, then takes one of two paths: with --levels only the level benchmark runs,
 * otherwise Measure runs the combination, idle and simulation benchmarks one after another.
 * Measure prints each benchmark's figures before it starts the next, so a late failure still
 * leaves the earlier lines. Bad options end in a UsageException before any benchmark starts.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Fernhollow.Tools;

/// <summary>Measures the game's speed and prints one "name value" a line. Its figures mean something only in a Release build.</summary>
internal sealed class BenchVerb() : Verb(
    "bench",
    $"[--rounds N] [--minutes M] [--levels N] {PlayerOptions.Usage}",
    "Measure frames against Skia alone, the allocations of idle frames, and the speed of the game without drawing.")
{
    public override IEnumerable<string> Details =>
    [
        "Run it on a Release build on a quiet machine. It prints:",
        "    frame_ratio            a 9 x 9 board's frames during colour combinations, over Skia drawing the same pictures bare",
        "    update_share           the game logic's share of those frames",
        "    idle_bytes_per_frame   bytes allocated by an idle frame, the largest of lobby_, board_ and armed_bytes_per_frame",
        "    sim_speed              game time over real time while the bot plays from a fresh start, without drawing",
        "--rounds N plays each combination N times after one to warm up (3); --minutes M is the game time played for sim_speed (10).",
        .. LevelBench.Details,
    ];

    public override void Run(CommandLine arguments, TextWriter output)
    {
        var rounds = arguments.Option("--rounds", fallback: 3);
        var minutes = arguments.Option("--minutes", fallback: 10.0);
        var levels = arguments.Option("--levels");
        var options = PlayerOptions.Read(arguments);
        arguments.End();
        // This holds with --levels too, although that path uses neither value.
        if (rounds < 1 || minutes <= 0)
            throw new UsageException("--rounds and --minutes must be above 0.");
        // The warning goes to the error stream, so that the output holds nothing but figures. The
        // run goes on regardless.
        if (typeof(BenchVerb).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled == true)
            Console.Error.WriteLine("This is a Debug build: its figures say little about the game's speed.");

        if (levels is not null)
            LevelBench.Run(options, CountOf(levels), output);
        else
            Measure(options, rounds, minutes, output);
    }

    /// <summary>
    /// Text that is no whole number is refused just as 0 is: "2.5" and "abc" both throw.
    /// </summary>
    private static int CountOf(string levels) => int.TryParse(levels, CultureInfo.InvariantCulture, out var count) && count >= 1
        ? count
        : throw new UsageException("--levels must be 1 or more.");

    private static void Measure(PlayerOptions options, int rounds, double minutes, TextWriter output)
    {
        var combinations = CombinationBench.Run(options, rounds);
        // The empty name holds the times of all combinations together, which is why the loop below
        // leaves it out and prints the named ones with their name as a suffix.
        var frames = combinations[""];
        Print(output, "frame_ratio", frames.Ratio);
        Print(output, "update_share", frames.UpdateShare);
        // The times are sums over all measured frames, so they are divided by the frame count: 1.2
        // seconds over 100 frames print as 12.
        Print(output, "frame_ms", 1000 * (frames.Update + frames.Draw) / frames.Frames);
        Print(output, "bare_frame_ms", 1000 * frames.Bare / frames.Frames);
        Print(output, "frames", frames.Frames);
        foreach (var (name, times) in combinations.Where(pair => pair.Key != ""))
        {
            Print(output, $"frame_ratio_{name}", times.Ratio);
            Print(output, $"frame_ms_{name}", 1000 * (times.Update + times.Draw) / times.Frames);
        }

        var (lobby, board, armed) = IdleBench.Run(options);
        // The worst of the three states counts, so a rise in any one of them can't hide in an
        // average.
        Print(output, "idle_bytes_per_frame", Math.Max(lobby, Math.Max(board, armed)));
        Print(output, "lobby_bytes_per_frame", lobby);
        Print(output, "board_bytes_per_frame", board);
        Print(output, "armed_bytes_per_frame", armed);

        Print(output, "sim_speed", SimulationBench.Run(options, minutes * 60));
    }

    /// <summary>
    /// Whole values print without decimals and others with at most three: 12 gives "12", 0.12345
    /// gives "0.123". The invariant culture keeps the point as decimal sign on every machine.
    /// </summary>
    private static void Print(TextWriter output, string name, double value) =>
        output.WriteLine($"{name} {value.ToString(value == Math.Floor(value) ? "0" : "0.###", CultureInfo.InvariantCulture)}");
}
