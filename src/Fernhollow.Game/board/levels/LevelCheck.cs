namespace Marrowby.Game.Common;

/// <summary>Finds what would keep a level that parsed well from being played.</summary>
public static class LevelCheck
{
    /// <summary>The first inconsistency of the level, or null when it has none.</summary>
    public static string? FindFault(Level level)
    {
        // The camera is fitted to the distance between the outer columns, which one column doesn't have.
        if (level.width < 2 || level.height < 1)
            return $"a board of {level.width} x {level.height} is too small";
        if (level.tiles.Count != (long)level.width * level.height)
            return $"{level.tiles.Count} tiles do not fill a board of {level.width} x {level.height}";
        if (level.availableColors.Count == 0)
            return "it has no colours";
        if (level.limit < 1)
            return "its limit is not positive";
        if (level.awardBoostersWithRemainingMoves && !IsBoardBooster(level.awardedBoosterType))
            return $"{level.awardedBoosterType} cannot be awarded";

        int cell = level.tiles.FindIndex(tile => !HasPool(tile));
        return cell >= 0 ? $"the tile in cell {cell} cannot be put on a board" : FindGoalFault(level.goals);
    }

    static string? FindGoalFault(List<Goal> goals)
    {
        if (goals.Exists(goal => goal is null))
            return "a goal is missing";

        var repeated = goals.OfType<CollectGoal>().GroupBy(goal => goal.ItemType()).FirstOrDefault(same => same.Count() > 1);
        return repeated is null ? null : $"it has more than one goal for {repeated.Key}";
    }

    static bool HasPool(LevelTile? tile) => tile switch
    {
        BlockTile block => block.type
            is not (BlockType.Block6 or BlockType.Ice or BlockType.Bubbles or BlockType.Donuts or BlockType.TimeBoom),
        BoosterTile booster => IsBoardBooster(booster.type),
        _ => false,
    };

    static bool IsBoardBooster(BoosterType type) => type is >= BoosterType.HorizontalBomb and <= BoosterType.CrossBomb;
}
