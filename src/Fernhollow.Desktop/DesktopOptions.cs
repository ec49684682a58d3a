/*
 * Reads the command line into the options that the program acts on, sharing one CommandLine with
 * LaunchOptions, and builds the help text.
 */
namespace Fernhollow.Desktop;

/// <summary>The game's command line.</summary>
internal sealed record DesktopOptions(string DataFolder, LaunchOptions Launch, bool WantsHelp, bool WantsVersion)
{
    public static string Help => $"""
        Fernhollow, a tap-to-clear block puzzle. Play with the mouse; Escape goes back.

        Usage: Fernhollow [OPTION]...
          --data-dir DIR   keep saves and the log in DIR instead of {DefaultDataFolder}
          --all-features   show the lobby's cash, diamond, wheel and sign-in groups
          --version        print the version
          --help           print this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; DataFolderLock creates
    /// it later.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fernhollow");

    public static DesktopOptions Read(string[] words)
    {
        // A relative folder is resolved against the current directory. End comes last, once both
        // this method and LaunchOptions have read their arguments.
        var arguments = new CommandLine(words);
        var options = new DesktopOptions(
            Path.GetFullPath(arguments.Option("--data-dir") ?? DefaultDataFolder),
            LaunchOptions.Read(arguments),
            arguments.Flag("--help"),
            arguments.Flag("--version"));
        arguments.End();
        return options;
    }
}
