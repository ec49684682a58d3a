namespace Fernhollow.Tools;

/// <summary>
/// Plays the real level scene by taps. It sees what a player sees, waits for the board to rest, and buys nothing. It has a
/// source of chance of its own, so that its choices don't change what the game deals.
/// </summary>
public abstract class Bot(int seed)
{
    private const double SecondsPerTimedTap = 1;

    /// <summary>Long enough for many shuffles, or for the longest sweep.</summary>
    private const double Patience = 600;

    protected Random Random { get; } = new(seed);

    /// <summary>Plays a started level to its end, and waits for the popup that follows.</summary>
    public LevelResult Play(HeadlessPlayer game)
    {
        var scene = game.Scene;
        var taps = 0;
        for (; TapOnce(game); taps++)
            game.CheckForExceptions();

        var left = scene.currentLimit;
        game.UntilLevelEndPopup();
        var score = scene.GetGameState().score;
        return Scenes.FindComponent<EndGamePopup>() switch
        {
            WinPopup => new(LevelEnding.Won, taps, left, score, scene.level.StarsFor(score)),
            LosePopup => new(LevelEnding.BlownUp, taps, left, score, 0),
            _ => new(LevelEnding.RanOut, taps, left, score, 0),
        };
    }

    /// <summary>Waits for a move and makes it. False when the level has ended instead.</summary>
    public bool TapOnce(HeadlessPlayer game)
    {
        var scene = game.Scene;
        List<Move> moves = [];
        game.Until(
            () => scene.gameFinished || (scene.IsSettled && scene.AcceptsTaps && (moves = Move.AllOn(scene)).Count > 0),
            Patience,
            "a move to make");
        if (scene.gameFinished)
            return false;

        game.Tap(Choose(scene, moves).Cell);
        if (scene.level.limitType == LimitType.Time)
            game.Wait(SecondsPerTimedTap);
        return true;
    }

    protected abstract Move Choose(GameScene scene, List<Move> moves);
}
