using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>One level's figures over many runs.</summary>
/// <param name="Runs">The runs of each tapper.</param>
/// <param name="BotWins">How many the goal-seeking bot won.</param>
/// <param name="RandomWins">How many the random tapper won.</param>
/// <param name="MeanStars">The mean stars of the bot's wins; 0 without any.</param>
/// <param name="Stars">How many of the bot's wins earned 0, 1, 2 and 3 stars.</param>
internal sealed record LevelFigures(int Runs, int BotWins, int RandomWins, double MeanStars, int[] Stars)
{
    public double BotShare => (double)BotWins / Runs;

    public double RandomShare => (double)RandomWins / Runs;
}

/// <summary>What many runs of many levels came to, a row a level and a summary against the curve.</summary>
internal sealed class Measurement(IEnumerable<RunOutcome> outcomes)
{
    private readonly ILookup<int, RunOutcome> _byLevel = outcomes.ToLookup(outcome => outcome.Run.Number);

    public LevelFigures Of(int level)
    {
        var bot = _byLevel[level].Where(outcome => outcome.Run.Tapper == Tapper.Bot).ToList();
        var wins = bot.Where(outcome => outcome.IsWon).ToList();
        var stars = new int[4];
        wins.ForEach(win => stars[win.Stars]++);
        return new(
            bot.Count,
            wins.Count,
            _byLevel[level].Count(outcome => outcome.Run.Tapper == Tapper.Random && outcome.IsWon),
            wins.Count == 0 ? 0 : wins.Average(win => win.Stars),
            stars);
    }

    /// <summary>Says how the levels stand against their bands, how the random tapper fared, and what stars wins earned.</summary>
    public void Summarise(TextWriter output)
    {
        var levels = _byLevel.Select(level => level.Key).Order().ToList();
        var figures = levels.ToDictionary(level => level, Of);
        var outside = levels.Where(level =>
        {
            var (least, most) = Difficulty.BandFor(level);
            return figures[level].BotShare < least || figures[level].BotShare > most;
        }).ToList();
        var later = levels.Where(level => level > Difficulty.LastTeachingLevel).Select(level => figures[level]).ToList();
        var stars = new int[4];
        foreach (var level in figures.Values)
        {
            for (var count = 0; count < stars.Length; count++)
                stars[count] += level.Stars[count];
        }

        var wins = stars.Sum();
        string Show(int level) => string.Create(CultureInfo.InvariantCulture, $"{level} ({figures[level].BotShare:P0})");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"""
            {levels.Count} levels; outside their band: {(outside.Count == 0 ? "none" : string.Join(' ', outside.Select(Show)))}
            under 20% for the bot: {levels.Count(level => figures[level].BotShare < 0.2)}
            from level 12 on, the bot won {later.Sum(row => row.BotWins)}, the random tapper {later.Sum(row => row.RandomWins)}
            of the bot's {wins} wins, {Share(wins - stars[0], wins)} earned a star and {Share(stars[3], wins)} three
            """));
    }

    private static string Share(int part, int whole) =>
        whole == 0 ? "-" : ((double)part / whole).ToString("P0", CultureInfo.InvariantCulture);
}
