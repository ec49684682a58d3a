/*
 * Measures, tunes or replays levels by turning a range of them into runs and handing these to a
 * `RunPool`, whose worker processes play them. `Run` reads the options and picks one of three
 * paths: `Measure` plays both tappers and prints the table, `Tuning` rewrites limits and star
 * scores, and `Replay` plays one recorded seed a level. The same verb is also the worker's end of
 * the pool, which `Run` settles before it reads the other options. Failures gather in the pool
 * while the runs go on, and `Fail` turns them into one exception at the end.
 */
using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>Plays levels many times over: to see how hard they are, to set limits and stars, or to prove them winnable.</summary>
internal sealed class LevelsVerb() : Verb(
    "levels",
    "[--from A] [--to B] [--runs N] [--seed S] [--workers W] [--curve FILE | --tune | --replay]",
    "Play levels A to B with the goal-seeking bot and the random tapper, N runs each from seed S, on W cores.")
{
    /// <summary>
    /// With the default 40 runs, tuning plays seeds 1000 to 1039 and measuring 0 to 39, so a limit
    /// is then measured on other seeds than it was tuned on.
    /// </summary>
    private const int TuningSeed = 1000;

    public override IEnumerable<string> Details =>
    [
        "Prints one tab-separated row a level: level, runs, bot wins, random wins, mean stars of the bot's wins.",
        "A summary and the runs that threw or hung go to the error stream; any of those makes the verb fail.",
        $"A level whose winning seed in {Path.GetFileName(WinningSeeds.FileName)} lost, or that has none, gets its first win's.",
        "    --curve   also draw the shares of wins as an SVG picture",
        $"    --tune    let the bot play past the limit (from seed {TuningSeed} unless S is given), then write into",
        "              content/levels the limit that it wins as often as the curve asks and the star scores of its wins",
        $"    --replay  play each level's winning seed from {Path.GetFileName(WinningSeeds.FileName)} and fail unless it wins",
    ];

    public override void Run(CommandLine arguments, TextWriter output)
    {
        // `RunPool` starts its workers with this flag. Standard output then carries the answers,
        // one line a run, so nothing else may be written to it here.
        if (arguments.Flag(RunPool.WorkerFlag))
        {
            var folder = arguments.Option("--levels");
            arguments.End();
            RunPool.Serve(folder, Console.In, output);
            return;
        }

        var tune = arguments.Flag("--tune");
        var replay = arguments.Flag("--replay");
        var from = arguments.Option("--from", fallback: 1);
        var to = arguments.Option("--to", fallback: Define.MAX_LEVEL);
        var runs = arguments.Option("--runs", fallback: 40);
        var seed = arguments.Option("--seed", fallback: tune ? TuningSeed : 0);
        var workers = arguments.Option("--workers", fallback: Environment.ProcessorCount);
        var curve = arguments.Option("--curve");
        arguments.End();
        if (from < 1 || to > Define.MAX_LEVEL || from > to || runs < 1 || workers < 1 || (tune && replay))
            throw new UsageException("Levels run from 1 to 220, and runs and workers number one or more.");

        // Both ends count: from 3 to 5 gives 5 - 3 + 1 = 3 levels.
        var levels = Enumerable.Range(from, to - from + 1).ToList();
        if (replay)
            Replay(levels, workers);
        else if (tune)
            new Tuning(levels, runs, seed, workers).Run(Console.Error);
        else
            Measure(levels, runs, seed, workers, curve, output);
    }

    private static void Measure(List<int> levels, int runs, int seed, int workers, string? curve, TextWriter output)
    {
        var pool = new RunPool(workers, null, Console.Error);
        // Both tappers get the same seeds, from `seed` to `seed + runs - 1`: two levels at 40 runs
        // make 2 × 2 × 40 = 160 runs. A run that fails leaves no outcome, so a row can show fewer
        // runs than were asked for.
        var outcomes = pool.Play([
            .. from level in levels
            from tapper in Enum.GetValues<Tapper>()
            from run in Enumerable.Range(seed, runs)
            select new LevelRun(level, run, tapper),
        ]);

        var table = new Measurement(outcomes);
        // Outcomes come back in no set order, so the rows follow the list of levels instead.
        foreach (var level in levels)
        {
            var row = table.Of(level);
            var stars = row.MeanStars.ToString("0.00", CultureInfo.InvariantCulture);
            output.WriteLine(string.Join('\t', level, row.Runs, row.BotWins, row.RandomWins, stars));
        }

        table.Summarise(Console.Error);
        if (curve is not null)
            File.WriteAllText(curve, CurvePicture.Draw(levels.ToDictionary(level => level, table.Of)));
        // Has to precede `Fail`, which may throw: one failed run then doesn't cost the new winning
        // seeds.
        WinningSeeds.Keep(outcomes);
        Fail(pool);
    }

    private static void Replay(List<int> levels, int workers)
    {
        var seeds = WinningSeeds.Read();
        var missing = levels.Where(level => !seeds.ContainsKey(level)).ToList();
        var pool = new RunPool(workers, null, Console.Error);
        // Levels without a seed are left out before `seeds[level]` is looked up, which would throw
        // for them, and join the failures afterwards.
        var lost = pool.Play([.. levels.Where(seeds.ContainsKey).Select(level => new LevelRun(level, seeds[level], Tapper.Bot))])
            .Where(outcome => !outcome.IsWon)
            .Select(lost => $"level {lost.Run.Number} was not won on seed {lost.Run.Seed}: it {lost.Ending} after {lost.Used}")
            .Concat(missing.Select(level => $"level {level} has no winning seed"))
            .ToList();
        // Joins lost and missing levels to the runs that threw or hung, so that the count below
        // covers all three.
        pool.Failures.AddRange(lost);
        if (pool.Failures.Count == 0)
            Console.Error.WriteLine($"{levels.Count} levels won on their seeds.");
        else
            pool.Failures.Add("After a change to the rules or the bot, \"levels --from N --to N\" records a new seed for N.");
        Fail(pool);
    }

    private static void Fail(RunPool pool)
    {
        if (pool.Failures.Count > 0)
            throw new ToolException(string.Join(Environment.NewLine, pool.Failures));
    }
}
