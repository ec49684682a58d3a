/*
 * Gives drive scripts their commands for waiting, pointing, typing, printing and quitting. The
 * drive verb finds each marked method by its attribute and calls it with the game, the words after
 * the command's name and the output. A method has to use up its words, since leftovers fail the
 * line, and Rest takes all that remain, so it is read last. Script points count from the top left,
 * but the game's Y counts from the bottom, so where and clickat both flip it.
 */
namespace Fernhollow.Tools;

/// <summary>The drive commands that work on any screen.</summary>
internal static class PlayerCommands
{
    [DriveCommand("wait SECONDS", "Let game time pass.")]
    private static void Wait(HeadlessPlayer game, CommandLine words, TextWriter output) => game.Wait(Amount(words, "SECONDS"));

    [DriveCommand("live SECONDS", "Let game time pass at the pace of the wall clock, as in the window.")]
    private static void Live(HeadlessPlayer game, CommandLine words, TextWriter output)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var end = TimeSpan.FromSeconds(Amount(words, "SECONDS"));
        // Each step covers the wall time since the last one began, so a slow step is made up for
        // by the next. After a step of 0.1 s, the next covers about 0.117 s: the step itself and
        // the sleep of 1/60 s. With 0 seconds the loop never runs.
        for (var shown = TimeSpan.Zero; clock.Elapsed < end;)
        {
            var now = clock.Elapsed;
            game.Host.Step((now - shown).TotalSeconds);
            shown = now;
            Thread.Sleep(TimeSpan.FromSeconds(1 / 60.0));
        }
    }

    [DriveCommand("echo WORDS", "Print the words, to mark a moment of the script in its output.")]
    private static void Echo(HeadlessPlayer game, CommandLine words, TextWriter output) => output.WriteLine(words.Rest("WORDS"));

    [DriveCommand("where PATH", "Print the object's centre as a point of a picture from shot, counted from its top left.")]
    private static void Where(HeadlessPlayer game, CommandLine words, TextWriter output)
    {
        // On a screen 1334 high, a centre at height 1000 prints as 334. The output is in the form
        // that clickat reads.
        var center = game.CenterOf(game.Find(words.Rest("PATH")));
        output.WriteLine(FormattableString.Invariant($"{center.X:0} {Screen.Height - center.Y:0}"));
    }

    [DriveCommand("until PATH", "Wait until the object is active; fails after 60 s of game time.")]
    private static void Until(HeadlessPlayer game, CommandLine words, TextWriter output) => game.Until(words.Rest("PATH"));

    [DriveCommand("gone PATH", "Wait until the object is no longer active.")]
    private static void Gone(HeadlessPlayer game, CommandLine words, TextWriter output) => game.UntilGone(words.Rest("PATH"));

    [DriveCommand("lobby", "Wait until the lobby has faded in.")]
    private static void Lobby(HeadlessPlayer game, CommandLine words, TextWriter output) => game.UntilLobby();

    [DriveCommand("click PATH", "Click the object's centre; fails if something else takes the click.")]
    private static void Click(HeadlessPlayer game, CommandLine words, TextWriter output) => game.Click(words.Rest("PATH"));

    [DriveCommand("clickat X Y", "Click a point of a picture from shot, counted from its top left.")]
    private static void ClickAt(HeadlessPlayer game, CommandLine words, TextWriter output) =>
        game.ClickAt(new Vector2(words.Next<float>("X"), Screen.Height - words.Next<float>("Y")));

    [DriveCommand("drag RIGHT UP PATH", "Drag from the object's centre by so many pixels.")]
    private static void Drag(HeadlessPlayer game, CommandLine words, TextWriter output)
    {
        // Both numbers have to be read before Rest takes the remaining words as the path. UP is a
        // distance and not a point, so it is not flipped as clickat's Y is.
        var by = new Vector2(words.Next<float>("RIGHT"), words.Next<float>("UP"));
        game.Drag(words.Rest("PATH"), by);
    }

    [DriveCommand("wheel NOTCHES PATH", "Turn the wheel over the object; negative scrolls down.")]
    private static void Wheel(HeadlessPlayer game, CommandLine words, TextWriter output)
    {
        var notches = words.Next<float>("NOTCHES");
        game.Wheel(words.Rest("PATH"), notches);
    }

    [DriveCommand("minimise", "Minimise the game, as the window's button does, until restore brings it back.")]
    private static void Minimise(HeadlessPlayer game, CommandLine words, TextWriter output) => game.Host.Loop.SetPaused(true);

    [DriveCommand("restore", "Bring the minimised game back.")]
    private static void Restore(HeadlessPlayer game, CommandLine words, TextWriter output) => game.Host.Loop.SetPaused(false);

    [DriveCommand("key NAME", "Press a key, such as Escape.")]
    private static void PressKey(HeadlessPlayer game, CommandLine words, TextWriter output)
    {
        var name = words.Next("NAME");
        // Enum.TryParse also accepts numbers, so without the letter test "5" would pass as a key.
        // The single & makes TryParse run even when that test fails; with && the compiler would
        // not count key as assigned where it is used below.
        var known = char.IsLetter(name[0]) & Enum.TryParse(name, ignoreCase: true, out Key key);
        game.Press(known ? key : throw new ToolException($"There is no key \"{name}\"."));
    }

    [DriveCommand("type TEXT", "Type into the field that has the focus.")]
    private static void Type(HeadlessPlayer game, CommandLine words, TextWriter output) => game.Type(words.Rest("TEXT"));

    /// <summary>
    /// Line breaks in the text come out as a backslash and an n, so the text of one object stays on
    /// one line of output.
    /// </summary>
    [DriveCommand("text PATH", "Print the object's text.")]
    private static void PrintText(HeadlessPlayer game, CommandLine words, TextWriter output) =>
        output.WriteLine(game.TextOf(words.Rest("PATH")).ReplaceLineEndings("\\n"));

    [DriveCommand("pref KEY", "Print a saved preference; an empty line if there is none.")]
    private static void PrintPreference(HeadlessPlayer game, CommandLine words, TextWriter output) =>
        output.WriteLine($"{Preferences.GetAny(words.Rest("KEY"))}");

    [DriveCommand("tree", "Print every active object's path, with its text.")]
    private static void PrintTree(HeadlessPlayer game, CommandLine words, TextWriter output) =>
        output.WriteLine(string.Join(output.NewLine, game.Tree()));

    /// <summary>
    /// Each error brings its own line end, so with no errors nothing is printed, not even an empty
    /// line.
    /// </summary>
    [DriveCommand("errors", "Print the errors logged so far.")]
    private static void PrintErrors(HeadlessPlayer game, CommandLine words, TextWriter output) =>
        output.Write(string.Concat(game.Errors.Select(error => error + output.NewLine)));

    [DriveCommand("shot FILE", "Save the screen as a PNG file.")]
    private static void Shot(HeadlessPlayer game, CommandLine words, TextWriter output) => game.Shot(words.Rest("FILE"));

    [DriveCommand("restart HOURS", "Quit, let the wall clock run on, and start again.")]
    private static void Restart(HeadlessPlayer game, CommandLine words, TextWriter output) =>
        game.Restart(TimeSpan.FromHours(Amount(words, "HOURS")));

    /// <summary>
    /// This only asks for the end: the script loop sees the request before it reads another line,
    /// and then quits the game.
    /// </summary>
    [DriveCommand("quit", "Close the game and end the script.")]
    private static void Quit(HeadlessPlayer game, CommandLine words, TextWriter output) => Application.Quit();

    private static double Amount(CommandLine words, string what)
    {
        const double most = 1e6;
        // NaN fails both comparisons, so it is refused like a negative number. The upper bound
        // keeps TimeSpan from overflowing: a million hours are 3.6e16 ticks, and it holds about
        // 9.2e18.
        return words.Next<double>(what) is >= 0 and <= most and var amount
            ? amount
            : throw new UsageException($"{what} must be between 0 and {most}.");
    }
}
