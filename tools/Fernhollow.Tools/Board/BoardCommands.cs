/*
 * The commands act on the game they are handed and leave it as it stands for the next one. Apart
 * from the jump to a level, they work on the level scene that is already running. The printed
 * board heads each row with the number of its first cell, and tap and timebomb count cells the
 * same way, so a cell can be read off the print and then aimed at.
 */
namespace Fernhollow.Tools;

/// <summary>The drive commands of the level scene.</summary>
internal static class BoardCommands
{
    [DriveCommand("level N", "Go straight to a level and start it.")]
    private static void Level(HeadlessPlayer game, CommandLine words, TextWriter output) => game.StartLevel(words.Next<int>("N"));

    [DriveCommand("tap CELL", "Click a cell; they count row by row from 0 at the top left.")]
    private static void Tap(HeadlessPlayer game, CommandLine words, TextWriter output) => game.Tap(words.Next<int>("CELL"));

    [DriveCommand("timebomb CELL", "Put a time bomb in a cell, as the refill now and then does.")]
    private static void TimeBomb(HeadlessPlayer game, CommandLine words, TextWriter output) =>
        game.PlantTimeBomb(words.Next<int>("CELL"));

    [DriveCommand("finish", "Play the level by taps until it ends, and go on at once, before what follows the end.")]
    private static void Finish(HeadlessPlayer game, CommandLine words, TextWriter output)
    {
        var bot = new GoalSeekingBot(game.Settings.Seed);
        // TapOnce returns false as soon as the scene is finished, without waiting for the popup.
        // The bot command goes through Play, which does wait for it.
        while (bot.TapOnce(game))
            game.CheckForExceptions();
    }

    [DriveCommand("board", "Print the board, the limit, the score and the goals.")]
    private static void Board(HeadlessPlayer game, CommandLine words, TextWriter output)
    {
        var scene = game.Scene;
        var state = scene.GetGameState();
        foreach (var row in BoardDrawing.Table(scene))
            output.WriteLine(row);
        output.WriteLine($"{scene.level.limitType} left: {scene.currentLimit}, score: {state.score}");
        foreach (var goal in scene.level.goals)
            output.WriteLine(goal is CollectGoal collect ? $"{goal}: {collect.Collected(state)}" : goal);
    }

    [DriveCommand("bot", "Play the level by taps until it ends, and print the result.")]
    private static void Bot(HeadlessPlayer game, CommandLine words, TextWriter output) =>
        output.WriteLine(new GoalSeekingBot(game.Settings.Seed).Play(game));
}
