namespace Kavrin;

/// <summary>The top of the panel interface. It hands out sort indices, and parking places for hidden panels.</summary>
public partial class UIRoot : Behaviour
{
    public const int FLOAT_PANEL_INDEX = 20000001;
    public const int GM_PANEL_INDEX = 20000000;
    public const int TOP_PANEL_INDEX = 10000000;

    private const int ORDER_STEP = 10;
    private const float PARKING_STEP = 1000;

    [Wired] private SceneObject m_PanelRoot = null!;
    [Wired] private SceneObject m_HideRoot = null!;
    [Wired] private Camera m_UICamera = null!;
    [Wired] private Canvas m_RootCanvas = null!;
    private int m_AutoPanelOrder = ORDER_STEP;
    private int m_TopPanelOrder = TOP_PANEL_INDEX;
    private Vector3 m_NextFreePos = new(5000, 5000, 0);

    public Camera uiCamera => m_UICamera;

    public Canvas rootCanvas => m_RootCanvas;

    /// <summary>The parent of every open and cached panel.</summary>
    public SceneObject panelRoot => m_PanelRoot;

    /// <summary>An inactive node, under which a new panel cannot wake before the manager has given it its ids.</summary>
    public SceneObject hideRoot => m_HideRoot;

    public int RequireNextPanelSortingOrder(PanelType type) => type switch
    {
        PanelType.Bottom => 0,
        PanelType.Auto => m_AutoPanelOrder += ORDER_STEP,
        PanelType.Top => m_TopPanelOrder += ORDER_STEP,
        _ => m_AutoPanelOrder,
    };

    /// <summary>Takes an index back if it was the last one handed out.</summary>
    public void ReleasePanelSortingOrder(int sortingIndex)
    {
        if (sortingIndex == m_AutoPanelOrder)
        {
            m_AutoPanelOrder -= ORDER_STEP;
        }
        else if (sortingIndex == m_TopPanelOrder)
        {
            m_TopPanelOrder -= ORDER_STEP;
        }
    }

    public Vector3 RequireNextFreePos()
    {
        m_NextFreePos.Y += PARKING_STEP;
        return m_NextFreePos;
    }

    /// <summary>Takes a parking place back if it was the last one handed out.</summary>
    public void ReleaseFreePos(Vector3 position)
    {
        if (position.Y == m_NextFreePos.Y)
        {
            m_NextFreePos.Y -= PARKING_STEP;
        }
    }
}
