/*
 * Runs the lobby once it is built. Start announces the scene, registers the listeners and then
 * fills the texts and the portrait, which the listeners refresh later through the same Show
 * methods. Clicks open panels through UIMgr or popups through this scene. The play button and the
 * level map's buttons share OfferLevel, which decides what a player sees before a level.
 */
namespace Marrowby.Game.Common;

/// <summary>The lobby between levels: the play button, the player's portrait and the ways to the features.</summary>
public sealed partial class LevelScene : BaseScene
{
    /// <summary>
    /// Names the scene for its builder, names the object that holds this component, and is what
    /// OfferLevel searches for.
    /// </summary>
    public const string SceneName = "LevelScene";

    Image m_ImgPortraitDefualt = null!;
    Text m_LoginText = null!;
    Button m_BtnPlay = null!;
    Text m_TexLevel = null!;
    Text m_SlotTaskTxt = null!;
    BtnHome m_HomeBtn = null!;
    /// <summary>
    /// Read from LevelRecords in Start; the play button offers this number.
    /// </summary>
    int m_NumLevel;

    /// <summary>
    /// Opens what stands between the player and a level: the lives shop, the start popup, or an alert if there is no such
    /// level.
    /// </summary>
    public static void OfferLevel(int number, string missingLevelText)
    {
        // Popups need a lobby to open in, so without one the request is dropped silently.
        if (Scenes.Find(SceneName)?.Get<LevelScene>() is not { } lobby)
            return;

        // Lives are checked before the file: with 0 lives even a level that does not exist leads
        // to the lives shop.
        if (LivesSystem.Lives <= 0)
            lobby.OpenPopup<BuyLivesPopup>(BuyLivesPopup.TemplateName);
        else if (FileUtils.FileExists(Level.PathOf(number)))
            lobby.OpenPopup<StartGamePopup>(StartGamePopup.TemplateName, popup => popup.LoadLevelData(number));
        else
            lobby.OpenPopup<AlertPopup>(AlertPopup.TemplateName, popup => popup.SetText(missingLevelText));
    }

    public static void PlaySpineAnim(Rig graphic, string name, bool loop, Action? callback)
    {
        // Play may return no entry; then the callback is not attached and does not run.
        var entry = graphic.Play(0, name, loop);
        if (callback is not null)
            entry?.Completed += _ => callback();
    }

    public static void StopSpineAnim(Rig graphic, float mixDuration) => graphic.FadeOut(0, mixDuration);

    public void OnButtonPressed()
    {
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.LEVEL_START_TAP);
        OfferLevel(m_NumLevel, "Congratulations on your clearance");
        // The dim goes down before the event is sent, so a listener that raises it again is not
        // undone here.
        SetGuid(false);
        EventSystem.S.Send(EventID.OnFirstClickLevelBtn);
        DataAnalysisMgr.S.CustomEventLifeCircleSingle(Define.FIRST_CLICK_STARTLEVEL);
    }

    public void OnSlotBtnClick()
    {
        UIMgr.S.OpenTopPanel(UIID.SlotPanel);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.SLOTS_TAP);
    }

    public void OnPuzzleBtnClick()
    {
        UIMgr.S.OpenTopPanel(UIID.PuzzlePanel);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.PUZZLES_TAP);
    }

    public void OnClickWheel() => UIMgr.S.OpenTopPanel(UIID.WheelPanel);

    public void OnClickDiamond() => UIMgr.S.OpenTopPanel(UIID.DiamondPanel);

    protected override void Start()
    {
        EventSystem.S.Send(EventID.OnGameStart);
        EventSystem.S.Send(EventID.OnEnterLevelScene);
        Owner.Listen(GameEventID.OnAvatarChage, (_, _) => ShowPortrait());
        Owner.Listen(EventID.SlotTaskUpdate, (_, _) => ShowSlotTask());
        Owner.Listen(EventID.LevelSceneBtnReset, (_, _) => m_HomeBtn.OpenHomePanel());
        Owner.Listen(EngineEventID.OnFinishGuide, OnFinishGuide);
        Owner.Listen(EventID.OnCloseStartGamePanel, (_, _) => SetGuid(false));

        ShowLevelBox();
        m_NumLevel = LevelRecords.NextLevel;
        m_TexLevel.Value = $"Level {m_NumLevel}";
        ShowPortrait();
        ShowSlotTask();
    }

    void ShowPortrait()
    {
        m_ImgPortraitDefualt.Sprite = Portraits.Current;
        // The guest label shows only while the default avatar is selected.
        m_LoginText.Owner.SetActive(Portraits.Selected == PuzzleGameManager.DefaultAvatar);
    }

    void ShowSlotTask()
    {
        var slots = PlayerInfoMgr.data.slotData;
        m_SlotTaskTxt.Value = slots.curSlotTask == SlotData.NO_TASK ? "Selesai" : slots.GetRemainingText();
    }
}
