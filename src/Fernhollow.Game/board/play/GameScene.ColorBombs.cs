namespace Marrowby.Game.Common;

// The shows of the colour bomb: sparks that mark the blocks of its colour, or turn them into boosters.
public sealed partial class GameScene
{
    const float MarkSecondsPerUnit = 0.125f;
    const float ConvertSecondsPerUnit = 1 / 6f;
    const float TopSpinsOnSeconds = 0.6f;
    const float LastSparkSeconds = 0.3f;
    const float FlashSeconds = 0.3f;
    const float PauseAfterSparks = 0.5f;

    /// <summary>How long an animation whose bomb has already left the board holds its place.</summary>
    const float LostBombSeconds = 1.7f;

    static bool HasColorBoom(List<TileEntity> tiles) => tiles.Exists(tile => tile is ColorBomb);

    /// <summary>The first colour bomb of each colour.</summary>
    static List<ColorBomb> GetColorBoom(List<TileEntity> tiles) => [.. tiles.OfType<ColorBomb>().DistinctBy(bomb => bomb.type)];

    List<int> GetSameColorList(ColorBomb colorBomb) => CellsWhere(cell => BlockTypeAt(cell) == colorBomb.TargetColor);

    float SparkSeconds(ColorBomb colorBomb) => ColorSparks.TotalDelay(GetSameColorList(colorBomb).Count);

    IEnumerator PlayColorAnimations(List<ColorBomb> bombs)
    {
        float longest = bombs.Max(SparkSeconds);
        if (bombs is [var only])
        {
            yield return StepEffect(only, single: true, longest + TopSpinsOnSeconds);
            yield break;
        }

        foreach (var bomb in bombs)
            StartRoutine(StepEffect(bomb, single: false, longest + TopSpinsOnSeconds));
        yield return Wait.Seconds(longest + PauseAfterSparks);
    }

    IEnumerator StepEffect(ColorBomb curColor, bool single, float endTime)
    {
        var remaining = GetSameColorList(curColor).ConvertAll(cell => tileEntities[cell]!);
        if (remaining.Count == 0)
            yield break;

        int origin = CellOf(curColor);
        ShowFx(origin, endTime);
        if (origin < 0)
        {
            yield return Wait.Seconds(LostBombSeconds);
            yield break;
        }

        float lastFlight = 0;
        bool flashed = false;
        for (int count = 0; remaining.Count > 0;)
        {
            // In a sweep another blast may have cleared a block, or let it fall, since the bomb went off.
            var block = TakeRandom(remaining);
            if (CellOf(block) is not (>= 0 and int target))
                continue;

            count++;
            lastFlight = ThrowSpark(origin, target, MarkSecondsPerUnit, () =>
            {
                // A spark with a long way to go can land after the flash, or after the clear when another block has the cell.
                if (!flashed && tileEntities[target] == block)
                    ((Block)block).SetWhiteBg(true);
            }).Duration;
            yield return Wait.Seconds(ColorSparks.SetDelayTime(count));
        }

        if (single)
            yield return Wait.Seconds(MathF.Min(lastFlight, LastSparkSeconds));
        gamePools.BombParticlesPool.Play(tilePositions[origin]);
        yield return Wait.Seconds(FlashSeconds);
        flashed = true;
        foreach (int cell in ColorCells())
            ((Block)tileEntities[cell]!).SetWhiteBg(false);
    }

    /// <summary>A colour bomb with a bomb or a dynamite: the blocks of its colour become boosters, and all are fired.</summary>
    IEnumerator CreateBoosterEffect(Booster booster, List<TileEntity> blocksToDestroy)
    {
        int origin = booster is ColorBomb ? CellOf(booster) : booster.curIdx;
        if (origin < 0 || origin >= Grid.Count)
        {
            isPlayEffect = false;

            // The sweep that this pair took over still has boosters to fire.
            if (currentlyAwardingBoosters)
                yield return SweepAfterCombination();
            yield break;
        }

        bool makesDynamite = booster.Combination == BoomCombinationType.RocketAndColor;
        ShowFx(origin, ColorSparks.TotalDelay(blocksToDestroy.Count) - PauseAfterSparks);

        // The order is drawn whole before the first spark, and each converted kind as its spark lands.
        var remaining = new List<TileEntity>(blocksToDestroy);
        List<TileEntity> order = [];
        while (remaining.Count > 0)
            order.Add(TakeRandom(remaining));

        List<Tween> sparks = [];
        int count = order.Count;
        foreach (var tile in order)
        {
            if (CellOf(tile) is not (>= 0 and int target))
                continue;

            count++;
            sparks.Add(ThrowSpark(origin, target, ConvertSecondsPerUnit, () => Convert(target, makesDynamite)));
            yield return Wait.Seconds(ColorSparks.SetDelayTime(count));
        }

        yield return Wait.Seconds(PauseAfterSparks);
        while (sparks.Exists(static spark => spark.IsActive))
            yield return null;
        yield return SweepAfterCombination();
    }

    void Convert(int cell, bool makesDynamite) => CreateBooster(makesDynamite ? BoosterType.Dynamite : RandomLineBomb(), cell);

    static BoosterType RandomLineBomb() => RandomHelper.Range(0, 2) == 1 ? BoosterType.HorizontalBomb : BoosterType.VerticalBomb;

    Tween ThrowSpark(int from, int to, float secondsPerUnit, Action onArrival)
    {
        var (start, end) = (tilePositions[from], tilePositions[to]);
        var spark = gamePools.tuoLuoParticlesPool.Play(start);
        return spark.TweenPath(ColorSparks.Path(start, end), Vector2.Distance(start, end) * secondsPerUnit).OnComplete(() =>
        {
            spark.ReturnToPool();
            gamePools.heParticlesPool.Play(end);
            onArrival();
        });
    }

    /// <summary>Spins the top of the colour bomb in a cell for a while.</summary>
    void ShowFx(int idx, float durTime)
    {
        if (idx < 0)
            return;

        var bomb = (ColorBomb)tileEntities[idx]!;
        gamePools.SpinningTopPool(bomb.TargetColor).Take<SpinningTop>().Spin(tilePositions[idx], durTime);
        BoardSounds.Play(BoardSounds.ColorBomb);
    }
}
