using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>
/// Sets each level's limit and star scores from the bot's play. First the bot plays far past the limit, and the limit becomes
/// the moves or seconds within which it won as often as the curve asks; then it plays with that limit, and the scores of its
/// wins set the stars: nearly every win earns one, and about one in four earns three.
/// </summary>
public sealed class Tuning(List<int> levels, int runs, int seed, int workers)
{
    /// <summary>How far past its limit the bot may play, and at the least how many moves or seconds.</summary>
    private const int Reach = 3;
    private const int LeastMoves = 60;
    private const int LeastSeconds = 240;
    private const int FewestMoves = 5;

    private const double OneStar = 0.95;
    private const double TwoStars = 0.45;
    private const double ThreeStars = 0.75;
    private const int ScoreStep = 10;

    public void Run(TextWriter output)
    {
        var folder = LevelFiles.Folder;
        var files = levels.ToDictionary(level => level, level => LevelFiles.Read(folder, level));
        var pool = new RunPool(workers, folder, output);

        var past = pool.Play([.. levels.SelectMany(level => Runs(level, Past(files[level])))]).ToLookup(run => run.Run.Number);
        var limits = levels.ToDictionary(level => level, level => LimitFor(
            Difficulty.TargetFor(level), runs, past[level].Where(run => run.IsWon).Select(run => run.Used), Past(files[level])));

        var within = pool.Play([.. levels.SelectMany(level => Runs(level, limits[level]))]).ToLookup(run => run.Run.Number);
        var seeds = WinningSeeds.Read();
        output.WriteLine("level\tpast limit\tlimit\twins\tstar scores");
        foreach (var level in levels)
        {
            var wins = within[level].Where(run => run.IsWon).OrderBy(run => run.Run.Seed).ToList();
            var scores = wins.Count == 0
                ? (files[level].score1, files[level].score2, files[level].score3)
                : ScoresOf(wins.Select(win => win.Score));
            LevelFiles.WriteLimits(folder, level, limits[level], scores);
            if (wins.Count > 0)
                seeds[level] = wins[0].Run.Seed;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{level}\t{past[level].Count(run => run.IsWon)}/{runs}\t{limits[level]}\t{wins.Count}/{runs}\t{scores}"));
        }

        WinningSeeds.Write(seeds);
        if (pool.Failures.Count > 0)
            throw new ToolException(string.Join(Environment.NewLine, pool.Failures));
    }

    private IEnumerable<LevelRun> Runs(int level, int limit) =>
        Enumerable.Range(seed, runs).Select(run => new LevelRun(level, run, Tapper.Bot, limit));

    private static int Past(Level level) =>
        Math.Max(level.limit * Reach, level.limitType == LimitType.Time ? LeastSeconds : LeastMoves);

    /// <summary>The fewest moves or seconds within which the bot won the share of its runs that the curve asks for.</summary>
    /// <param name="target">The share of runs to win.</param>
    /// <param name="runs">How many runs were played.</param>
    /// <param name="usedByWins">The moves or seconds that each won run used.</param>
    /// <param name="reach">How far past the limit the runs went: the limit when too few of them won.</param>
    public static int LimitFor(double target, int runs, IEnumerable<int> usedByWins, int reach)
    {
        var needed = Math.Max((int)Math.Ceiling(target * runs), 1);
        var used = usedByWins.Order().ToList();
        return used.Count < needed ? reach : Math.Max(used[needed - 1], FewestMoves);
    }

    /// <summary>Star scores for the scores of won runs: nearly every win earns one star, and one in four earns three.</summary>
    public static (int One, int Two, int Three) ScoresOf(IEnumerable<int> winScores)
    {
        var scores = winScores.Order().ToList();
        int At(double share) => scores[Math.Clamp((int)(share * scores.Count), 0, scores.Count - 1)];
        var one = Round(scores[0] * OneStar);
        var two = Math.Max(Round(At(TwoStars)), one + ScoreStep);
        var three = Math.Max(Round(At(ThreeStars)), two + ScoreStep);
        return (one, two, three);
    }

    private static int Round(double score) => Math.Max((int)(score / ScoreStep) * ScoreStep, ScoreStep);
}
