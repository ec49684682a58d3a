namespace Fernhollow.Testing;

public sealed partial class TestGame
{
    /// <summary>The moves that a drawn board starts with.</summary>
    public const int Moves = 10;

    public GameState State => Scene.GetGameState();

    /// <summary>
    /// A started level on a board drawn as <see cref="BoardDrawing"/> says. Unless <paramref name="change"/> says otherwise, it
    /// cannot be won, allows every booster, and deals only purple: new blocks show as P, and colour bombs clear P.
    /// </summary>
    public static TestGame OnBoard(string drawing, Action<Level>? change = null, int seed = 0)
    {
        var game = Bare(host => host with { Seed = seed });
        game.StartLevel(1, DrawnLevel(drawing, change));
        return game;
    }

    public static Level DrawnLevel(string drawing, Action<Level>? change = null)
    {
        var level = BoardDrawing.ToLevel(drawing);
        (level.id, level.limit, level.score1, level.score2, level.score3) = (1, Moves, 100, 200, 300);
        level.goals = [new ReachScoreGoal { score = int.MaxValue }];
        level.availableColors = [ColorBlockType.ColorBlock4];
        level.availableBoosters = Enum.GetValues<BoosterType>().ToDictionary(booster => booster, _ => true);
        change?.Invoke(level);
        return level;
    }

    /// <summary>Taps a cell and stops at the moment of the clear, before anything falls. Returns how long that took.</summary>
    public double Clear(int cell)
    {
        var start = Time.Scaled;
        Tap(cell);
        Until(() => !Scene.isPlayEffect);
        return Time.Scaled - start;
    }

    /// <summary>Taps a cell and waits for the board to come to rest.</summary>
    public void Play(int cell)
    {
        Tap(cell);
        UntilBoardRests();
    }

    /// <summary>Waits for a popup to have opened, and returns it.</summary>
    public T UntilPopup<T>() where T : Popup
    {
        Until(() => Scenes.FindComponent<T>() is { IsClosing: false }, what: typeof(T).Name);
        Settle();
        return Find<T>();
    }
}
