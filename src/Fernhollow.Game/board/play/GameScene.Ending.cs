namespace Marrowby.Game.Common;

// The end of a level: won, out of moves or time, or blown up.
public sealed partial class GameScene
{
    const float endGamePopupDelay = 0.75f;
    const float TimeBombBlastSeconds = 1.7f;
    const float ShakeStrength = 0.16f;
    const float ShakeSeconds = 0.5f;
    const int ShakesPerSecond = 18;

    Tween? m_Shake;

    public bool CheckGoal() => level.goals.TrueForAll(goal => goal.IsComplete(gameState));

    /// <summary>Plays on with the extra moves or seconds that the player has bought.</summary>
    public void Continue()
    {
        gameFinished = false;
        IgnoreStrayClick();
        currentLimit = IsTimed ? gameConfig.numExtraTime : gameConfig.numExtraMoves;
        UpdateLimitText();
        RestartCountdown();
        RefreshAllBlockTypes();
    }

    public void OpenLosePopup()
    {
        LevelAnalytics.Lost(level.id);
        PuzzleGameManager.instance.livesSystem.RemoveLife();
        OpenPopup<LosePopup>("Popups/LosePopup", ShowResult);
    }

    void CheckEndGame()
    {
        if (currentlyAwardingBoosters || gameFinished)
            return;

        if (CheckGoal())
        {
            EndGame();
            // The unlock waits for the popup's stars and coins, so that a game ended in between keeps none of the win.
            Saving.Hold();
            PuzzleGameManager.instance.unlockedNextLevel = LevelRecords.UnlockAfter(level.id);
            bool rains = !IsTimed && level.awardBoostersWithRemainingMoves && currentLimit > 0;
            StartRoutine(rains ? AwardBoosters() : OpenWinPopupAsync());
        }
        else if (currentLimit <= 0)
        {
            EndGame();
            Time.Scale = 1;
            StartRoutine(OpenNoMovesOrTimePopupAsync());
        }
    }

    void EndGame()
    {
        gameFinished = true;
        StopCountdown();
        PutBoosterAway();
        WithdrawHint();
    }

    IEnumerator OpenWinPopupAsync()
    {
        yield return Wait.Seconds(endGamePopupDelay);
        OpenWinPopup();
    }

    IEnumerator OpenNoMovesOrTimePopupAsync()
    {
        yield return Wait.Seconds(endGamePopupDelay);
        OpenNoMovesOrTimePopup();
    }

    void OpenWinPopup()
    {
        Time.Scale = 1;
        m_LeftPanel.SetActive(false);
        LevelAnalytics.Won(level.id, level.StarsFor(gameState.score));
        FinalOpenWinPop(BounsMgr.S.CalcRandomRedpacketItem()?.GetPassNum() ?? 0);
    }

    /// <param name="num">The red-packet amount that the popup offers.</param>
    void FinalOpenWinPop(int num) => OpenPopup<WinPopup>("Popups/WinPopup", popup =>
    {
        int stars = level.StarsFor(gameState.score);
        if (stars == LevelRecords.MaxStars && !LevelRecords.HasStars(level.id))
            EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Level);
        LevelRecords.SaveBest(level.id, stars, gameState.score);
        LevelAnalytics.WinShown(level.id);

        popup.SetStars(stars);
        ShowResult(popup);
        popup.SetCoin(num);
        EventSystem.S.Send(TaskEventId.OnceTimesAdd, null);
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.PassLevel, 1);
        Saving.Release();
    });

    void OpenNoMovesOrTimePopup() => OpenPopup<NoMovesOrTimePopup>("Popups/NoMovesOrTimePopup", popup =>
    {
        popup.SetGameScene(this);
        popup.LoadLevelData(level);
    });

    void ShowResult(EndGamePopup popup)
    {
        popup.SetLevel(level.id);
        popup.SetScore(gameState.score);
        popup.SetGoals(gameUi.goalUi.group);
    }

    void OnShowTimeBombEffect(int key, object[] args)
    {
        if (!gameFinished)
            StartRoutine(PlaytTimeBomb());
    }

    /// <summary>Rattles the view of the board as a time bomb bursts; bombs that burst together share one shake.</summary>
    public void ShakeBoard()
    {
        if (m_Shake is not { IsActive: true })
            m_Shake = mainCamera.Owner.TweenShake(ShakeStrength, ShakeSeconds, ShakesPerSecond);
    }

    // The bomb's own clip shows the fuse and the burst; the wait lets its smoke clear before the popup dims the board.
    IEnumerator PlaytTimeBomb()
    {
        EndGame();
        yield return Wait.Seconds(TimeBombBlastSeconds);
        OpenLosePopup();
        Log.e("播放全屏特效");
    }
}
