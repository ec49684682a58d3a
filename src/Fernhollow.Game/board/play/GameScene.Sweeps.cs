namespace Marrowby.Game.Common;

// Sweeps fire every booster on the board in turn: after a colour combination, and in the booster rain of a won level.
public sealed partial class GameScene
{
    const float SweepSpeed = 1.5f;
    const float PauseBetweenBlasts = 0.4f;
    const float PauseAfterCombination = 0.2f;
    const float PauseBeforeRainBanner = 0.7f;
    const float RainBannerSeconds = 1.6f;
    const float RainInterval = 0.15f;

    // What a sweep allows for a colour bomb beyond its sparks.
    const float ColorBombExtra = 0.5f;
    const float RewardColorBombExtra = 1;

    /// <summary>A sweep is running: no move is spent, nothing chains and the blocks' icons stay as they are.</summary>
    public bool currentlyAwardingBoosters { get; private set; }

    void BeginSweep()
    {
        Time.Scale = SweepSpeed;
        currentlyAwardingBoosters = true;
    }

    IEnumerator FireEveryBooster(bool isReward)
    {
        // Each booster has its turn, also one that an earlier blast hit and has not cleared yet. A fired booster keeps its
        // cell until a clear takes it, so the sweep ends once no booster is left and no blast is still to clear.
        List<Booster> fired = [];
        while (m_RunningBlasts > 0 || tileEntities.Exists(static tile => tile is Booster))
        {
            if (tileEntities.Find(tile => tile is Booster && !fired.Contains(tile)) is not Booster booster)
            {
                yield return null;
                continue;
            }

            fired.Add(booster);
            fired.AddRange(DestroyBooster(booster, isReward));
            yield return Wait.Seconds(booster is ColorBomb { IsColorDouble: false } bomb
                ? SparkSeconds(bomb) + (isReward ? RewardColorBombExtra : ColorBombExtra)
                : booster.GetWaitTime());
            yield return Wait.Seconds(PauseBetweenBlasts);
            gameUi.goalUi.UpdateGoals(gameState);
        }
    }

    IEnumerator SweepAfterCombination()
    {
        BeginSweep();
        yield return FireEveryBooster(isReward: false);
        yield return Wait.Seconds(PauseAfterCombination);

        // Every blast has cleared by now; the settles that they started wait for this.
        isPlayEffect = false;
        while (m_RunningSettles > 0)
            yield return null;

        Time.Scale = 1;
        currentlyAwardingBoosters = false;
        gameUi.goalUi.UpdateGoals(gameState);
        CheckEndGame();
        RefreshAllBlockTypes();
    }

    /// <summary>The booster rain: each move that is left becomes a booster, and their blasts add to the score.</summary>
    IEnumerator AwardBoosters()
    {
        yield return Wait.Seconds(PauseBeforeRainBanner);
        OpenPopup<Popup>("Popups/BoosterAwardPopup");
        yield return Wait.Seconds(RainBannerSeconds);

        BeginSweep();
        foreach (int cell in CellsWhere(cell => tileEntities[cell] is ColorBomb))
            CreateBooster((BoosterType)RandomHelper.Range((int)BoosterType.HorizontalBomb, (int)BoosterType.ColorBomb), cell);
        while (currentLimit > 0 && AwardOneBooster())
            yield return Wait.Seconds(RainInterval);

        yield return FireEveryBooster(isReward: true);
        yield return Wait.Seconds(PauseBetweenBlasts);
        OpenWinPopup();
    }

    /// <summary>False when the board has no room for another.</summary>
    bool AwardOneBooster()
    {
        var cells = CellsWhere(cell => tileEntities[cell] is null || IsColorBlock(tileEntities[cell]));
        if (cells.Count == 0)
            return false;

        CreateBooster(level.awardedBoosterType, cells[Chance.Range(0, cells.Count)]);
        BoardSounds.Play(BoardSounds.BoosterAward);
        OnAddCurrentLimit(-1);
        return true;
    }
}
