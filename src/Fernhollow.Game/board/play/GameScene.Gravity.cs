namespace Marrowby.Game.Common;

// Settling the board after a clear: tiles fall, new ones drop in, collectables are taken and stars hop.
public sealed partial class GameScene
{
    const float PauseBeforeFall = 0.1f;
    const float PauseAfterFall = 0.5f;

    /// <summary>Seconds that every fall takes, whatever the distance.</summary>
    public float blockFallSpeed;

    int m_RunningSettles;

    /// <summary>Cells have been cleared and their tiles are yet to start falling.</summary>
    public bool isApplyGravity { get; private set; }

    /// <summary>Ends a clear: the move is spent and the board settles.</summary>
    void FinishMove()
    {
        PerformMove(updateLimits: true);
        isPlayEffect = false;
        StartRoutine(ApplyGravityAsync());
    }

    // Taps are taken while tiles still fall, so the next clear can begin at any point; each step waits for it to end.
    IEnumerator ApplyGravityAsync()
    {
        m_RunningSettles++;
        isApplyGravity = true;
        yield return Wait.Seconds(PauseBeforeFall);
        while (isPlayEffect)
            yield return null;
        ApplyGravity();

        yield return Wait.Seconds(PauseAfterFall);
        while (isPlayEffect)
            yield return null;
        m_RunningSettles--;
        CheckForCollectables();

        // A later settle may yet bring down the collectable that wins, so only the last one can find the level lost.
        if (m_RunningSettles == 0 || CheckGoal())
            CheckEndGame();
        RefreshAllBlockTypes();
        SetStarsTran();
    }

    void ApplyGravity()
    {
        for (int column = 0; column < Grid.Width; column++)
        {
            for (int row = Grid.Height - 1; row >= 0; row--)
                LetFall(column, row);
        }

        for (int column = 0; column < Grid.Width; column++)
            Refill(column);
        isApplyGravity = false;
        RefreshAllBlockTypes();
    }

    /// <summary>Nothing falls past a stone or through ice.</summary>
    bool IsBlocking(int cell) => BlockTypeAt(cell) == BlockType.Stone || blockers[cell]?.type == BlockType.Ice;

    /// <summary>The vacant cells of a column from a row down to the first blocking cell.</summary>
    IEnumerable<int> VacantCellsBelow(int column, int row)
    {
        for (int cell = Grid.CellAt(column, row); cell < Grid.Count && !IsBlocking(cell); cell += Grid.Width)
        {
            if (tileEntities[cell] is null)
                yield return cell;
        }
    }

    void LetFall(int column, int row)
    {
        int from = Grid.CellAt(column, row);
        if (tileEntities[from] is not { } tile || BlockTypeAt(from) == BlockType.Empty)
            return;

        int to = VacantCellsBelow(column, row).LastOrDefault(from);
        if (to == from)
            return;
        tileEntities[from] = null;
        DropInto(to, tile);
    }

    void Refill(int column)
    {
        List<int> vacant = [.. VacantCellsBelow(column, 0)];
        for (int i = 0; i < vacant.Count; i++)
        {
            var tile = CreateNewBlock();
            tile.Position = tilePositions[column] + new Vector2(0, CellPitch.Y * (vacant.Count - i));
            tile.HideAbove(TopEdgeOf(column));
            DropInto(vacant[i], tile);
        }
    }

    /// <summary>Where new blocks come into sight: the upper edge of a column's first used cell, under the frame.</summary>
    float TopEdgeOf(int column)
    {
        int cell = Grid.CellAt(column, 0);
        while (cell + Grid.Width < Grid.Count && BlockTypeAt(cell) == BlockType.Empty)
            cell += Grid.Width;
        return tilePositions[cell].Y + CellPitch.Y / 2;
    }

    void DropInto(int cell, TileEntity tile)
    {
        tileEntities[cell] = tile;
        SortTile(cell);
        tile.GlideTo(tilePositions[cell], blockFallSpeed, Ease.InQuad).OnComplete(() =>
        {
            tile.ShowWhole();
            tile.SetTrigger(TileTriggers.Falling);
        });
    }

    /// <summary>Takes the collectables that are the lowest tile of their column, and then settles the board again.</summary>
    void CheckForCollectables()
    {
        bool anyTaken = false;
        for (int column = 0; column < Grid.Width; column++)
        {
            int cell = Grid.CellAt(column, Grid.Height - 1);
            while (cell >= 0 && (tileEntities[cell] is null || BlockTypeAt(cell) == BlockType.Empty))
                cell -= Grid.Width;
            if (cell < 0 || tileEntities[cell] is not Block { type: BlockType.Collectable } collectable)
                continue;

            FlyEffect(collectable, FlightDelay.Collectable);
            Collect(cell);
            anyTaken = true;
        }

        if (!anyTaken)
            return;
        PerformMove(updateLimits: false);
        StartRoutine(ApplyGravityAsync());
    }

    /// <summary>Moves every star overlay onto a random uncovered colour block.</summary>
    void SetStarsTran()
    {
        var free = UncoveredColorCells();
        foreach (int from in CellsWhere(cell => blockers[cell]?.type == BlockType.Stars))
        {
            if (free.Count == 0)
                return;

            var star = blockers[from]!;
            int to = TakeRandom(free);
            (blockers[from], blockers[to]) = (null, star);
            PlaceOverlay(star, to, s_OverlayOffset, TileOrder.HoppedStar);
            star.PlayAppear();
        }
    }

    static T TakeRandom<T>(List<T> items)
    {
        int index = RandomHelper.Range(0, items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }
}
