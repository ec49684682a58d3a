namespace Fernhollow.Desktop;

/// <summary>
/// Says why the game did not start in a message box as well, for a player who started it from a desktop launcher, where
/// nobody reads standard error. From a terminal the words are already there, and with no display there is nothing to show
/// a box on.
/// </summary>
internal static unsafe class RefusalBox
{
    /// <summary>
    /// Set to anything but an empty value, it keeps the box away. A box waits for a click, so a script that starts copies on
    /// a display, with standard error off a terminal, sets it wherever a copy may be refused.
    /// </summary>
    public const string Variable = "FERNHOLLOW_NO_MESSAGE_BOX";

    /// <summary>Shows the words, when that is wanted, until the player closes the box; a box that fails is let go.</summary>
    public static void ShowIfWanted(string words)
    {
        var hasDisplayAlways = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS();
        if (IsWanted(Environment.GetEnvironmentVariable, Console.IsErrorRedirected, hasDisplayAlways))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Fernhollow", words, null);
    }

    /// <summary>
    /// Whether to show the box: standard error reaches no terminal, the box is not turned off, and there is a display, which
    /// elsewhere than on Windows and macOS means that <c>DISPLAY</c> or <c>WAYLAND_DISPLAY</c> names one. On Windows the
    /// console that the game was started from counts as a terminal once <see cref="ParentConsole"/> has attached to it; a
    /// start from Explorer or a shortcut has none, and its standard error leads nowhere.
    /// </summary>
    internal static bool IsWanted(Func<string, string?> environment, bool isErrorRedirected, bool hasDisplayAlways) =>
        isErrorRedirected && string.IsNullOrEmpty(environment(Variable)) && (hasDisplayAlways
            || !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")));
}
