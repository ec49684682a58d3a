using System.Diagnostics;

namespace Fernhollow.Tools;

/// <summary>
/// How many times faster than real time the game runs without drawing, from a fresh start through the bot's play of every
/// level in turn, and round again.
/// </summary>
internal static class SimulationBench
{
    public static double Run(PlayerOptions options, double gameSeconds)
    {
        using var game = options.CreatePlayer();
        var bot = new GoalSeekingBot(options.Seed);
        var clock = Stopwatch.StartNew();
        game.Boot();
        game.UntilLobby();
        var levels = CountLevels();
        for (var played = 0; Time.FrameCount * HeadlessHost.FrameSeconds < gameSeconds; played++)
        {
            game.StartLevel(played % levels + 1);
            bot.Play(game);
        }

        var gameTime = Time.FrameCount * HeadlessHost.FrameSeconds;
        game.CheckForExceptions();
        return gameTime / clock.Elapsed.TotalSeconds;
    }

    private static int CountLevels()
    {
        var count = 0;
        while (ResourceFolder.Load<TextAsset>(Level.PathOf(count + 1)) is not null)
            count++;
        return count > 0 ? count : throw new ToolException("The game has no levels.");
    }
}
