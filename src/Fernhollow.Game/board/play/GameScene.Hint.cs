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

        var blocks = cells.ConvertAll(cell => tileEntities[cell]!);
        Shuffle.PreMove(blocks, RandomHelper.Range(0, cells.Count), cells.Count);
        foreach (var (cell, block) in cells.Zip(blocks))
        {
            tileEntities[cell] = block;
            SortTile(cell);
            block.GlideTo(tilePositions[cell], ShuffleSeconds, Ease.Spring);
        }
    }
}
