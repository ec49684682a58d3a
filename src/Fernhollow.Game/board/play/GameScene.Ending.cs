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
    PendingWin? m_Win;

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
            // The unlock waits for the popup's stars and coins, so that a game killed in between keeps none of the win. A
            // pause, a quit or a way out of the level in between first plays the rest of the win out, to its popup.
            m_Win = new PendingWin(LevelRecords.HasStars(level.id));
            PlayOut.Require(IsWinUnderWay);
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
        FinalOpenWinPop(DrawWinRedPacket(m_Win ??= new PendingWin(LevelRecords.HasStars(level.id))));
    }

    /// <param name="num">The red-packet amount that the popup offers.</param>
    void FinalOpenWinPop(int num) => OpenPopup<WinPopup>("Popups/WinPopup", popup =>
    {
        var win = m_Win ??= new PendingWin(LevelRecords.HasStars(level.id));
        int stars = level.StarsFor(gameState.score);
        SaveWinRecords(win, stars);
        if (!win.IsSettled)
            LevelAnalytics.WinShown(level.id);

        popup.TakeCountedStars(win.CountedStars);
        popup.SetStars(stars);
        ShowResult(popup);
        if (win.IsSettled)
            popup.ShowCoin(num);
        else
        {
            popup.SetCoin(num);
            CountPassedLevel();
        }

        m_Win = null;
        Saving.Release();
    });

    /// <summary>Whether a win has yet to reach its popup, which pays it.</summary>
    bool IsWinUnderWay() => m_Win is not null;

    /// <summary>
    /// A won level is left through its popup: until that opens, the settings button and the menu's way out don't answer, so
    /// that nothing asks whether to leave a level that is already won while the rest of the win plays on beneath. A question
    /// asked in the moment between the winning tap and the board's settling is taken back.
    /// </summary>
    void ShowWayOut()
    {
        bool offered = !IsWinUnderWay();
        if (m_BtnSetting.Interactable != offered)
            m_BtnSetting.Interactable = offered;
        if (UIMgr.S.FindPanel(UIID.SettingMenuPanel) is SettingMenuPanel { OffersExit: var shown } menu && shown != offered)
            menu.OffersExit = offered;
        if (offered)
            return;
        foreach (var popup in currentPopups)
        {
            if (popup.Get<Popup>() is ExitGamePopup { IsClosing: false } question)
            {
                question.Withdraw();
                break;
            }
        }
    }

    /// <summary>
    /// Pays a win whose popup has not opened yet, as the popup would, because the game is paused, quits or leaves the level
    /// meanwhile and the rest of the win could not be played out first (see <see cref="PlayOut"/>): the player saw the board
    /// cleared, so the save that follows must hold all of the win, not its unlock alone. Called again, it adds what the
    /// score has gained since; the popup, when it opens after all, pays nothing twice.
    /// </summary>
    void SettleWin()
    {
        if (m_Win is not { } win)
            return;
        int num = DrawWinRedPacket(win);
        int stars = level.StarsFor(gameState.score);
        SaveWinRecords(win, stars);
        WinPopup.CountStars(stars - win.CountedStars);
        win.CountedStars = stars;
        if (win.IsSettled)
            return;

        win.IsSettled = true;
        LevelAnalytics.WinShown(level.id);
        WinPopup.PayCoins(num);
        CountPassedLevel();
    }

    /// <summary>Draws the win's red packet, and reports the win, once for each win.</summary>
    int DrawWinRedPacket(PendingWin win)
    {
        if (win.RedPacket is { } drawn)
            return drawn;
        LevelAnalytics.Won(level.id, level.StarsFor(gameState.score));
        win.RedPacket = BounsMgr.S.CalcRandomRedpacketItem()?.GetPassNum() ?? 0;
        return win.RedPacket.Value;
    }

    /// <summary>Keeps the level's best stars and score; a first three stars count once for the daily task.</summary>
    void SaveWinRecords(PendingWin win, int stars)
    {
        if (stars == LevelRecords.MaxStars && win.CountedStars < LevelRecords.MaxStars && !win.HadStars)
            EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Level);
        LevelRecords.SaveBest(level.id, stars, gameState.score);
    }

    static void CountPassedLevel()
    {
        EventSystem.S.Send(TaskEventId.OnceTimesAdd, null);
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.PassLevel, 1);
    }

    void OnApplicationPauseChange(int key, object[] args)
    {
        if (args is [true, ..])
            SettleWin();
    }

    void OnQuit(int key, object[] args) => SettleWin();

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
