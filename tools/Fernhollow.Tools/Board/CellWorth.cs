/*
 * The constructor values the whole board once, and the bot's choice can then look up any cell. It
 * starts from each tile's own worth, adds the pull of wanted targets on the cells around or below
 * them, sums the board, and only then adds the threat of time bombs, which is scaled by that sum.
 * The values hold for the board as it stood, so a new instance is needed after each move.
 */
namespace Fernhollow.Tools;

/// <summary>What clearing each cell would do for the goals that are still open, in units of one wanted colour block.</summary>
internal sealed class CellWorth
{
    private const double AnyTile = 0.05;
    private const double ForScore = 0.6;
    private const double WantedColor = 1;
    private const double WantedObstacle = 4;
    private const double UnderCollectable = 2.5;
    private const double InTheWay = 0.6;

    /// <summary>Stirring the cells around a target is the way to get a group there.</summary>
    private const double NearTarget = 0.25;
    private const double TimeBombPerMoveGone = 15;

    private readonly GameScene _scene;
    private readonly HashSet<BlockType> _wanted;
    private readonly double[] _tiles;

    public CellWorth(GameScene scene)
    {
        _scene = scene;
        var open = scene.level.goals.FindAll(goal => !goal.IsComplete(scene.GetGameState()));
        _wanted = [.. open.OfType<CollectGoal>().Select(goal => goal.ItemType())];
        // With stars wanted, boxes count as wanted obstacles too, and pull on their surroundings.
        if (_wanted.Contains(BlockType.Stars))
            _wanted.Add(BlockType.Box);

        // An open score goal raises the floor of every tile, so a wanted colour is worth 1.6
        // instead of 1.05.
        var least = open.Exists(goal => goal is ReachScoreGoal) ? ForScore : AnyTile;
        var cells = Enumerable.Range(0, scene.Grid.Count).ToArray();
        _tiles = Array.ConvertAll(cells, cell => scene.tileEntities[cell] is null ? 0 : least + OwnWorth(cell));
        foreach (var cell in cells)
            AddPullOf(cell);
        // Must come before the threats, which are multiples of this sum and would otherwise feed
        // into it.
        OfWholeBoard = cells.Where(cell => scene.tileEntities[cell] is not TimeBomb).Sum(OfCell);
        foreach (var cell in cells)
            AddThreatOf(cell);
    }

    public double OfWholeBoard { get; }

    public double OfTile(int cell) => _tiles[cell];

    /// <summary>The tile together with its overlay.</summary>
    public double OfCell(int cell) => _tiles[cell] + _scene.blockers[cell]?.type switch
    {
        null => 0,
        { } type when _wanted.Contains(type) => WantedObstacle,
        _ => InTheWay,
    };

    private double OwnWorth(int cell) => _scene.BlockTypeAt(cell) switch
    {
        { } type when _wanted.Contains(type) => type.IsColor() ? WantedColor : WantedObstacle,
        BlockType.Stone => InTheWay,
        _ => 0,
    };

    private void AddPullOf(int cell)
    {
        // An overlay hides the tile beneath it, so only the overlay can pull here.
        var type = _scene.blockers[cell]?.type ?? _scene.BlockTypeAt(cell);
        if (type is not { } item || item.IsColor() || !_wanted.Contains(item))
            return;

        if (item != BlockType.Collectable)
        {
            AddAround(cell, NearTarget);
            return;
        }

        // Clearing any cell below lets the collectable drop, so the whole column under it gains.
        // In the bottom row the loop does not run.
        for (var below = cell + _scene.Grid.Width; below < _tiles.Length; below += _scene.Grid.Width)
            _tiles[below] += UnderCollectable;
    }

    private void AddThreatOf(int cell)
    {
        if (_scene.tileEntities[cell] is not TimeBomb bomb || _scene.level.limitType == LimitType.Time)
            return;
        // With a board worth 40, a bomb at its full count adds 55, and 110 once the count is one
        // lower.
        _tiles[cell] += (OfWholeBoard + TimeBombPerMoveGone) * (TimeBomb.FuseMoves + 1 - bomb.m_Count);
        AddAround(cell, OfWholeBoard * NearTarget);
    }

    /// <summary>Raises the cells that would move the target or bring new blocks beside it.</summary>
    private void AddAround(int cell, double worth)
    {
        var target = _scene.Grid.TileOf(cell);
        foreach (var place in BlastShapes.Square(target, reach: 2).Where(_scene.Grid.Contains))
        {
            // Only the target's column and the two beside it gain, less with distance: a worth of
            // 0.25 gives 0.25 directly above and 0.125 diagonally. Leaving out the target also
            // avoids dividing by zero.
            if (place != target && Math.Abs(place.x - target.x) <= 1)
                _tiles[_scene.Grid.CellAt(place)] += worth / (Math.Abs(place.x - target.x) + Math.Abs(place.y - target.y));
        }
    }
}
