namespace Marrowby.Game.Common;

// Clearing a tapped group, with everything that it touches.
public sealed partial class GameScene
{
    const float BoosterHoldSeconds = 0.55f;
    const int CollectScore = 100;
    const int BoxBonus = 90;

    int m_BoosterHoldTimer = Timer.NONE;

    /// <summary>Fills <paramref name="matchedTiles"/> with the cells of the group at a cell; a lone block has none.</summary>
    public void GetMatches(int cell, List<int> matchedTiles) => FloodFill.FindGroup(Grid, tileEntities, cell, matchedTiles);

    void DestroyBlock(TileEntity block, bool isHammer)
    {
        if (isHammer)
        {
            // The blow's group is the one tile it hits, so a threshold of one or less still earns its booster there.
            if (Smash(block, out int hit) is not { } smashScore)
                return;
            if (CanCreateBoosters(1))
                HammerIntoBooster(smashScore, hit, block is Block { type: var type } && type.IsColor() ? type : null);
            else
                FinishClear(smashScore, clearedBlocks: 1);
            return;
        }

        int tapped = CellOf(block);
        List<int> group = [];
        GetMatches(tapped, group);
        if (group.Count == 0)
        {
            block.SetTrigger(TileTriggers.NoMatches);
            BoardSounds.Play(BoardSounds.CubePressError);
            ApplyPenalty();
        }
        else if (CanCreateBoosters(group.Count))
        {
            GatherIntoBooster(group, tapped, ((Block)block).type);
        }
        else
        {
            FinishClear(ClearGroup(group, boosterPosition: null), group.Count);
        }
    }

    void FinishClear(int score, int clearedBlocks)
    {
        UpdateScore(score);
        FinishMove();
        BounsMgr.S.PopRandomRedpacket(clearedBlocks);
    }

    void GatherIntoBooster(List<int> group, int tapped, BlockType color)
    {
        isPlayEffect = true;
        UpdateScore(ClearGroup(group, tilePositions[tapped]));
        m_BoosterHoldTimer = Timer.S.Post2Really(_ =>
        {
            CancelBoosterHold();

            // The hold runs in real time and the gathering in game time, so after a stall some blocks are still on their way.
            group.ForEach(ReturnTile);
            CreateBoosterAuTo(group.Count, tapped, color);
            suggestedMatch = false;
            FinishMove();
        }, BoosterHoldSeconds);
    }

    /// <summary>Leaves the booster that a hammer blow has earned in the cell it cleared, after the same hold as a group's.</summary>
    void HammerIntoBooster(int score, int cell, BlockType? color)
    {
        isPlayEffect = true;
        UpdateScore(score);
        m_BoosterHoldTimer = Timer.S.Post2Really(_ =>
        {
            CancelBoosterHold();
            CreateBoosterAuTo(1, cell, color);
            suggestedMatch = false;
            FinishMove();
        }, BoosterHoldSeconds);
    }

    void CancelBoosterHold()
    {
        if (m_BoosterHoldTimer != Timer.NONE)
            Timer.S?.Cancel(m_BoosterHoldTimer);
        m_BoosterHoldTimer = Timer.NONE;
    }

    int ClearGroup(List<int> group, Vector2? boosterPosition)
    {
        int score = 0;
        foreach (int cell in group)
        {
            score += DestroyIce(cell) + DestroyConnectedStones(cell);
            score += DestroyTileEntity(cell, boosterPosition) + DestroyTimeBomb(cell);
        }

        return score;
    }

    /// <summary>
    /// Clears one tile or overlay with the hammer, in the cell it gives. Null when there was nothing that it could clear.
    /// </summary>
    int? Smash(TileEntity tile, out int cell)
    {
        if (tile is Block { type: BlockType.Ice or BlockType.Bubbles or BlockType.Stars } overlay)
        {
            cell = blockers.IndexOf(overlay);
            if (cell < 0)
                return null;
            gamePools.hammerParticlesPool.Play(tilePositions[cell]);
            return DestroyIce(cell);
        }

        cell = CellOf(tile);
        if (BlockTypeAt(cell) != BlockType.Collectable)
            return DestroyTileEntity(cell);
        Collect(cell);
        return CollectScore;
    }

