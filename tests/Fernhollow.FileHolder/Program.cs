// Holds a file open as another program would, a virus scanner, a backup or a sync tool, so that the Windows checks can
// see what the game makes of a saved file in use:
//
//   Fernhollow.FileHolder PATH none|delete SECONDS
//
// It opens the file for reading, sharing nothing or only its deletion, prints "held" once it has it, holds it for the
// seconds given and exits with 0; it exits with 2 if the file can't be opened or the words are wrong.
using System.Globalization;

if (args.Length != 3 || !TryShare(args[1], out var share) ||
    !double.TryParse(args[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) || seconds < 0)
{
    Console.Error.WriteLine("usage: Fernhollow.FileHolder PATH none|delete SECONDS");
    return 2;
}

FileStream held;
try
{
    held = new FileStream(args[0], FileMode.Open, FileAccess.Read, share);
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"{args[0]} could not be held: {error.Message}");
    return 2;
}

using (held)
{
    Console.WriteLine($"held {args[0]}");
    Console.Out.Flush();
    Thread.Sleep(TimeSpan.FromSeconds(seconds));
}
Console.WriteLine($"let go of {args[0]}");
return 0;

static bool TryShare(string word, out FileShare share)
{
    share = word switch { "none" => FileShare.None, "delete" => FileShare.Delete, _ => (FileShare)(-1) };
    return share != (FileShare)(-1);
}
