namespace Torvane.Game;

/// <summary>What the game was asked for on its command line, whichever host runs it.</summary>
public sealed record LaunchOptions
{
    static LaunchOptions() => Statics.OnReset(() => Current = new LaunchOptions());

    /// <summary>The options of the running game.</summary>
    public static LaunchOptions Current { get; internal set; } = new();

    /// <summary>Keeps the lobby's cash, diamond, wheel and sign-in groups, which the game otherwise hides.</summary>
    public bool AllFeatures { get; init; }

    /// <summary>Takes the game's own options out of a host's command line.</summary>
    public static LaunchOptions Read(CommandLine arguments) => new() { AllFeatures = arguments.Flag("--all-features") };
}
