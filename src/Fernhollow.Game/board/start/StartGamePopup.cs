namespace Marrowby.Game.Common;

/// <summary>Shows a level's stars and goals, lets the player take boosters along, and starts the level for a life.</summary>
public sealed partial class StartGamePopup : Popup
{
    public const string TemplateName = "Popups/StartGamePopup";

    const float SecondsPerOffer = 1;
    const float SecondsUntilFade = 1.5f;
    const int FreeBoosterAdScene = 18;

    /// <summary>The boosters on offer, by position.</summary>
    static readonly BoosterType[] s_Boosters = [BoosterType.VerticalBomb, BoosterType.Dynamite, BoosterType.ColorBomb];

    readonly Button[] m_BtnItem = new Button[s_Boosters.Length];
    readonly SceneObject[] m_ObjectChoose = new SceneObject[s_Boosters.Length];
    readonly Text[] m_TmpText = new Text[s_Boosters.Length];
    Text levelText = null!;
    Sprite enabledStarSprite = null!;
    Image[] m_StarImages = [];
    GoalPreview m_Goals = null!;
    Button m_BtnWatchAd = null!;
    Image m_ImageBooster = null!;
    Sprite[] m_SpriteBooster = [];
    int m_BossterIndex;
    int numLevel;
    bool m_IsStarting;

    public void LoadLevelData(int levelNum)
    {
        numLevel = levelNum;
        levelText.Value = $"LEVEL   {levelNum}";
        foreach (var star in m_StarImages.Take(LevelRecords.Stars(levelNum)))
            star.Sprite = enabledStarSprite;
        m_Goals.Show(Level.Load(levelNum)?.goals ?? []);
    }

    public void SetIndex(int index)
    {
        m_ObjectChoose[index].SetActive(!m_ObjectChoose[index].ActiveSelf);
        WriteChoice(index);
    }

    public void RefreshState()
    {
        for (int i = 0; i < s_Boosters.Length; i++)
            WriteChoice(i);
    }

    public void OnPlayButtonPressed()
    {
        if (m_IsStarting)
            return;

        m_IsStarting = true;
        EventSystem.S.Send(EventID.OnCloseStartGamePanel);
        RefreshState();
        PuzzleGameManager.instance.livesSystem.RemoveLife();
        PuzzleGameManager.instance.lastSelectedLevel = numLevel;
        UIMgr.S.OpenTopPanel(UIID.LogoPanel, null, null, LogoPanel.SHORT_MODE);
        var transition = Owner.Require<SceneTransition>();
        Timer.S.Post2Really(_ => transition.PerformTransition(), SecondsUntilFade);
        DataAnalysisMgr.S.CustomEventLifeCircleSingle("First_Click_StartGame");
        DataAnalysisMgr.S.CustomEventWithAppsflyer("Level_play_tap");
    }

    public void OnCloseButtonPressed()
    {
        if (!m_IsStarting)
            Close();
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var (index, booster) in s_Boosters.Index())
        {
            m_TmpText[index].Value = $"{OwnedBoosters.Count(booster)}";
            m_BtnItem[index].Clicked.Add(() => SetIndex(index));
        }

        m_BtnWatchAd.Clicked.Add(OnWatchAd);
        StartRoutine(CycleOffer());
    }

    /// <summary>A booster can be marked without being owned, but is then not taken along.</summary>
    void WriteChoice(int index) =>
        Define.CHOOSE_BOOSTER[index] = m_ObjectChoose[index].ActiveSelf && OwnedBoosters.Count(s_Boosters[index]) > 0 ? 1 : 0;

    IEnumerator CycleOffer()
    {
        for (int i = 0; ; i = (i + 1) % m_SpriteBooster.Length)
        {
            m_BossterIndex = i;
            yield return Wait.Seconds(SecondsPerOffer);
            m_ImageBooster.Sprite = m_SpriteBooster[i];
        }
    }

    void OnWatchAd()
    {
        MopubListener.SetAdScene(FreeBoosterAdScene);
        AdHelper.S.ShowRewardAD(OnAdSuccess, "GetFreeBooster", OnAdFailed, "Reward0");
    }

    void OnAdSuccess()
    {
        var booster = s_Boosters[m_BossterIndex];
        FloatMessage.S.ShowMsg($"Kamu ada 1 {booster}");
        int count = OwnedBoosters.Add(booster, PuzzleGameManager.instance.gameConfig.ingameBoosterAmount[booster]);
        m_TmpText[m_BossterIndex].Value = $"{count}";
        DataAnalysisMgr.S.CustomEventWithAppsflyer("FreeBooster_ad_watched");
    }

    void OnAdFailed() => DataAnalysisMgr.S.CustomEventWithAppsflyer("FreeBooster_ad_failed");
}
