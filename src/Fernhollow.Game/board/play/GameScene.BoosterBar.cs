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
    public Text ingameBoosterWords = null!;

    /// <summary>
    /// The one state of choosing: the button whose booster waits for its tile, or null. Only <see cref="Arm"/> and
    /// <see cref="PutBoosterAway"/> change it; the bar, the overlay and the prompt follow it every frame.
    /// </summary>
    BuyBoosterButton? currentBoosterButton;
    Tween? m_OverlayFade;
    bool m_OverlayShown;
    bool m_PromptShown;
    BuyBoosterButton? m_LitButton;

    /// <summary>The cell where the player last put an owned booster, or -1.</summary>
    int m_PlacedCell = -1;

    /// <summary>A tutorial step dims the scene behind the board with the overlay, without a booster to choose a tile for.</summary>
    bool m_GuideDimsBoard;

    /// <summary>A booster is armed, and the next touch uses it or puts it away.</summary>
    public bool boosterMode => currentBoosterButton is not null;

    /// <summary>The booster that waits for its tile, if any.</summary>
    public BoosterType? ArmedBooster => currentBoosterButton?.boosterType;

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
        if (!CanHoldBooster || (type == BoosterType.RubikCube && m_IsShufflePending))
            return;

        // A second press of the armed booster's button puts it away, as any press beside the board does.
        if (currentBoosterButton is not null)
        {
            PutBoosterAway();
            return;
        }

        if (OwnedBoosters.Count(type) <= 0)
        {
            OpenPopup<BuyBoostersPopup>("Popups/BuyBoostersPopup", popup => popup.SetBooster(button));
            return;
        }

        DataAnalysisMgr.S.CustomEvent($"tool_bomb_{(int)type}");
        EnableBoosterMode(button);
        EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Prop);
    }

    /// <summary>
    /// Closes the top popup or, with none open, asks whether to leave the level; from a win to its popup it does nothing
    /// (see <see cref="ShowWayOut"/>).
    /// </summary>
    public void OnSettingsButtonPressed()
    {
        if (IsWinUnderWay())
            return;

        if (currentPopups.Count > 0)
        {
            // The popup that ends a level is its only way on: closed from the settings, it would leave a finished board and
            // nothing to press. It stays, and its own buttons lead on.
            if (currentPopups.Peek().Get<Popup>() is not (EndGamePopup or NoMovesOrTimePopup))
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
            StartShuffle(paidWith: button);
        else
            Arm(button);
    }

    /// <summary>Whether a booster may wait for its tile now: in play, with nothing over the board and no shuffle coming.</summary>
    bool CanHoldBooster => IsInPlay && currentPopups.Count == 0 && !m_IsShufflePending
        && UIMgr.S.FindPanel(UIID.SettingMenuPanel) is null;

    void Arm(BuyBoosterButton button)
    {
        currentBoosterButton = button;
        m_ArmedAt = Time.Scaled;
        ShowBoosterChoice();
    }

    void PutBoosterAway()
    {
        currentBoosterButton = null;
        ShowBoosterChoice();
    }

    /// <summary>
    /// Puts the armed booster away as soon as anything stops it from being used: a popup or the settings over the board, the
    /// end of the level, a sweep or a shuffle. It then stays away; the player chooses it again.
    /// </summary>
    void KeepBoosterChoiceTrue()
    {
        if (boosterMode && !CanHoldBooster)
            PutBoosterAway();
    }

    /// <summary>The back key puts an armed booster away, which is what a player who regrets the choice reaches for.</summary>
    void OnBackKeyDown(int key, object[] args)
    {
        if (args is [KeyCodeEventInfo { } press, ..] && boosterMode && !press.IsProcess())
        {
            press.Process();
            PutBoosterAway();
        }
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
            {
                // It answers as a lone block does, so that the player sees the tap was heard and refused.
                tile.SetTrigger(TileTriggers.NoMatches);
                BoardSounds.Play(BoardSounds.CubePressError);
                return;
            }

            // Put away first: what the booster sets off (a tutorial step, the end of the level) finds nothing armed.
            PutBoosterAway();
            WithdrawHint();
            if (isHammer)
                SwingHammer(tile, cell);
            else
                PlaceOwnedBooster(button.boosterType, cell);
            button.Spend();
            return;
        }

        PutBoosterAway();
    }

    void SwingHammer(TileEntity tile, int cell)
    {
        if (cell >= 0)
            gamePools.hammerParticlesPool.Play(tile.Position);
        DestroyBlock(tile, isHammer: true);
    }

    void PlaceOwnedBooster(BoosterType type, int cell)
    {
        m_PlacedCell = cell;
        CreateBooster(type, cell, BlockTypeAt(cell));
        RefreshAllBlockTypes();
        EventSystem.S.Send(EventID.OnClickCross);
    }

    /// <summary>
    /// Makes the overlay, the prompt and the bar say what the next tap does. The prompt names the armed booster, and it gives
    /// way to the owl while the owl talks, since a tap then only ends the owl's words.
    /// </summary>
    void ShowBoosterChoice()
    {
        bool overlay = boosterMode || m_GuideDimsBoard;
        bool prompt = boosterMode && !IsOwlTalking;

        // The overlay takes the interface's touches from the moment of choosing, so that a press on the bar or the gear is a
        // press beside the board and puts the booster away, however soon it follows.
        ingameBoosterPanel.BlocksRaycasts = overlay;
        if (overlay != m_OverlayShown || prompt != m_PromptShown)
        {
            (m_OverlayShown, m_PromptShown) = (overlay, prompt);
            if (overlay)
                FadeInInGameBoosterOverlay(prompt);
            else
                FadeOutInGameBoosterOverlay();
        }

        if (m_LitButton != currentBoosterButton)
        {
            if (m_LitButton.IsAlive())
                m_LitButton.ShowArmed(false);
            m_LitButton = currentBoosterButton;
            m_LitButton?.ShowArmed(true);
            if (m_LitButton is { } armed)
                ingameBoosterWords.Value = Phrase(PromptKey(armed.boosterType));
        }
    }

    static string PromptKey(BoosterType type) => type switch
    {
        BoosterType.Hammer => "BoosterPickHammer",
        BoosterType.CrossBomb => "BoosterPickCross",
        _ => "BoosterPickTile",
    };

    void FadeInInGameBoosterOverlay(bool withPrompt) => FadeOverlay(1, withPrompt ? 1 : 0, OverlayFadeInSeconds);

    void FadeOutInGameBoosterOverlay() => FadeOverlay(0, 0, OverlayFadeOutSeconds);

    void FadeOverlay(float to, float toPrompt, float seconds)
    {
        m_OverlayFade?.Kill();
        float from = ingameBoosterPanel.Alpha, fromPrompt = ingameBoosterText.Alpha;
        m_OverlayFade = Tween.Value(0, 1, seconds, progress =>
            {
                ingameBoosterPanel.Alpha = Scalar.Lerp(from, to, progress);
                ingameBoosterText.Alpha = Scalar.Lerp(fromPrompt, toPrompt, progress);
            })
            .WithTarget(this);
    }
}
