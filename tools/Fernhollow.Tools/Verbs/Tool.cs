/*
 * Run wraps the words in a CommandLine, Dispatch chooses between a verb and its help, and the
 * exception that escapes, if any, decides the exit code: 0 for none, 2 for bad usage, 1 for a
 * foreseen failure. Verbs are discovered by reflection.
 */
namespace Fernhollow.Tools;

/// <summary>Finds the verb that a command line names, runs it and turns its outcome into an exit code.</summary>
public static class Tool
{
    private const int Failed = 1;
    private const int BadUsage = 2;

    /// <summary>
    /// Each concrete verb needs a public parameterless constructor; without one this initializer
    /// throws and no command runs. The ordinal sort sets the order of the help list.
    /// </summary>
    private static readonly Verb[] Verbs =
    [
        .. typeof(Verb).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
            .Select(type => (Verb)Activator.CreateInstance(type)!)
            .OrderBy(verb => verb.Name, StringComparer.Ordinal),
    ];

    public static int Run(string[] words, TextWriter output, TextWriter errors)
    {
        try
        {
            Dispatch(new CommandLine(words), output);
            return 0;
        }
        catch (UsageException error)
        {
            errors.WriteLine($"{error.Message} Try --help.");
            // Other exception types are not caught below and reach the caller.
            return BadUsage;
        }
        catch (Exception error) when (error is ToolException or StartupException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine(error.Message);
            return Failed;
        }
    }

    /// <summary>
    /// With --help the verb is optional: a name prints its details, no name lists all verbs.
    /// </summary>
    private static void Dispatch(CommandLine arguments, TextWriter output)
    {
        if (!arguments.Flag("--help"))
            Find(arguments.Next("The verb")).Run(arguments, output);
        else if (arguments.NextOrNull() is { } name)
            output.WriteLine(string.Join(output.NewLine, [Describe(Find(name)), .. Find(name).Details]));
        else
            output.WriteLine(string.Join(output.NewLine, Verbs.Select(Describe)));
    }

    /// <summary>
    /// The match is exact, including case.
    /// </summary>
    private static Verb Find(string name) =>
        Array.Find(Verbs, verb => verb.Name == name) ?? throw new UsageException($"There is no verb \"{name}\".");

    private static string Describe(Verb verb) => $"{verb.Name} {verb.Usage}{Environment.NewLine}    {verb.Summary}";
}