    /// <summary>Clears the overlay of a cell, if it has one, and returns its score.</summary>
    int DestroyIce(int cell)
    {
        if (blockers[cell] is not { } overlay)
            return 0;

        blockers[cell] = null;
        overlay.Owner.ReturnToPool();
        switch (overlay.type)
        {
            case BlockType.Stars:
                gameState.collectedBlocks[BlockType.Stars]++;
                BoardSounds.Play(BoardSounds.Collectable);
                FlyEffect(overlay, FlightDelay.Obstacle);
                return CollectScore;
            case BlockType.Ice:
                BoardSounds.Play(BoardSounds.IceBreak);
                FlyEffect(overlay, FlightDelay.Obstacle);
                return CountOverlay(BlockerType.Ice, gamePools.iceParticlesPool, cell);
            default:
                return CountOverlay(BlockerType.Bubbles, gamePools.bubblesParticlesPool, cell);
        }
    }

    int CountOverlay(BlockerType type, ObjectPool burst, int cell)
    {
        gameState.collectedBlockers[type]++;
        burst.Play(tilePositions[cell]);
        return gameConfig.GetBlockerScore(type);
    }

    int DestroyConnectedStones(int cell)
    {
        int score = 0;
        foreach (int neighbour in Grid.Neighbours(cell))
        {
            if (BlockTypeAt(neighbour)?.BreaksBesideClear() == true)
                score += DestroyTileEntity(neighbour);
        }

        return score;
    }

    int DestroyTimeBomb(int cell)
    {
        int score = 0;
        foreach (int neighbour in Grid.Neighbours(cell))
        {
            if (tileEntities[neighbour] is not TimeBomb bomb)
                continue;
            gamePools.block1ParticlesPool.Play(bomb.Position);
            ReturnTile(neighbour);
            score += gameConfig.GetScore(bomb);
        }

        return score;
    }

    /// <summary>Clears a cell's tile and returns its score. Given a booster position, it gathers there and doesn't burst.</summary>
    int DestroyTileEntity(int cell, Vector2? boosterPosition = null, bool playSound = true)
    {
        var tile = tileEntities[cell]!;
        int score = gameConfig.GetScore(tile);
        if (tile is Block block)
        {
            score += CountBlock(block, isGathered: boosterPosition is not null, playSound);
            if (boosterPosition is { } target)
            {
                block.MoveToBack(block.Position, target, () => ReturnTile(cell));
                return score;
            }
        }

        gamePools.GetParticles(tile)?.PlayAt(tile.Position);
        ReturnTile(cell);
        return score;
    }

    /// <summary>Counts a cleared block towards the goals, with its sound and its flight. Returns any bonus score.</summary>
    int CountBlock(Block block, bool isGathered, bool playSound)
    {
        gameState.collectedBlocks[block.type]++;
        switch (block.type)
        {
            case BlockType.Box:
                gameState.collectedBlocks[BlockType.Stars]++;
                BoardSounds.Play(BoardSounds.Collectable);
                FlyEffect(block, FlightDelay.Box);
                return BoxBonus;
            case BlockType.Ball or BlockType.Stone:
                BoardSounds.Play(block.type == BlockType.Ball ? BoardSounds.Ball : BoardSounds.Stone);
                FlyEffect(block, FlightDelay.Obstacle);
                return 0;
            default:
                if (!isGathered)
                    FlyEffect(block, FlightDelay.ColorBlock);
                if (playSound)
                    BoardSounds.Play(BoardSounds.CubePress);
                return 0;
        }
    }

    void Collect(int cell)
    {
        var collectable = tileEntities[cell]!;
        gameState.collectedBlocks[BlockType.Collectable]++;
        gamePools.GetParticles(collectable)?.PlayAt(collectable.Position);
        BoardSounds.Play(BoardSounds.Collectable);
        ReturnTile(cell);
    }

    void ReturnTile(int cell)
    {
        tileEntities[cell]?.Explode();
        Vacate(cell);
    }

    void UpdateScore(int points)
    {
        gameState.score += points;
        gameUi.ShowScore(gameState.score);
    }
}
