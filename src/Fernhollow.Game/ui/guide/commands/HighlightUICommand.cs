/*
 * On start the node gets a canvas and a raycaster if it lacks them, and the mask panel opens with
 * a callback for its sorting order. Each order received starts a chain of timers that keeps
 * setting the node's canvas just above the mask. On finish the added components are destroyed, a
 * canvas that was there gets its old order back, and the chain stops.
 */
namespace Kavrin;

/// <summary>Lifts a node of the interface one sorting order above the framework's highlight mask.</summary>
public sealed class HighlightUICommand : AbstractGuideCommand
{
    private const float RELIFT_SECONDS = 0.1f;

    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;
    private Canvas? m_Canvas;
    private int m_CanvasPreSortingOrder = -1;
    private Raycaster? m_GraphicRaycaster;
    private bool m_IsCreateGraphicRaycaster;
    private int m_PanelOrder;
    private int m_LiftTimer = -1;

    public override void SetParam(object?[]? pv)
    {
        if (pv is not { Length: > 0 })
        {
            Log.w("HighlightUICommand Init With Invalid Param.");
            return;
        }

        m_Finder = Arg<IUINodeFinder>(pv, 0);
        if (pv.Length > 1)
            m_NeedClose = Helper.String2Bool(Arg<string>(pv, 1));
    }

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(false) is not { } node)
            return;

        if (node.Get<Canvas>() is { } canvas)
        {
            m_Canvas = canvas;
            m_CanvasPreSortingOrder = canvas.SortingOrder;
        }
        else
        {
            m_Canvas = node.Add(new Canvas { OverrideSorting = true });
            // The -1 tells OnFinish to destroy this added canvas instead of restoring an order.
            m_CanvasPreSortingOrder = -1;
        }

        m_GraphicRaycaster = node.Get<Raycaster>();
        // Recorded before one is added, so that OnFinish destroys only a raycaster made here.
        m_IsCreateGraphicRaycaster = m_GraphicRaycaster is null;
        if (m_GraphicRaycaster is null)
        {
            m_GraphicRaycaster = node.Add<Raycaster>();
            if (node.GetInParent<AbstractPanel>() is { } panel)
                UIMgr.S.SetPanelStateDirtyByPanelId(panel.GetParentPanelID());
        }

        UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, null, (Action<int>)OnSortingOrder);
    }

    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
            UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);

        if (m_IsCreateGraphicRaycaster && m_GraphicRaycaster.IsAlive())
            m_GraphicRaycaster.Destroy();
        m_GraphicRaycaster = null;

        if (m_Canvas.IsAlive())
        {
            if (m_CanvasPreSortingOrder < 0)
                m_Canvas.Destroy();
            else
                m_Canvas.SortingOrder = m_CanvasPreSortingOrder;
        }

        m_Canvas = null;
        StopLifting();
    }

    // Each report of the mask's order starts the lifting afresh, so one chain of lifts runs however often the mask is sorted.
    private void OnSortingOrder(int order)
    {
        m_PanelOrder = order;
        StopLifting();
        Lift(m_Canvas);
    }

    // A re-sort of the node's own panel puts the node back below the mask; this lifts it again within a moment.
    private void Lift(Canvas? canvas)
    {
        // The timer that led here has fired, so its id is dropped before the early return below
        // can leave it behind.
        m_LiftTimer = -1;
        // The chain ends when the canvas is gone or is no longer the one being highlighted.
        if (!canvas.IsAlive() || canvas != m_Canvas)
            return;

        canvas.OverrideSorting = true;
        // With the mask at order 200, for example, the node goes to 201.
        canvas.SortingOrder = m_PanelOrder + 1;
        m_LiftTimer = Timer.S.Post2Scale(_ => Lift(canvas), RELIFT_SECONDS);
    }

    private void StopLifting()
    {
        if (m_LiftTimer > 0)
            Timer.S.Cancel(m_LiftTimer);
        m_LiftTimer = -1;
    }
}
