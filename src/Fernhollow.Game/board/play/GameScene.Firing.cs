namespace Marrowby.Game.Common;

// Firing a booster: its partner, its chain, the wait that its effect fills, and the clear.
public sealed partial class GameScene
{
    public const int FiredFlag = 1;

    /// <summary>The colour combination that is converting its colour or sweeping the board, if one is.</summary>
    Routine? m_CurCoroutine;

    /// <summary>Blasts that have fired and not yet cleared their cells.</summary>
    int m_RunningBlasts;

    /// <summary>
    /// Fires a booster. <paramref name="isReward"/> is set by the booster rain only. Returns the boosters that went off in the
    /// blast and that its clear takes off the board, so that a sweep does not fire them again while they wait for it.
    /// </summary>
    List<Booster> DestroyBooster(Booster blockToDestroy, bool isReward)
    {
        List<TileEntity> blocksToDestroy = [];
        List<Booster> usedBoosters = [];
        DestroyBoosterRecursive(blockToDestroy, blocksToDestroy, usedBoosters, isReward);
        for (int cell = 0; cell < tileFlag.Count; cell++)
            tileFlag[cell] = 0;

        isPlayEffect = true;
        if (blockToDestroy.IsColorCombination)
        {
            // A pair that meets in a sweep takes the sweep over: it converts its colour and then sweeps the board anew.
            StopRoutine(m_CurCoroutine);
            m_CurCoroutine = StartRoutine(CreateBoosterEffect(blockToDestroy, blocksToDestroy));
        }
        else
        {
            StartRoutine(PlayCubeEffect(blockToDestroy, blocksToDestroy, isReward));
        }

        return usedBoosters.FindAll(blocksToDestroy.Contains);
    }

    void DestroyBoosterRecursive(Booster booster, List<TileEntity> blocksToDestroy, List<Booster> usedBoosters, bool isReward)
    {
        int idx = CellOf(booster);
        var hit = booster.Resolve(this, idx, isReward);
        var partner = booster.IsBoomCom(this, idx) ? (Booster)tileEntities[booster.curIdx]! : null;
        if (booster.IsColorCombination)
            hit.AddRange(booster, partner!);

        MarkFired(booster, usedBoosters);
        if (partner is not null)
            MarkFired(partner, usedBoosters);
        booster.ShowFx(gamePools, this, idx);

        // A pair sets nothing off, and in a sweep every booster waits for its own turn.
        if (partner is null && !currentlyAwardingBoosters)
        {
            foreach (var caught in hit.OfType<Booster>().Where(caught => !usedBoosters.Contains(caught)))
                DestroyBoosterRecursive(caught, blocksToDestroy, usedBoosters, isReward: false);
        }

        blocksToDestroy.AddRange(hit.Except(blocksToDestroy).ToList());
    }

    /// <summary>The booster's effect stands in for it from here; it keeps its cell until that is cleared.</summary>
    void MarkFired(Booster booster, List<Booster> usedBoosters)
    {
        usedBoosters.Add(booster);
        tileFlag[CellOf(booster)] = FiredFlag;
        booster.Owner.Pool().HideObject(booster.Owner);
    }

    IEnumerator PlayCubeEffect(Booster booster, List<TileEntity> blocksToDestroy, bool isReward)
    {
        m_RunningBlasts++;
        bool showsColors = isReward ? booster is ColorBomb : HasColorBoom(blocksToDestroy);
        if (showsColors && !booster.IsColorDouble && !booster.IsRocketComb)
            yield return PlayColorAnimations(GetColorBoom(blocksToDestroy));
        else
            yield return Wait.Seconds(booster.GetWaitTime());
        m_RunningBlasts--;
        DestroyAllBlock(blocksToDestroy);
    }

    void DestroyAllBlock(List<TileEntity> blocksToDestroy)
    {
        int score = 0;
        foreach (var tile in blocksToDestroy)
        {
            if (CellOf(tile) is >= 0 and int cell)
                score += DestroyIce(cell) + DestroyTileEntity(cell, playSound: false);
        }

        UpdateScore(score);
        FinishMove();
    }
}
