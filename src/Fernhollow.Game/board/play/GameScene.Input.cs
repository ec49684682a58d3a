namespace Marrowby.Game.Common;

// Taps: when they count, and what they reach.
public sealed partial class GameScene
{
    /// <summary>The second half of a double click on a popup's button must not land on the board beneath it.</summary>
    const float DeafAfterPopupSeconds = 0.3f;

    float m_DeafUntil;

    /// <summary>A clear or a blast is under way. Nothing else may move or remove tiles until it ends.</summary>
    public bool isPlayEffect { get; private set; }

    /// <summary>Whether a tap on the board would be taken in this frame.</summary>
    public bool AcceptsTaps => IsInPlay && !isPlayEffect && !isApplyGravity && !IsCovered;

    /// <summary>Whether nothing on the board is moving or about to.</summary>
    public bool IsSettled => !IsBoardBusy && !m_IsShufflePending && !applyingPenalty;

    bool IsInPlay => gameStarted && !gameFinished && !currentlyAwardingBoosters && !IsOutOfMoves;

    bool IsBoardBusy => isPlayEffect || currentlyAwardingBoosters || m_RunningSettles > 0;

    // The panel manager doesn't count the settings panel as open, but a touch on it is not meant for the board either.
    bool IsCovered => currentPopups.Count > 0 || Transition.IsRunning || Time.Scaled < m_DeafUntil
        || UIMgr.S.GetOpeningCount() > 0 || UIMgr.S.FindPanel(UIID.SettingMenuPanel) is not null;

    protected override void Update()
    {
        if (Input.PointerPressed && IsInPlay && UIMgr.S.GetOpeningCount() > 0)
            UIMgr.S.PrintOpeningPanel();
        if (!AcceptsTaps)
            return;

        if (!boosterMode)
            TickIdleHint();
        if (!Input.PointerPressed)
            return;

        if (boosterMode)
            UseArmedBooster(TileUnderPointer());
        else
            OnTouch();
    }

    void IgnoreStrayClick() => m_DeafUntil = Time.Scaled + DeafAfterPopupSeconds;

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

    TileEntity? TileUnderPointer()
    {
        var hit = Collider.At(mainCamera.ScreenToWorld(Input.PointerPosition))?.Owner;
        return hit?.Tag == TileEntity.TapTag ? hit.Get<TileEntity>() : null;
    }
}
