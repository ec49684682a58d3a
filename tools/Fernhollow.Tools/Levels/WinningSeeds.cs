using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>
/// For each level, a seed on which the goal-seeking bot wins it: proof that the level can be won, which the build replays.
/// One "level seed" pair a line.
/// </summary>
internal static class WinningSeeds
{
    public static string FileName =>
        Path.GetFullPath(Path.Combine(LevelFiles.Folder, "..", "..", "tools", "Fernhollow.Tools", "Levels", "winning-seeds.txt"));

    public static Dictionary<int, int> Read()
    {
        if (!File.Exists(FileName))
            return [];
        return File.ReadLines(FileName)
            .Where(line => line.Trim() is not ("" or ['#', ..]))
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var level, var seed]
                ? (Level: LevelRun.ParseNumber(level), Seed: LevelRun.ParseNumber(seed))
                : throw new ToolException($"{FileName}: \"{line}\" is not a level and a seed."))
            .ToDictionary(pair => pair.Level, pair => pair.Seed);
    }

    /// <summary>Records the first win of each level whose recorded seed was played and lost, or that has none.</summary>
    public static void Keep(IEnumerable<RunOutcome> outcomes)
    {
        var seeds = Read();
        var changed = false;
        foreach (var level in outcomes.Where(outcome => outcome.Run.Tapper == Tapper.Bot).GroupBy(outcome => outcome.Run.Number))
        {
            var recorded = seeds.TryGetValue(level.Key, out var seed)
                ? level.FirstOrDefault(outcome => outcome.Run.Seed == seed)
                : null;
            if (seeds.ContainsKey(level.Key) && (recorded is null || recorded.IsWon))
                continue;
            if (level.Where(outcome => outcome.IsWon).MinBy(outcome => outcome.Run.Seed) is { } first)
            {
                seeds[level.Key] = first.Run.Seed;
                changed = true;
            }
        }

        if (changed)
            Write(seeds);
    }

    public static void Write(Dictionary<int, int> seeds) => File.WriteAllLines(FileName, [
        "# A seed on which the goal-seeking bot wins each level; the build replays them.",
        .. seeds.OrderBy(pair => pair.Key).Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key} {pair.Value}"))
            .ToArray(),
    ]);
}
