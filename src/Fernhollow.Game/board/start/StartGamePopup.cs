/*
 * Prepares a level for play and launches it. LoadLevelData must run first, as it sets the level
 * number that the play button later hands to the game manager. Pressing play fixes the booster
 * choices, takes a life, covers the screen with the logo panel and changes scene after a delay.
 */
namespace Marrowby.Game.Common;

/// <summary>Shows a level's stars and goals, lets the player take boosters along, and starts the level for a life.</summary>
public sealed partial class StartGamePopup : Popup
{
    public const string TemplateName = "Popups/StartGamePopup";

    const float SecondsUntilFade = 1.5f;
    const int FreeBoosterAdScene = 18;

    Text levelText = null!;
    Sprite enabledStarSprite = null!;
    Image[] m_StarImages = [];
    GoalPreview m_Goals = null!;
    BoosterPicker m_Boosters = null!;
    int numLevel;
    /// <summary>
    /// Set on the first press of play and not cleared, so a second press cannot take another life.
    /// </summary>
    bool m_IsStarting;

    public void LoadLevelData(int levelNum)
    {
        numLevel = levelNum;
        levelText.Value = $"LEVEL   {levelNum}";
        foreach (var star in m_StarImages.Take(LevelRecords.Stars(levelNum)))
            star.Sprite = enabledStarSprite;
        // A level that fails to load, or has no goals, gives an empty preview instead of an error.
        m_Goals.Show(Level.Load(levelNum)?.goals ?? []);
    }

    public void OnPlayButtonPressed()
    {
        if (m_IsStarting)
            return;

        m_IsStarting = true;
        EventSystem.S.Send(EventID.OnCloseStartGamePanel);
        // Ownership may have changed since a booster was marked: one marked at a count of 0 was
        // written as not taken, and an ad may have granted it since.
        m_Boosters.RefreshState();
        PuzzleGameManager.instance.livesSystem.RemoveLife();
        PuzzleGameManager.instance.lastSelectedLevel = numLevel;
        UIMgr.S.OpenTopPanel(UIID.LogoPanel, null, null, LogoPanel.SHORT_MODE);
        var transition = Owner.Require<SceneTransition>();
        Timer.S.Post2Really(_ => transition.PerformTransition(), SecondsUntilFade);
        DataAnalysisMgr.S.CustomEventLifeCircleSingle(Define.FIRST_CLICK_STARTGAME);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.LEVEL_PLAY_TAP);
    }

    public void OnCloseButtonPressed()
    {
        // The delayed scene change uses a component on this popup's object, so the popup has to
        // stay once play is pressed.
        if (!m_IsStarting)
            Close();
    }

    void OnWatchAd()
    {
        MopubListener.SetAdScene(FreeBoosterAdScene);
        AdHelper.S.ShowRewardAD(OnAdSuccess, "GetFreeBooster", OnAdFailed, "Reward0");
    }

    void OnAdSuccess()
    {
        // Offer keeps cycling, so the reward is whichever booster shows when the ad pays out, not
        // when it was requested.
        m_Boosters.GrantOffer(PuzzleGameManager.instance.gameConfig.ingameBoosterAmount[m_Boosters.Offer]);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.FREEBOOSTER_AD_WATCHED);
    }

    void OnAdFailed() => DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.FREEBOOSTER_AD_FAILED);
}
