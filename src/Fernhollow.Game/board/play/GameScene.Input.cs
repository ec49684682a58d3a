namespace Marrowby.Game.Common;

// Taps: when they count, and what they reach.
public sealed partial class GameScene
{
    /// <summary>The press that ends a booster's double click on its button is the second half of that click.</summary>
    const float DoubleClickSeconds = 0.5f;

    float m_ArmedAt;

    /// <summary>
    /// The frame in which a tutorial step ended. A press in it ended the owl's words, and is for the board only where the hand
    /// pointed.
    /// </summary>
    int m_StepEndedFrame = -1;

    /// <summary>The tile that the hand pointed at as that step ended, before the end of the step moved or hid it.</summary>
    TileEntity? m_PointedAtStepEnd;

    /// <summary>A clear or a blast is under way. Nothing else may move or remove tiles until it ends.</summary>
    public bool isPlayEffect { get; private set; }

    /// <summary>Whether a tap on the board would be taken in this frame.</summary>
    public bool AcceptsTaps => IsInPlay && !isPlayEffect && !isApplyGravity && !IsCovered;

    /// <summary>Whether nothing on the board is moving or about to.</summary>
    public bool IsSettled => !IsBoardBusy && !m_IsShufflePending && !applyingPenalty;

    bool IsInPlay => gameStarted && !gameFinished && !currentlyAwardingBoosters && !IsOutOfMoves;

    bool IsBoardBusy => isPlayEffect || currentlyAwardingBoosters || m_RunningSettles > 0;

    // The panel manager doesn't count the settings panel as open, but a touch on it is not meant for the board either.
    bool IsCovered => currentPopups.Count > 0 || Transition.IsRunning || Time.Scaled < DeafUntil
        || UIMgr.S.GetOpeningCount() > 0 || UIMgr.S.FindPanel(UIID.SettingMenuPanel) is not null;

    /// <summary>
    /// The owl's words are up, or being put up. The next press ends them, and reaches the board only if it falls on the tile
    /// that the hand points at.
    /// </summary>
    static bool IsOwlTalking => UIMgr.S.IsOpen(UIID.GuideWordsPanel);

    // A press that ends the owl's words is taken by the tutorial, whichever of the two hears it first in the frame.
    bool IsPressForTheOwl => IsOwlTalking || m_StepEndedFrame == Time.FrameCount;

    // Words that point at a tile ask for that tile to be tapped: the press that does so is played as well as ending them.
    bool IsPressOnPointedTile => TileUnderPointer() is { } pressed
        && pressed == (m_StepEndedFrame == Time.FrameCount ? m_PointedAtStepEnd : TileUnderHand());

    protected override void Update()
    {
        KeepBoosterChoiceTrue();
        if (Input.PointerPressed && IsInPlay && UIMgr.S.GetOpeningCount() > 0)
            UIMgr.S.PrintOpeningPanel();
        if (!AcceptsTaps)
            return;

        if (!boosterMode)
            TickIdleHint();
        if (!Input.PointerPressed || (IsPressForTheOwl && !IsPressOnPointedTile))
            return;

        if (boosterMode && !IsSecondHalfOfArming)
            UseArmedBooster(TileUnderPointer());
        else if (!boosterMode)
            OnTouch();
    }

    // Whatever changed the choice or the win in this frame (a tap, a popup, a routine, the end of the level) shows before it
    // is drawn.
    protected override void LateUpdate()
    {
        ShowBoosterChoice();
        ShowWayOut();
    }

    /// <summary>The second half of a double click on a popup's button must not land on the board beneath it.</summary>
    void IgnoreStrayClick() => IgnorePressesFor(StrayPressSeconds);

    // A double click on a booster's button arms it, as one click does: the second press falls on the armed button.
    bool IsSecondHalfOfArming => currentBoosterButton is { } armed && Time.Scaled < m_ArmedAt + DoubleClickSeconds
        && armed.Owner.ContainsScreenPoint(Input.PointerPosition, ScreenSpace.CameraOf(armed.Owner));

    void OnTouch()
    {
        WithdrawHint();
        if (IsTouchOnTutorialMask())
            return;

        var tile = TileUnderPointer();
        if (tile is RedPacketBlock)
            DestroyRedpacketBlock(tile);
        else if (tile is not null && CellOf(tile) is >= 0 and int cell && blockers[cell] is null)
            TapTile(tile);
    }

    void TapTile(TileEntity tile)
    {
        if (tile is Booster booster)
        {
            DestroyBooster(booster, isReward: false);
        }
        else if (IsColorBlock(tile))
        {
            DestroyBlock(tile, isHammer: false);
            HideHand();
            isFirstGuide = false;
            EventSystem.S.Send(EventID.OnFirstClearCube);
        }
    }

    TileEntity? TileUnderPointer() => TileAt(Input.PointerPosition);

    /// <summary>The tile under the tip of the tutorial's hand, while the hand shows; none when it points beside the board.</summary>
    TileEntity? TileUnderHand() => m_SkinHand.IsAlive() && m_SkinHand.IsActive
        ? TileAt(ScreenSpace.FromWorld(ScreenSpace.CameraOf(m_SkinHand), m_SkinHand.Position))
        : null;

    TileEntity? TileAt(Vector2 screenPoint)
    {
        var hit = Collider.At(mainCamera.ScreenToWorld(screenPoint))?.Owner;
        return hit?.Tag == TileEntity.TapTag ? hit.Get<TileEntity>() : null;
    }
}
