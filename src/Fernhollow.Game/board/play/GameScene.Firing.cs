namespace Marrowby.Game.Common;

// Firing a booster: its partner, its chain, the wait that its effect fills, and the clear.
public sealed partial class GameScene
{
    public const int FiredFlag = 1;

    /// <summary>Fires a booster. <paramref name="isReward"/> is set by the booster rain only.</summary>
    void DestroyBooster(Booster blockToDestroy, bool isReward)
    {
        List<TileEntity> blocksToDestroy = [];
        DestroyBoosterRecursive(blockToDestroy, blocksToDestroy, [], isReward);
        for (int cell = 0; cell < tileFlag.Count; cell++)
            tileFlag[cell] = 0;

        isPlayEffect = true;
        StartRoutine(blockToDestroy.IsColorCombination
            ? CreateBoosterEffect(blockToDestroy, blocksToDestroy)
            : PlayCubeEffect(blockToDestroy, blocksToDestroy, isReward));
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
        bool showsColors = isReward ? booster is ColorBomb : HasColorBoom(blocksToDestroy);
        if (showsColors && !booster.IsColorDouble && !booster.IsRocketComb)
            yield return PlayColorAnimations(GetColorBoom(blocksToDestroy));
        else
            yield return Wait.Seconds(booster.GetWaitTime());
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
