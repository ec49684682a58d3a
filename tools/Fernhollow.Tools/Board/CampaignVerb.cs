using System.Globalization;

namespace Fernhollow.Tools;

/// <summary>Plays the whole game as a new player who buys nothing: the tutorial, then every level in turn, to the end.</summary>
internal sealed class CampaignVerb() : Verb(
    "campaign",
    $"[--to N] [--data-dir DIR] [--all-features] {PlayerOptions.Usage}",
    "From a first start, follow the tutorial and let the bot play level after level until the game says all are cleared.")
{
    /// <summary>What the lobby says when the player asks for a level after the last.</summary>
    public const string ClearedText = "Congratulations on your clearance";

    /// <summary>Actions without a new level, after which the player is taken to be stuck.</summary>
    private const int MostActionsPerLevel = 40000;

    public override IEnumerable<string> Details =>
    [
        "It prints a line for each level won, and fails if the player gets stuck. Out of lives, it waits for them.",
        "With --to N it stops once level N is won.",
    ];

    public override void Run(CommandLine arguments, TextWriter output)
    {
        var launch = LaunchOptions.Read(arguments);
        var options = PlayerOptions.Read(arguments);
        var last = arguments.Option("--to", fallback: int.MaxValue);
        var dataFolder = arguments.Option("--data-dir");
        arguments.End();

        using var game = options.CreatePlayer(dataFolder);
        game.PlaysTutorial = true;
        var walk = new TutorialWalk(game, new GoalSeekingBot(options.Seed));
        game.Boot(launch);
        game.UntilLobby();

        var (playing, started, actions) = (0, 0.0, 0);
        while (!game.Shows(ClearedText))
        {
            // Past the last level, the win popup's next button plays the last one again: the player goes home instead.
            if (LevelRecords.NextLevel > Define.MAX_LEVEL && Scenes.FindComponent<WinPopup>() is { IsClosing: false } win)
                LeaveForTheLobby(game, win);
            else
                walk.Step();
            if (Scenes.FindComponent<GameScene>() is { gameStarted: true, level.id: var id } && id != playing)
            {
                if (playing > 0)
                    output.WriteLine($"level {playing} won in {Minutes(Time.RealPrecise - started)} min");
                if (playing >= last)
                    return;
                (playing, started, actions) = (id, Time.RealPrecise, 0);
            }

            if (++actions > MostActionsPerLevel)
                throw new ToolException($"Stuck on level {playing}: {string.Join(", ", game.Tree().Where(line => line.Contains("Popup") || line.Contains("Panel(") || line.Contains("Button")).Take(30))}");
        }

        output.WriteLine($"level {playing} won in {Minutes(Time.RealPrecise - started)} min");
        output.WriteLine(ClearedText);
        game.CheckForExceptions();
    }

    private static void LeaveForTheLobby(HeadlessPlayer game, WinPopup win)
    {
        game.Settle();
        if (win.Owner.SelfAndDescendants().FirstOrDefault(part => part is { Name: "CloseButton", IsActive: true }) is { } close
            && game.CanClick(close))
        {
            game.Click(close);
            game.UntilLobby();
        }
    }

    private static string Minutes(double seconds) => (seconds / 60).ToString("0.0", CultureInfo.InvariantCulture);
}
