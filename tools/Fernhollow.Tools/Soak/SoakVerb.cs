/*
 * Reads the options of a soak run, builds one headless game and lets a Monkey play it for the
 * requested game time. The same seed goes into the player options and the monkey, and it is
 * printed before anything can go wrong. A ToolException or SoakFailure becomes a report with a
 * picture and the last actions, while other exceptions pass through as they are. A run without
 * harm ends with the monkey's summary.
 */
using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>Lets a monkey loose on the game for a while of game time, and fails at the first sign of harm.</summary>
internal sealed class SoakVerb() : Verb(
    "soak",
    "[--seed N] [--minutes M] [--data-dir DIR] [--all-features] [--tutorial] [--language en|id|zh] [--servers URL]",
    "Click, drag, press, resize, pause, move the clock and restart at random for M minutes of game time (10).")
{
    public override IEnumerable<string> Details =>
    [
        "It also sends several inputs at once, clicks on while a screen changes, resizes or minimises in the middle of an",
        "animation, sets the clock back as well as on, and kills the game in the middle of a move.",
        "It fails on an exception, on a state from which the lobby can't be reached, on a negative balance or count,",
        "and on objects, listeners, timers, routines or tweens that keep growing. It prints its seed, and on a failure",
        "the last actions; the same seed repeats the run on fresh data. Without --seed it picks one. With --tutorial it",
        "plays as a new player whom the tutorial leads, and who follows it no more than anything else.",
    ];

    public override void Run(CommandLine arguments, TextWriter output)
    {
        var launch = LaunchOptions.Read(arguments);
        // TickCount is negative for part of a long uptime; the mask clears the sign bit, so a
        // picked seed is 0 or above (-1 would become 2147483647).
        var seed = arguments.Option("--seed", fallback: Environment.TickCount & int.MaxValue);
        var minutes = arguments.Option("--minutes", fallback: 10.0);
        var options = PlayerOptions.Read(arguments) with { Seed = seed };
        var dataFolder = arguments.Option("--data-dir");
        var tutorial = arguments.Flag("--tutorial");
        arguments.End();
        if (minutes <= 0)
            throw new UsageException("--minutes must be above 0.");

        output.WriteLine($"seed {seed}");
        using var game = options.CreatePlayer(dataFolder);
        game.PlaysTutorial = tutorial;
        var monkey = new Monkey(game, seed, launch);
        try
        {
            monkey.Run(TimeSpan.FromMinutes(minutes), output);
        }
        catch (Exception error) when (error is ToolException or SoakFailure)
        {
            // The exception thrown below has no inner one, so what the game threw must go into the
            // text here or be lost.
            var cause = error.InnerException is { } thrown ? $"\nThe game threw {thrown}" : "";
            var picture = Path.Combine(Path.GetTempPath(), $"soak-{seed}.png");
            // The game is disposed only when Run is left, after this handler, so its screen can
            // still be taken.
            game.Shot(picture);
            throw new ToolException(
                $"Seed {seed} failed after {monkey.GameTime.TotalMinutes.ToString("0.0", CultureInfo.InvariantCulture)} min: " +
                $"{error.Message}{cause}\nThe screen is in {picture}. Last actions:\n    {string.Join("\n    ", monkey.LastActions)}");
        }

        output.WriteLine(monkey.Summary());
    }
}
