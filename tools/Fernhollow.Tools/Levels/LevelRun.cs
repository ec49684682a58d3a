using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>Who taps in a run.</summary>
public enum Tapper
{
    /// <summary>The goal-seeking bot.</summary>
    Bot,

    /// <summary>The random tapper.</summary>
    Random,
}

/// <summary>One play of one level by one player on one seed, and what came of it.</summary>
/// <param name="Number">The level's number.</param>
/// <param name="Seed">The seed of the game and of the player's own choices.</param>
/// <param name="Tapper">Who plays.</param>
/// <param name="Limit">The moves or seconds to play with; 0 for the level's own limit.</param>
public sealed record LevelRun(int Number, int Seed, Tapper Tapper, int Limit = 0)
{
    /// <summary>Plays the run on a fresh game, so that the seed alone decides what happens.</summary>
    /// <param name="levels">A folder of level files to play from in place of the packaged ones; null for those.</param>
    public RunOutcome Play(string? levels)
    {
        using var game = new HeadlessPlayer(configure: host => host with { Seed = Seed });
        Level? level = levels is null && Limit == 0 ? null : LevelFiles.Read(levels, Number);
        if (level is not null && Limit > 0)
            level.limit = Limit;
        game.StartLevel(Number, level);

        var limit = game.Scene.currentLimit;
        Bot bot = Tapper == Tapper.Bot ? new GoalSeekingBot(Seed) : new RandomBot(Seed);
        var result = bot.Play(game);
        game.CheckForExceptions();
        return new RunOutcome(this, result.Ending, limit - result.LimitLeft, result.Score, result.Stars);
    }

    public string ToLine() => string.Join(' ', Number, Seed, Tapper, Limit);

    public static LevelRun Parse(string line) => line.Split(' ') is [var level, var seed, var player, var limit]
        ? new(ParseNumber(level), ParseNumber(seed), Enum.Parse<Tapper>(player), ParseNumber(limit))
        : throw new ToolException($"\"{line}\" is no run.");

    internal static int ParseNumber(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}

/// <summary>How a run ended.</summary>
/// <param name="Run">The run.</param>
/// <param name="Ending">Won, ran out, or blown up by a time bomb.</param>
/// <param name="Used">The moves or seconds used up when it ended.</param>
/// <param name="Score">The final score, the booster rain included.</param>
/// <param name="Stars">The stars of a win; 0 for a loss.</param>
public sealed record RunOutcome(LevelRun Run, LevelEnding Ending, int Used, int Score, int Stars)
{
    public bool IsWon => Ending == LevelEnding.Won;

    public string ToLine() => string.Join(' ', Run.ToLine(), Ending, Used, Score, Stars);

    public static RunOutcome Parse(string line)
    {
        var words = line.Split(' ');
        if (words.Length != 8)
            throw new ToolException($"\"{line}\" is no outcome.");
        return new(
            LevelRun.Parse(string.Join(' ', words[..4])),
            Enum.Parse<LevelEnding>(words[4]),
            LevelRun.ParseNumber(words[5]),
            LevelRun.ParseNumber(words[6]),
            LevelRun.ParseNumber(words[7]));
    }
}
