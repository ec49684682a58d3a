namespace Fernhollow.Testing;

/// <summary>The game on a temporary folder, played headless. An exception that the test has not taken fails it.</summary>
public sealed partial class TestGame : HeadlessPlayer
{
    private TestGame(Func<HostSettings, HostSettings>? configure) : base(dataFolder: null, host => Configure(host, configure))
    {
    }

    /// <summary>An empty engine that knows the scenes and templates of the game and the tests. It can boot later.</summary>
    public static TestGame Bare(Func<HostSettings, HostSettings>? configure = null) => new(configure);

    /// <summary>A new player's game, run through its whole start-up into the lobby.</summary>
    public static TestGame Booted(bool allFeatures = false, Func<HostSettings, HostSettings>? configure = null)
    {
        var game = new TestGame(configure);
        game.Boot(new LaunchOptions { AllFeatures = allFeatures });
        game.UntilLobby();
        return game;
    }

    public override void Dispose()
    {
        base.Dispose();
        CheckForExceptions();
    }

    private static HostSettings Configure(HostSettings host, Func<HostSettings, HostSettings>? configure)
    {
        host = host with { Assemblies = [.. host.Assemblies, typeof(TestGame).Assembly] };
        return configure?.Invoke(host) ?? host;
    }
}
