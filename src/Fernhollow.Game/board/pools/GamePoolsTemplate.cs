/*
 * Builds the pools of a level scene. Build puts a GamePools on the root and passes it, with one
 * PoolShelf, through helpers that each fill a group of its fields. The shelf makes a child object
 * per pool and runs the given builder once, on a hidden template. ObjectPool.Start later clones
 * that template up to the count given here, and GetObject clones another whenever the pool is
 * empty, so a count moves work ahead of play and sets no upper limit.
 */
namespace Marrowby.Game.Common;

/// <summary>Says what each pool of <see cref="GamePools"/> holds, and how many it makes before play begins.</summary>
static class GamePoolsTemplate
{
    /// <summary>
    /// Five colours use this, so 5 x 24 = 120 blocks are cloned when the pools start.
    /// </summary>
    const int BlocksPerColor = 24;
    const int Many = 12;
    const int Few = 3;
    const int One = 1;

    /// <summary>For what only some levels have; setting the level up makes as many as it needs.</summary>
    const int OnDemand = 0;

    /// <summary>
    /// The helpers read nothing from one another, so their order is free, but a field left
    /// unassigned stays null and fails only when play first asks for that pool.
    /// </summary>
    public static GamePools Build(SceneObject root)
    {
        var pools = root.Add<GamePools>();
        var shelf = new PoolShelf(root);
        AddTiles(pools, shelf);
        AddBoosters(pools, shelf);
        AddBursts(pools, shelf);
        AddBlasts(pools, shelf);
        AddColorBombEffects(pools, shelf);
        AddFlyingItems(pools, shelf);
        return pools;
    }

    static void AddTiles(GamePools pools, PoolShelf shelf)
    {
        // The type names both objects: Block1 gives a pool object "Block1Pool" with the template
        // "Block1" below it.
        ObjectPool Blocks(BlockType type, int count) =>
            shelf.Add(type.ToString(), count, root => TileTemplates.Block(root, type));
        // GamePools takes overlays with Take<Block>, so the template needs a Block on its root,
        // not on a child.
        ObjectPool Overlays(BlockType type, BlockerType blocker) =>
            shelf.Add(type.ToString(), OnDemand, root => TileTemplates.Overlay(root, type, blocker));

        // GamePools.Awake copies block1Pool to block6Pool into the list that GetBlock indexes by
        // type, so these six must be assigned before Awake runs.
        pools.block1Pool = Blocks(BlockType.Block1, BlocksPerColor);
        pools.block2Pool = Blocks(BlockType.Block2, BlocksPerColor);
        pools.block3Pool = Blocks(BlockType.Block3, BlocksPerColor);
        pools.block4Pool = Blocks(BlockType.Block4, BlocksPerColor);
        pools.block5Pool = Blocks(BlockType.Block5, BlocksPerColor);
        pools.block6Pool = Blocks(BlockType.Block6, OnDemand);
        pools.ballPool = Blocks(BlockType.Ball, OnDemand);
        pools.stonePool = Blocks(BlockType.Stone, OnDemand);
        pools.collectablePool = Blocks(BlockType.Collectable, OnDemand);
        pools.boxPool = Blocks(BlockType.Box, OnDemand);
        pools.icePool = Overlays(BlockType.Ice, BlockerType.Ice);
        pools.bubblePool = Overlays(BlockType.Bubbles, BlockerType.Bubbles);
        // Shared by two lookups: GetBlock for BlockType.Stars and GetOverlay for BlockerType.Stars
        // both draw from this pool.
        pools.starsPool = Overlays(BlockType.Stars, BlockerType.Stars);
        // An empty cell must still yield a Block to Take<Block>, so the template is that component
        // alone with its type set, and adds no picture.
        pools.emptyTilePool = shelf.Add("Empty", OnDemand, root => root.Add<Block>().type = BlockType.Empty);
        pools.timeBombPool = shelf.Add("TimeBomb", One, TileTemplates.TimeBomb);
        pools.redPacketBlockPool = shelf.Add("RedPacket", One, TileTemplates.RedPacket);
    }

    static void AddBoosters(GamePools pools, PoolShelf shelf)
    {
        // GetTileEntity takes these with Take<Booster>, so the template root must carry a Booster.
        // Five kinds at 3 each make 15 at the start.
        ObjectPool Boosters(BoosterType type) => shelf.Add(type.ToString(), Few, root => TileTemplates.Booster(root, type));

        pools.horizontalBombPool = Boosters(BoosterType.HorizontalBomb);
        pools.verticalBombPool = Boosters(BoosterType.VerticalBomb);
        pools.dynamitePool = Boosters(BoosterType.Dynamite);
        pools.colorBombPool = Boosters(BoosterType.ColorBomb);
        pools.CrossBombPool = Boosters(BoosterType.CrossBomb);
    }

