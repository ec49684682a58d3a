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

    /// <summary>
    /// A player who has seen every lesson but one, on the level that teaches it, once the owl's first words there are typed.
    /// </summary>
    public static TestGame AtLesson(int guide, int level)
    {
        var game = new TestGame(null) { PlaysTutorial = true };
        foreach (var other in Enumerable.Range(1, 10).Where(other => other != guide))
            DataRecord.S.SetBool(GuideMgr.GetGuideKey(other), true);
        DataRecord.S.Save();
        game.Boot();
        game.UntilLobby();
        game.OpenLevel(level);
        game.Click("StartButton");
        game.Until(() => UIMgr.S.FindPanel(UIID.GuideWordsPanel) is GuideWordsPanel { isTyping: false }, what: "the owl's words");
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
