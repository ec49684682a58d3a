namespace Fernhollow.Tools;

/// <summary>
/// Takes the move that does most for the goals right now, as a fair player would. The scene says what a move would clear;
/// the bot only says what that is worth.
/// </summary>
public sealed class GoalSeekingBot(int seed) : Bot(seed)
{
    /// <summary>What a booster is worth while it lies on the board, as a share of what the whole board is worth.</summary>
    private const double BoosterShare = 0.09;
    private const double ColorCombinationShare = 0.8;
    private const double Indecision = 0.05;

    protected override Move Choose(GameScene scene, List<Move> moves)
    {
        var worth = new CellWorth(scene);
        var boosterWorth = IsLastMoves(scene) ? 0 : worth.OfWholeBoard * BoosterShare;
        return moves.MaxBy(move => Random.NextDouble() * Indecision + (scene.tileEntities[move.Cell] is Booster
            ? WorthOfFiring(scene, worth, move.Cell) - boosterWorth / 2
            : WorthOfClearing(scene, worth, move) + (scene.CanCreateBoosters(move.Group.Count) ? boosterWorth : 0)))!;
    }

    private static bool IsLastMoves(GameScene scene) => scene.currentLimit <= 1;

    private static double WorthOfClearing(GameScene scene, CellWorth worth, Move move)
    {
        HashSet<int> beside = [];
        foreach (var member in move.Group)
        {
            foreach (var cell in scene.Grid.Neighbours(member))
            {
                if (scene.tileEntities[cell] is TimeBomb || scene.BlockTypeAt(cell)?.BreaksBesideClear() == true)
                    beside.Add(cell);
            }
        }

        return move.Group.Sum(worth.OfCell) + beside.Sum(worth.OfTile);
    }

    private static double WorthOfFiring(GameScene scene, CellWorth worth, int cell)
    {
        var (kind, _) = ((Booster)scene.tileEntities[cell]!).Preview(scene, cell);
        if (kind is BoomCombinationType.CrossAndColor or BoomCombinationType.RocketAndColor)
            return worth.OfWholeBoard * ColorCombinationShare;

        HashSet<int> cleared = [cell];
        AddBlast(scene, cell, cleared);
        return cleared.Sum(worth.OfCell);
    }

    private static void AddBlast(GameScene scene, int origin, HashSet<int> cleared)
    {
        var booster = (Booster)scene.tileEntities[origin]!;
        foreach (var tile in booster.Preview(scene, origin).Hit)
        {
            var cell = scene.tileEntities.IndexOf(tile);
            if (cleared.Add(cell) && tile is Booster && !booster.IsBoomCom(scene, origin))
                AddBlast(scene, cell, cleared);
        }
    }
}