    static void AddBursts(GamePools pools, PoolShelf shelf)
    {
        ObjectPool Chips(Color color, int i) => shelf.Add($"Block{i + 1}Burst", Many, root => Bursts.Chips(root, color));

        // Select passes the index along with the colour, so index 0 makes "Block1Burst".
        // GetParticles picks from this array by the number of the BlockType, so BlockColors must
        // keep the order of that enum.
        pools.blocksPartPools = [.. EffectKit.BlockColors.Select(Chips)];
        pools.block1ParticlesPool = shelf.Add("TimeBombBurst", One, Bursts.Fizzle);
        pools.butterflyPatticlesPool = shelf.Add("ButterflyBurst", Few, Bursts.Butterflies);
        pools.boxParticlesPool = shelf.Add("BoxBurst", One, Bursts.Planks);
        pools.iceParticlesPool = shelf.Add("IceBurst", Few, Bursts.IceShards);
        pools.bubblesParticlesPool = shelf.Add("BubblesBurst", Few, Bursts.Bubbles);
        pools.boosterSpawnParticlesPool = shelf.Add("BoosterSpawn", Few, root => Bursts.Twinkle(root, size: 1.9f));
        pools.hammerParticlesPool = shelf.Add("HammerBlow", One, ToolEffects.HammerBlow);
        pools.magicParticlesPool = shelf.Add("ShuffleWhirl", One, ToolEffects.ShuffleWhirl);
    }

    static void AddBlasts(GamePools pools, PoolShelf shelf)
    {
        pools.horizontalBombParticlesPool = shelf.Add("RowBlast", One, root => RocketEffects.Line(root, isVertical: false));
        pools.verticalBombParticlesPool = shelf.Add("ColumnBlast", One, root => RocketEffects.Line(root, isVertical: true));
        // TripleLinePool hands out this pool for RocketAndHor and the column version for any other
        // kind, so swapping the two would turn the blast by a quarter.
        pools.horAndBoomPool = shelf.Add("ThreeRowsBlast", One, root => RocketEffects.ThreeLines(root, isVertical: false));
        pools.verAndBoomPool = shelf.Add("ThreeColumnsBlast", One, root => RocketEffects.ThreeLines(root, isVertical: true));
        pools.dynamiteParticlesPool = shelf.Add("DynamiteBlast", One, DynamiteEffects.Single);
        pools.bigBoomParticlesPool = shelf.Add("DoubleDynamiteBlast", One, DynamiteEffects.Double);
    }

    static void AddColorBombEffects(GamePools pools, PoolShelf shelf)
    {
        // The colours paired with fields below must match SpinningTopPool, which finds the field
        // again by colour and falls back to the blue one for Block1.
        ObjectPool Tops(BlockType color) => shelf.Add($"{color}Top", One, root => ColorBombEffects.Top(root, color));

        pools.blueBoomPool = Tops(BlockType.Block1);
        pools.greenBoomPool = Tops(BlockType.Block2);
        pools.yellowBoomPool = Tops(BlockType.Block3);
        pools.purpleBoomPool = Tops(BlockType.Block4);
        pools.redBoomPool = Tops(BlockType.Block5);
        pools.tuoLuoParticlesPool = shelf.Add("Spark", Few, ColorBombEffects.Spark);
        // The same twinkle as BoosterSpawn, built smaller: 1.3 instead of 1.9.
        pools.heParticlesPool = shelf.Add("SparkHit", Few, root => Bursts.Twinkle(root, size: 1.3f));
        pools.BombParticlesPool = shelf.Add("TopFlash", One, ColorBombEffects.Flash);
        pools.colorBombParticlesPool = shelf.Add("DoubleColorBlast", One, ColorBombEffects.Double);
    }

    static void AddFlyingItems(GamePools pools, PoolShelf shelf)
    {
        ObjectPool Items(BlockType type, int count) => shelf.Add($"Flying{type}", count, root => Bursts.FlyingItem(root, type));

        // FlyingItemPool gives this one pool to the colour blocks and to balls, though its
        // template is built for Block1. It starts with 12 where the other flying items start with
        // 1.
        pools.BlockFlyParticlesPool = Items(BlockType.Block1, Many);
        pools.IceFlyParticlesPool = Items(BlockType.Ice, One);
        pools.StoneFlyParticlesPool = Items(BlockType.Stone, One);
        // Serves boxes as well as stars in FlyingItemPool.
        pools.StarFlyParticlesPool = Items(BlockType.Stars, One);
        pools.CollectableFlyEffPool = Items(BlockType.Collectable, One);
        pools.collectableParticlesPool = shelf.Add("GoalTwinkle", Many, Bursts.Arrival);
    }
}
