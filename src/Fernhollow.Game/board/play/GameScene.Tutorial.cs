namespace Marrowby.Game.Common;

// What the scene does as the tutorial's steps start and end: the hand, the dim, and where taps may go.
public sealed partial class GameScene
{
    const int TutorialCell = 52;
    const int DimBelowButtons = 1;
    const int RaisedButtonOrder = 2;

    static readonly Vector3 s_HandOnBoard = new(50, -320, 0);
    static readonly Vector3 s_HandOnCrossBomb = new(0, -435, 0);
    static readonly Vector3 s_HandOnBottomRow = new(100, -435, 0);

    public SceneObject m_GoalPosition = null!;
    public SceneObject m_ImgBg = null!;
    public SceneObject m_SkinHand = null!;

    /// <summary>The first tutorial is waiting for its tap, so the hint shows that group and no other.</summary>
    bool isFirstGuide;

    void StartGuide(int key, object[] args)
    {
        if (args is not [int step, ..])
            return;

        CloseCollider(step is not (20001 or 20002));
        switch (step)
        {
            case 20001:
                ShowHand(m_GoalPosition, Vector3.Zero);
                break;
            case 20003:
                m_ForceHorizontalBomb = true;
                SetHandPosition(s_HandOnBoard);
                break;
            case 30001:
                Spotlight(buyHammerButton);
                break;
            case 30002:
                EndSpotlight(buyHammerButton);
                SetHandPosition(s_HandOnBoard);
                break;
            case 40001 or 60001 or 90001 or 100001:
                SetHandPosition(s_HandOnBoard);
                break;
            case 50001:
                Spotlight(buyRubikCubeButton);
                break;
            case 70001:
                Spotlight(buyCrossBombButton);
                break;
            case 70003:
                m_GuideDimsBoard = true;
                PointAtPlacedCrossBomb();
                break;
            case 80001:
                SetHandPosition(s_HandOnBottomRow);
                break;
        }
    }

    void FinishGuid(int key, object[] args)
    {
        if (args is not [int step, ..])
            return;

        isFirstGuide = step == 20001;
        m_StepEndedFrame = Time.FrameCount;
        m_PointedAtStepEnd = TileUnderHand();
        switch (step)
        {
            case 20001:
                SetHandPosition(s_HandOnBoard);
                HighlightRandomMatch();
                break;
            case 20003:
                m_ForceHorizontalBomb = false;
                HideHand();
                break;
            // The hand and the dim would outlive a win popup that is already going.
            case 20005 when canvas.Owner.Find("WinPopup") is { } win && win.Get<Popup>() is { IsClosing: false }
                && win.Find("NextButton") is { } nextButton:
                m_ImgBg.Get<Canvas>()!.SortingOrder = SortOrder.PopupDim;
                SetGuid(true, nextButton);
                break;
            case 30002:
                SetGuid(false);
                break;
            case 40001 or 60001 or 80001 or 90001 or 100001:
                HideHand();
                break;
            case 50001:
                EndSpotlight(buyRubikCubeButton);
                break;
            case 70001:
                EndSpotlight(buyCrossBombButton);
                SetHandPosition(s_HandOnCrossBomb);
                break;
            case 70003:
                SetGuid(false);
                m_GuideDimsBoard = false;
                break;
        }
    }

    void CloseWinPopPanel(int key, object[] args) => SetGuid(false);

    /// <summary>Dims everything but one booster button, and points at it.</summary>
    void Spotlight(BuyBoosterButton button)
    {
        m_ImgBg.Get<Canvas>()!.SortingOrder = DimBelowButtons;
        AddCanvas(button.Owner);
        SetGuid(true, button.Owner);
    }

    void EndSpotlight(BuyBoosterButton button)
    {
        RemoveCanvas(button.Owner);
        SetGuid(false);
    }

    /// <summary>Shows or hides the hand together with the dim.</summary>
    void SetGuid(bool state, SceneObject? parent = null)
    {
        m_ImgBg.SetActive(state);
        if (state)
            ShowHand(parent, Vector3.Zero);
        else
            HideHand();
    }

    void SetHandPosition(Vector3 pos) => ShowHand(canvas.Owner, pos);

    // The lesson's hand shows the block where it wants the cross bomb, but the player may put it on another one. The hand
    // that asks for the bomb to be tapped goes to where it is.
    void PointAtPlacedCrossBomb()
    {
        var screen = ScreenSpace.FromWorld(mainCamera, new Vector3(tilePositions[Math.Max(m_PlacedCell, 0)], 0));
        if (m_PlacedCell >= 0 && tileEntities[m_PlacedCell] is Booster
            && canvas.Owner.TryScreenToLocal(screen, ScreenSpace.CameraOf(canvas.Owner), out var local))
            SetHandPosition(new Vector3(local, 0));
        else
            SetHandPosition(s_HandOnCrossBomb);
    }

    // The hand is destroyed along with a popup that it was pointing into.
    void ShowHand(SceneObject? parent, Vector3 position)
    {
        if (!m_SkinHand.IsAlive())
            return;

        m_SkinHand.SetActive(true);
        if (!parent.IsAlive())
            return;
        m_SkinHand.SetParent(parent);
        m_SkinHand.LocalPosition = position;
        m_SkinHand.LocalScale = Vector3.One;
    }

    void HideHand()
    {
        if (m_SkinHand.IsAlive())
            m_SkinHand.SetActive(false);
    }

    static void AddCanvas(SceneObject panel) => panel.Parent!.SortAt(RaisedButtonOrder);

    static void RemoveCanvas(SceneObject panel) => panel.Parent?.Get<Canvas>()?.OverrideSorting = false;

    /// <summary>Lets every tile take taps, or only the one that the tutorial points at.</summary>
    void CloseCollider(bool state)
    {
        for (int cell = 0; cell < Grid.Count; cell++)
        {
            if (cell != TutorialCell)
                tileEntities[cell]?.tapCollider?.Enabled = state;
        }
    }

    /// <summary>During the first tutorial, a touch that its highlight mask catches is not meant for the board.</summary>
    static bool IsTouchOnTutorialMask()
    {
        if (GuideMgr.S.IsGuideFinish(1) || Collider.At(UIMgr.S.uiRoot.uiCamera.ScreenToWorld(Input.PointerPosition)) is not { } hit)
            return false;

        Log.e(hit.Owner.Name);
        return true;
    }
}
