/*
 * Reads a script line by line and hands each line to the command that its first word names. The
 * commands are static methods marked with DriveCommandAttribute, gathered when the verb is made.
 * One game serves the whole script, so a line works on the state that earlier lines left, and the
 * first failing line ends the run.
 */
namespace Fernhollow.Tools;

/// <summary>Plays the game from a script.</summary>
internal sealed class DriveVerb() : Verb(
    "drive",
    $"SCRIPT [--data-dir DIR] [--all-features] {PlayerOptions.Usage}",
    "Play the game by a script (\"-\" for standard input), on fresh data unless DIR is given.")
{
    /// <summary>
    /// Two usages that start with the same word would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, (DriveCommandAttribute Mark, DriveCommand Run)> _commands =
        MarkedMethods.Find<DriveCommandAttribute, DriveCommand>().ToDictionary(command => command.Mark.Name);

    public override IEnumerable<string> Details =>
    [
        "One command a line; # starts a comment line. A PATH is any unique tail of an object's path.",
        .. _commands.Values.Select(command => $"    {command.Mark.Usage,-22}{command.Mark.Summary}").Order(),
    ];

    public override void Run(CommandLine arguments, TextWriter output)
    {
        var launch = LaunchOptions.Read(arguments);
        var options = PlayerOptions.Read(arguments);
        var dataFolder = arguments.Option("--data-dir");
        var file = arguments.Next("SCRIPT");
        arguments.End();

        using var script = file == "-" ? Console.In : File.OpenText(file);
        using var game = options.CreatePlayer(dataFolder);
        game.Boot(launch);
        // The quit request is tested before a line is read, so nothing after a quit command runs.
        // Blank and comment lines raise the number too, which keeps it equal to the line's place
        // in the script.
        for (var number = 1; !Application.IsQuitRequested && script.ReadLine() is { } line; number++)
            RunLine(game, line.Trim(), number, output);
        game.Quit();
        game.CheckForExceptions();
    }

    private void RunLine(HeadlessPlayer game, string line, int number, TextWriter output)
    {
        if (line is "" or ['#', ..])
            return;
        try
        {
            var words = new CommandLine(line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            var name = words.Next("The command");
            if (!_commands.TryGetValue(name, out var command))
                throw new ToolException($"There is no command \"{name}\".");
            command.Run(game, words, output);
            // Leftover words are found only now, when the command has already acted on the game.
            words.End();
            game.CheckForExceptions();
        }
        catch (Exception error) when (error is ToolException or UsageException)
        {
            var cause = error.InnerException is { } thrown ? $"\nThe game threw {thrown}" : "";
            throw new ToolException($"Line {number} ({line}): {error.Message}{cause}");
        }
    }
}
