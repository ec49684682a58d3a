/*
 * Reads the options, prints help or the version or runs the game, and turns refusals into messages
 * on standard error and a nonzero exit code.
 */
using Fernhollow.Desktop;

const int CannotStart = 1;
const int BadUsage = 2;

ParentConsole.AttachIfNeeded();
try
{
    var options = DesktopOptions.Read(args);
    // Help wins when both flags are given.
    if (options.WantsHelp)
        Console.WriteLine(DesktopOptions.Help);
    else if (options.WantsVersion)
        Console.WriteLine($"Fernhollow {Application.Version}");
    else
        DesktopHost.Run(options);
    return 0;
}
catch (UsageException error)
{
    Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; try --help.");
    return BadUsage;
}
catch (StartupException error)
{
    Console.Error.WriteLine(error.Message);
    RefusalBox.ShowIfWanted(error.Message);
    return CannotStart;
}
