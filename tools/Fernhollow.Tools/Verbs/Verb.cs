namespace Fernhollow.Tools;

/// <summary>One thing that the tool can do. Deriving from it is all it takes to add one.</summary>
internal abstract class Verb(string name, string usage, string summary)
{
    public string Name => name;

    /// <summary>What follows the name on the command line.</summary>
    public string Usage => usage;

    public string Summary => summary;

    /// <summary>Further lines for "VERB --help".</summary>
    public virtual IEnumerable<string> Details => [];

    /// <summary>Does the work, or throws a <see cref="ToolException"/> or a <see cref="UsageException"/>.</summary>
    public abstract void Run(CommandLine arguments, TextWriter output);
}
