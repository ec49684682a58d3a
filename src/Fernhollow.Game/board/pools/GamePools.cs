namespace Marrowby.Game.Common;

/// <summary>The directory of the level scene's pools: every tile, overlay, booster and effect comes from one of them.</summary>
public sealed class GamePools : Component
{
    public ObjectPool block1Pool = null!;
    public ObjectPool block2Pool = null!;
    public ObjectPool block3Pool = null!;
    public ObjectPool block4Pool = null!;
    public ObjectPool block5Pool = null!;
    public ObjectPool block6Pool = null!;
    public ObjectPool emptyTilePool = null!;
    public ObjectPool ballPool = null!;
    public ObjectPool stonePool = null!;
    public ObjectPool collectablePool = null!;
    public ObjectPool boxPool = null!;
    public ObjectPool timeBombPool = null!;
    public ObjectPool redPacketBlockPool = null!;

    public ObjectPool horizontalBombPool = null!;
    public ObjectPool verticalBombPool = null!;
    public ObjectPool dynamitePool = null!;
    public ObjectPool colorBombPool = null!;
    public ObjectPool CrossBombPool = null!;

    public ObjectPool icePool = null!;
    public ObjectPool bubblePool = null!;
    public ObjectPool starsPool = null!;

    /// <summary>The bursts of the five colour blocks, by <see cref="BlockType"/>.</summary>
    public ObjectPool[] blocksPartPools = [];

    /// <summary>The burst of a time bomb that is put out.</summary>
    public ObjectPool block1ParticlesPool = null!;

    /// <summary>The burst of a ball or a stone.</summary>
    public ObjectPool butterflyPatticlesPool = null!;
    public ObjectPool boxParticlesPool = null!;
    public ObjectPool iceParticlesPool = null!;
    public ObjectPool bubblesParticlesPool = null!;

    public ObjectPool boosterSpawnParticlesPool = null!;
    public ObjectPool hammerParticlesPool = null!;
    public ObjectPool magicParticlesPool = null!;
    public ObjectPool horizontalBombParticlesPool = null!;
    public ObjectPool verticalBombParticlesPool = null!;
    public ObjectPool dynamiteParticlesPool = null!;
    public ObjectPool horAndBoomPool = null!;
    public ObjectPool verAndBoomPool = null!;
    public ObjectPool bigBoomParticlesPool = null!;

    /// <summary>The blast of two colour bombs together.</summary>
    public ObjectPool colorBombParticlesPool = null!;

    // One colour bomb: its spinning top, the sparks it throws, their hits, and the flash at the end.
    public ObjectPool blueBoomPool = null!;
    public ObjectPool greenBoomPool = null!;
    public ObjectPool yellowBoomPool = null!;
    public ObjectPool purpleBoomPool = null!;
    public ObjectPool redBoomPool = null!;
    public ObjectPool tuoLuoParticlesPool = null!;
    public ObjectPool heParticlesPool = null!;
    public ObjectPool BombParticlesPool = null!;

    // The items that fly to the goal strip, and the burst where one arrives.
    public ObjectPool IceFlyParticlesPool = null!;
    public ObjectPool StoneFlyParticlesPool = null!;
    public ObjectPool StarFlyParticlesPool = null!;
    public ObjectPool BlockFlyParticlesPool = null!;
    public ObjectPool CollectableFlyEffPool = null!;
    public ObjectPool collectableParticlesPool = null!;

    List<ObjectPool> blockPools = [];

    /// <summary>The tile for a cell of a level file, or null for a kind that has no pool.</summary>
    public TileEntity? GetTileEntity(Level level, LevelTile? levelTile) => levelTile switch
    {
        BlockTile block => GetBlock(level, block.type),
        BoosterTile booster => GetBoosterPool(booster.type)?.Take<Booster>(),
        _ => null,
    };

    public Block? GetBlock(Level level, BlockType type) => (type switch
    {
        <= BlockType.Block5 => blockPools[(int)type],
        BlockType.RandomBlock => blockPools[(int)level.availableColors[Chance.Range(0, level.availableColors.Count)]],
        BlockType.Empty => emptyTilePool,
        BlockType.Ball => ballPool,
        BlockType.Stone => stonePool,
        BlockType.Collectable => collectablePool,
        BlockType.Box => boxPool,
        BlockType.Stars => starsPool,
        _ => null,
    })?.Take<Block>();

    public Block? GetOverlay(BlockerType type) => (type switch
    {
        BlockerType.Ice => icePool,
        BlockerType.Bubbles => bubblePool,
        BlockerType.Stars => starsPool,
        _ => null,
    })?.Take<Block>();

    public ObjectPool? GetBoosterPool(BoosterType type) => type switch
    {
        BoosterType.HorizontalBomb => horizontalBombPool,
        BoosterType.VerticalBomb => verticalBombPool,
        BoosterType.Dynamite => dynamitePool,
        BoosterType.ColorBomb => colorBombPool,
        BoosterType.CrossBomb => CrossBombPool,
        _ => null,
    };

    /// <summary>The burst of a cleared tile, or null for a tile that has none.</summary>
    public SceneObject? GetParticles(TileEntity tileEntity) => (tileEntity as Block)?.type switch
    {
        <= BlockType.Block5 and var color => blocksPartPools[(int)color].GetObject(),
        BlockType.Ball or BlockType.Stone => butterflyPatticlesPool.GetObject(),
        BlockType.Box => boxParticlesPool.GetObject(),
        BlockType.Collectable => GetCollectableBurst(),
        _ => null,
    };

    public RedPacketBlock GetRedpacketBlock() => redPacketBlockPool.Take<RedPacketBlock>();

    public TimeBomb GetTimeBombBlock() => timeBombPool.Take<TimeBomb>();

    public ObjectPool TripleLinePool(BoomCombinationType kind) =>
        kind == BoomCombinationType.RocketAndHor ? horAndBoomPool : verAndBoomPool;

    public ObjectPool SpinningTopPool(BlockType color) => color switch
    {
        BlockType.Block2 => greenBoomPool,
        BlockType.Block3 => yellowBoomPool,
        BlockType.Block4 => purpleBoomPool,
        BlockType.Block5 => redBoomPool,
        _ => blueBoomPool,
    };

    /// <summary>The pool of the item that flies to the goal strip for a cleared type, or null.</summary>
    public ObjectPool? FlyingItemPool(BlockType type) => type switch
    {
        <= BlockType.Block5 or BlockType.Ball => BlockFlyParticlesPool,
        BlockType.Stone => StoneFlyParticlesPool,
        BlockType.Collectable => CollectableFlyEffPool,
        BlockType.Ice => IceFlyParticlesPool,
        BlockType.Box or BlockType.Stars => StarFlyParticlesPool,
        _ => null,
    };

    /// <summary>Takes back everything that is in use, from every pool.</summary>
    public void ResetAll()
    {
        foreach (var pool in Owner.GetAllInChildren<ObjectPool>())
            pool.Reset();
    }

    protected override void Awake() => blockPools = [block1Pool, block2Pool, block3Pool, block4Pool, block5Pool, block6Pool];

    SceneObject GetCollectableBurst()
    {
        var packet = GetRedpacketBlock();
        packet.BecomeBurst();
        return packet.Owner;
    }
}
