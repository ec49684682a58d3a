namespace Marrowby.Game.Common;

// The boosters that the player owns: their buttons, arming one, and the tap that uses it.
public sealed partial class GameScene
{
    const int IntroductionGift = 2;
    const float OverlayFadeInSeconds = 0.4f;
    const float OverlayFadeOutSeconds = 0.2f;

    public BuyBoosterButton buyBooster1Button = null!;
    public BuyBoosterButton buyBooster2Button = null!;
    public BuyBoosterButton buyBooster3Button = null!;
    public BuyBoosterButton buyBooster4Button = null!;
    public BuyBoosterButton buyCrossBombButton = null!;
    public BuyBoosterButton buyHammerButton = null!;
    public BuyBoosterButton buyRubikCubeButton = null!;
    public SceneObject booster1Locked = null!;
    public SceneObject booster2Locked = null!;
    public SceneObject booster3Locked = null!;
    public Image m_CrossItemImg = null!;
    public Image m_HammerItemImg = null!;
    public Image m_MagicItemImg = null!;
    public CanvasGroup ingameBoosterPanel = null!;
    public CanvasGroup ingameBoosterText = null!;

    BuyBoosterButton? currentBoosterButton;
    Tween? m_OverlayFade;

    /// <summary>A booster is armed, and the next touch uses it or puts it away.</summary>
    public bool boosterMode { get; private set; }

    public void OnBooster1ButtonPressed() => OnBoosterButtonPressed(buyBooster1Button);

    public void OnBooster2ButtonPressed() => OnBoosterButtonPressed(buyBooster2Button);

    public void OnBooster3ButtonPressed() => OnBoosterButtonPressed(buyBooster3Button);

    public void OnBooster4ButtonPressed() => OnBoosterButtonPressed(buyBooster4Button);

    public void OnCrossBombButtonPressed() => PressIfAllowed(buyCrossBombButton, itemNumber: 1);

    public void OnHammerButtonPressed()
    {
        if (PressIfAllowed(buyHammerButton, itemNumber: 2))
            EventSystem.S.Send(EventID.OnClickHamer);
    }

    public void OnRubikCubeButtonPressed()
    {
        if (PressIfAllowed(buyRubikCubeButton, itemNumber: 3))
            EventSystem.S.Send(EventID.OnClickMagic);
    }

    public void OnBoosterButtonPressed(BuyBoosterButton button)
    {
        var type = button.boosterType;
        if (!IsInPlay || (type == BoosterType.RubikCube && m_IsShufflePending))
            return;

        if (OwnedBoosters.Count(type) <= 0)
        {
            OpenPopup<BuyBoostersPopup>("Popups/BuyBoostersPopup", popup => popup.SetBooster(button));
            return;
        }

        DataAnalysisMgr.S.CustomEvent($"tool_bomb_{(int)type}");
        EnableBoosterMode(button);
        EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Prop);
    }

    /// <summary>Closes the top popup or, with none open, asks whether to leave the level.</summary>
    public void OnSettingsButtonPressed()
    {
        if (currentPopups.Count > 0)
        {
            CloseCurrentPopup();
            return;
        }

        DataAnalysisMgr.S.CustomEvent("game_return_home");
        OpenPopup<Popup>("Popups/ExitGamePopup");
    }

    void OnExitBtnClick(int key, object[] args) => OnSettingsButtonPressed();

    void SetUpBoosterBar()
    {
        SetUpBoosterButton(buyCrossBombButton, booster3Locked, m_CrossItemImg, introducedOnLevel: 8);
        SetUpBoosterButton(buyHammerButton, booster2Locked, m_HammerItemImg, introducedOnLevel: 3);
        SetUpBoosterButton(buyRubikCubeButton, booster1Locked, m_MagicItemImg, introducedOnLevel: 6);
    }

    void SetUpBoosterButton(BuyBoosterButton button, SceneObject padlock, Image picture, int introducedOnLevel)
    {
        var type = button.boosterType;
        padlock.SetActive(!level.Allows(type));
        if (!level.Allows(type))
            return;

        if (level.id == introducedOnLevel)
        {
            if (OwnedBoosters.Count(type) < IntroductionGift)
                OwnedBoosters.Add(type, IntroductionGift);
            EventSystem.S.Send(EventID.OnShowItem, level.id);
        }

        button.UpdateAmount(OwnedBoosters.Count(type));
        picture.Color = Color.White;
    }

    bool PressIfAllowed(BuyBoosterButton button, int itemNumber)
    {
        if (!level.Allows(button.boosterType))
            return false;

        DataAnalysisMgr.S.CustomEventWithAppsflyer(string.Format(Define.ITEM_CHOOSE, itemNumber));
        OnBoosterButtonPressed(button);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.ADD_ITEM_WITHAD);
        return true;
    }

    void EnableBoosterMode(BuyBoosterButton button)
    {
        if (button.boosterType == BoosterType.RubikCube)
        {
            StartShuffle(paidWith: button);
            return;
        }

        currentBoosterButton = button;
        boosterMode = true;
        FadeInInGameBoosterOverlay();
    }

    void DisableBoosterMode()
    {
        if (boosterMode)
            FadeOutInGameBoosterOverlay();
        boosterMode = false;
    }

    /// <summary>A touch on a tile that the booster can't be used on leaves it armed; one beside the board puts it away.</summary>
    void UseArmedBooster(TileEntity? tile)
    {
        if (tile is not null)
        {
            var button = currentBoosterButton!;
            int cell = CellOf(tile);
            bool isShielded = tile is Booster or RedPacketBlock || (cell >= 0 && blockers[cell] is not null);
            bool isHammer = button.boosterType == BoosterType.Hammer;
            if (isShielded || !(isHammer || IsColorBlock(tile)))
                return;

            WithdrawHint();
            if (isHammer)
                SwingHammer(tile, cell);
            else
                PlaceOwnedBooster(button.boosterType, cell);
            button.Spend();
        }

        DisableBoosterMode();
    }

    void SwingHammer(TileEntity tile, int cell)
    {
        if (cell >= 0)
            gamePools.hammerParticlesPool.Play(tile.Position);
        DestroyBlock(tile, isHammer: true);
    }

    void PlaceOwnedBooster(BoosterType type, int cell)
    {
        CreateBooster(type, cell, BlockTypeAt(cell));
        RefreshAllBlockTypes();
        EventSystem.S.Send(EventID.OnClickCross);
    }

    void FadeInInGameBoosterOverlay() => FadeOverlay(isShown: true, OverlayFadeInSeconds);

    void FadeOutInGameBoosterOverlay() => FadeOverlay(isShown: false, OverlayFadeOutSeconds);

    void FadeOverlay(bool isShown, float seconds)
    {
        m_OverlayFade?.Kill();
        m_OverlayFade = Tween.Value(ingameBoosterPanel.Alpha, isShown ? 1 : 0, seconds, SetOverlayAlpha)
            .WithTarget(this)
            .OnComplete(() => ingameBoosterPanel.BlocksRaycasts = isShown);
    }

    void SetOverlayAlpha(float alpha) => ingameBoosterPanel.Alpha = ingameBoosterText.Alpha = alpha;
}
