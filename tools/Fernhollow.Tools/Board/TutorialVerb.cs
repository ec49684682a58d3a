/*
 * Plays the tutorial in a headless game, with a bot taking the levels, and saves one picture per
 * step under the step's id. The options size and seed the game, the walk drives it, and the walk's
 * callback takes each picture before the click that would change the screen.
 */
namespace Fernhollow.Tools;

/// <summary>Walks a new player through the tutorial and photographs every step as the player sees it.</summary>
internal sealed class TutorialVerb() : Verb(
    "tutorial",
    $"DIR [--width W] [--height H] {PlayerOptions.Usage}",
    "Follow the tutorial from a new player's first start, saving DIR/STEP.png at each step; 750 x 1334 unless given.")
{
    public override void Run(CommandLine arguments, TextWriter output)
    {
        var options = PlayerOptions.Read(arguments);
        int width = arguments.Option("--width", fallback: Screen.DesignWidth);
        int height = arguments.Option("--height", fallback: Screen.DesignHeight);
        var folder = arguments.Next("DIR");
        arguments.End();
        Directory.CreateDirectory(folder);

        using var game = new HeadlessPlayer(configure: host => host with
        {
            Seed = options.Seed,
            Language = options.Language,
            ScreenWidth = width,
            ScreenHeight = height,
        })
        { PlaysTutorial = true };
        // The bot gets the game's own seed, so one option governs both.
        var walk = new TutorialWalk(game, new GoalSeekingBot(options.Seed))
        {
            Photograph = step =>
            {
                var file = Path.Combine(folder, $"{step}.png");
                game.Shot(file);
                output.WriteLine(file);
            },
        };
        game.Boot();
        game.UntilLobby();
        walk.Run();
        // A step that starts again after a restart is counted again, though its picture is taken
        // once.
        output.WriteLine($"{walk.StartedSteps.Count} steps started, {walk.GuidedClicks} clicks where the tutorial pointed.");
    }
}
