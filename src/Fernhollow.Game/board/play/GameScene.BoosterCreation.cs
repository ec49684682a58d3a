namespace Marrowby.Game.Common;

// Putting boosters on the board, and the icons by which blocks promise one.
public sealed partial class GameScene
{
    const float FirstBoomInterval = 0.5f;

    readonly List<int> m_IconGroup = [];

    /// <summary>Set by the tutorial, whose next step explains the horizontal bomb.</summary>
    bool m_ForceHorizontalBomb;

    public bool CanCreateBoosters(int numMatchedBlocks) =>
        BoosterChoice.ThresholdFor(gameConfig.boosterNeededMatches, numMatchedBlocks) is not null;

    /// <summary>Drops the boosters chosen for this attempt on the board, one after the other.</summary>
    public IEnumerator SetFirstBoom()
    {
        for (int i = 0; i < Define.CHOOSE_BOOSTER.Length; i++)
        {
            if (Define.CHOOSE_BOOSTER[i] == 0)
                continue;

            yield return Wait.Seconds(FirstBoomInterval);
            while (isPlayEffect)
                yield return null;
            Define.CHOOSE_BOOSTER[i] = 0;
            DropChosenBooster(BoosterType.VerticalBomb + i);
        }
    }

    void DropChosenBooster(BoosterType type)
    {
        // Without a block to replace, the player keeps the booster for another time.
        var candidates = UncoveredColorCells();
        if (candidates.Count == 0 || gameFinished)
            return;

        CreateBooster(type, TakeRandom(candidates));
        RefreshAllBlockTypes();
        OwnedBoosters.Add(type, -1);
    }

    BoosterType CanCreateBooster(int cell)
    {
        GetMatches(cell, m_IconGroup);
        return m_IconGroup.Count == 0 ? BoosterType.None : BoosterChoice.Draw(gameConfig.boosterNeededMatches, m_IconGroup.Count);
    }

    /// <summary>Leaves the booster that a cleared group has earned.</summary>
    /// <summary>The booster that a clear of this size earns. A colour bomb earned without a colour takes a random one.</summary>
    void CreateBoosterAuTo(int numMatchedBlocks, int blockIdx, BlockType? blockType)
    {
        var earned = BoosterChoice.Draw(gameConfig.boosterNeededMatches, numMatchedBlocks);
        if (gamePools.GetBoosterPool(m_ForceHorizontalBomb ? BoosterType.HorizontalBomb : earned) is not { } pool)
            return;
        var booster = pool.Take<Booster>();
        if (blockType is null)
            SetBoomSprite(booster);
        CreateBoosterEnd(booster, blockIdx, blockType);
    }

    /// <summary>Puts a booster in place of whatever a cell holds. A colour bomb given no colour takes a random one.</summary>
    void CreateBooster(BoosterType type, int blockIdx, BlockType? blockType = null)
    {
        var booster = CreateBlock(gamePools.GetBoosterPool(type)!.Take<Booster>());
        if (blockType is null)
            SetBoomSprite(booster);
        CreateBoosterEnd(booster, blockIdx, blockType);
    }

    void CreateBoosterEnd(Booster booster, int blockIdx, BlockType? blockType)
    {
        Vacate(blockIdx);
        tileEntities[blockIdx] = booster;
        booster.Position = tilePositions[blockIdx];
        SortTile(blockIdx);
        if (booster is ColorBomb bomb && blockType is { } color)
            bomb.Tint(color);
        gamePools.boosterSpawnParticlesPool.Play(booster.Position);
    }

    void SetBoomSprite(TileEntity tile)
    {
        if (tile is ColorBomb bomb)
            bomb.Tint((BlockType)level.availableColors[RandomHelper.Range(0, level.availableColors.Count)]);
    }

    void RefreshAllBlockTypes()
    {
        if (!gameStarted || gameFinished || currentlyAwardingBoosters)
            return;

        for (int cell = 0; cell < Grid.Count; cell++)
        {
            if (tileEntities[cell] is Block block && block.type.IsColor())
                block.RefreshSprite(CanCreateBooster(cell));
        }

        LevelAnalytics.GroupsShown();
    }
}
