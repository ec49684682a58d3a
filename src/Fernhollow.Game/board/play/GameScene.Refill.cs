/*
 * Chooses and spawns the tile for a refill: a goal item while the goals' quota lasts and the roll
 * allows it, otherwise a random block or, at intervals, a time bomb. CountNeededCollectables sets
 * the quota when a level is set up, and CreateNewBlock draws on it. The count behind the bombs is
 * zeroed by StopPlay, which runs before the quota is set.
 */
namespace Marrowby.Game.Common;

// What drops in from above the board.
public sealed partial class GameScene
{
    const int RefillsPerTimeBomb = 100;
    const int TimeBombColors = 5;

    int neededCollectables;
    int generatedCollectables;
    int m_CreateTileCount;

    /// <summary>What the refill deals for the goals: collectables when one asks for them, else boxes for their stars.</summary>
    BlockType m_Collect;

    void CountNeededCollectables()
    {
        var goals = level.goals.OfType<CollectBlockGoal>()
            .Where(goal => goal.blockType is BlockType.Collectable or BlockType.Stars)
            .ToList();
        generatedCollectables = 0;
        neededCollectables = goals.Sum(goal => goal.amount);
        m_Collect = goals.Exists(goal => goal.blockType == BlockType.Collectable) ? BlockType.Collectable : BlockType.Box;
    }

    TileEntity CreateNewBlock()
    {
        if (Chance.Range(0, 100) < level.collectableChance && generatedCollectables < neededCollectables)
        {
            generatedCollectables++;
            return CreateBlock(gamePools.GetBlock(level, m_Collect)!);
        }

        // Goal items return above without being counted, so the 100th, 200th and so on of the
        // other tiles is a bomb.
        bool isBomb = ++m_CreateTileCount % RefillsPerTimeBomb == 0;
        return CreateBlock(isBomb ? CreateTimeBomb() : gamePools.GetBlock(level, BlockType.RandomBlock)!);
    }

    TileEntity CreateTimeBomb()
    {
        var bomb = gamePools.GetTimeBombBlock();
        bomb.RefreshNumSprite(TimeBomb.FuseMoves.ToString(), this);
        bomb.RefreshBgSprite("Block" + RandomHelper.Range(1, TimeBombColors + 1));
        return bomb;
    }

    static T CreateBlock<T>(T tile) where T : TileEntity
    {
        tile.Spawn();
        return tile;
    }
}
