namespace Marrowby.Game.Common;

// Help for an idle player: a hint, or a shuffle when there is no group to hint at.
public sealed partial class GameScene
{
    const float timeBetweenMatchSuggestions = 2;
    const int HintAttempts = 99;
    const int TutorialHintCell = 53;
    const float PauseBeforeShuffle = 1;
    const float ShuffleSeconds = 0.5f;

    readonly List<TileEntity> suggestedMatchBlocks = [];
    float accTime;
    bool m_IsShufflePending;

    /// <summary>A hint is showing; it stays until the next touch.</summary>
    public bool suggestedMatch { get; private set; }

    void TickIdleHint()
    {
        accTime += Time.Delta;
        if (accTime < timeBetweenMatchSuggestions)
            return;
        accTime = 0;
        HighlightRandomMatch();
    }

    void WithdrawHint()
    {
        suggestedMatch = false;
        accTime = 0;
        foreach (var block in suggestedMatchBlocks)
            block.SetTrigger(TileTriggers.Reset);
        suggestedMatchBlocks.Clear();
    }

    void HighlightRandomMatch()
    {
        if (suggestedMatch || m_IsShufflePending)
            return;

        WithdrawHint();
        if (FindPlayableGroup() is not { } group)
        {
            StartShuffle(paidWith: null);
            return;
        }

        suggestedMatch = true;
        suggestedMatchBlocks.AddRange(group.Select(cell => tileEntities[cell]!));
        foreach (var block in suggestedMatchBlocks)
            block.SetTrigger(TileTriggers.SuggestedMatch);
    }

    List<int>? FindPlayableGroup()
    {
        var cells = CellsWhere(cell => tileEntities[cell] is not null && (!isFirstGuide || cell == TutorialHintCell));
        List<int> group = [];
        for (int attempt = 0; attempt < HintAttempts && cells.Count > 0; attempt++)
        {
            int cell = cells[Chance.Range(0, cells.Count)];
            if (!IsColorBlock(tileEntities[cell]))
                continue;
            GetMatches(cell, group);
            if (group.Exists(member => blockers[member] is null))
                return group;
        }

        return null;
    }

    /// <param name="paidWith">The button of the cube that asked for the shuffle; null when the board ran out of groups.</param>
    void StartShuffle(BuyBoosterButton? paidWith)
    {
        m_IsShufflePending = true;
        gamePools.magicParticlesPool.Play(BoardCentre);
        StartRoutine(TransformChange(paidWith));
    }

    IEnumerator TransformChange(BuyBoosterButton? paidWith)
    {
        yield return Wait.Seconds(PauseBeforeShuffle);
        while (IsBoardBusy && !gameFinished)
            yield return null;

        m_IsShufflePending = false;
        // A level that ended during the wait is not shuffled, and its cube not spent: spending a cube whose shuffle never
        // comes would charge the player for nothing.
        if (gameFinished)
            yield break;

        WithdrawHint();
        ShuffleColorBlocks();
        paidWith?.Spend();
        RefreshAllBlockTypes();
    }

    void ShuffleColorBlocks()
    {
        var cells = ColorCells();
        if (cells.Count == 0)
            return;

        var blocks = cells.ConvertAll(cell => (Block)tileEntities[cell]!);
        Shuffle.PreMove(blocks, RandomHelper.Range(0, cells.Count), cells.Count);
        LeaveAMove(cells, blocks);
        foreach (var (cell, block) in cells.Zip(blocks))
        {
            tileEntities[cell] = block;
            SortTile(cell);
            block.GlideTo(tilePositions[cell], ShuffleSeconds, Ease.Spring);
        }
    }

    /// <summary>
    /// On a crowded board the new order may leave no group to tap. Then two blocks of one colour change places with those of a
    /// pair of neighbouring cells, at least one of them uncovered, when the board has such a pair and such a colour.
    /// </summary>
    void LeaveAMove(List<int> cells, List<Block> blocks)
    {
        var place = new int[Grid.Count];
        Array.Fill(place, -1);
        for (int i = 0; i < cells.Count; i++)
            place[cells[i]] = i;

        (int, int)? pair = null;
        for (int i = 0; i < cells.Count; i++)
        {
            foreach (int neighbour in Grid.Neighbours(cells[i]))
            {
                int j = place[neighbour];
                if (j <= i || (blockers[cells[i]] is not null && blockers[neighbour] is not null))
                    continue;
                if (blocks[i].type == blocks[j].type)
                    return;
                pair ??= (i, j);
            }
        }

        var color = blocks.GroupBy(block => block.type).FirstOrDefault(kind => kind.Count() > 1)?.Key;
        if (pair is not { } found || color is null)
            return;

        var (first, second) = found;

        Bring(first, keep: -1);
        Bring(second, keep: first);

        void Bring(int to, int keep)
        {
            if (blocks[to].type == color)
                return;
            int from = Enumerable.Range(0, blocks.Count).First(i => i != keep && blocks[i].type == color);
            (blocks[to], blocks[from]) = (blocks[from], blocks[to]);
        }
    }
}
