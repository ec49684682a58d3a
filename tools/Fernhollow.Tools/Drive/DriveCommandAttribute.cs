namespace Fernhollow.Tools;

/// <summary>Makes a static method with the shape of a <see cref="DriveCommand"/> a command of drive scripts.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class DriveCommandAttribute(string usage, string summary) : Attribute
{
    /// <summary>The name and what follows it: "click PATH".</summary>
    public string Usage => usage;

    public string Name => usage.Split(' ')[0];

    public string Summary => summary;
}

/// <summary>Carries out one line of a script. Words that it leaves in <paramref name="words"/> fail the line.</summary>
internal delegate void DriveCommand(HeadlessPlayer game, CommandLine words, TextWriter output);
