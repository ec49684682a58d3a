namespace Kavrin;

/// <summary>Notices taps that both begin and end outside its object and outside some further ones.</summary>
public class TipsBehaviour : Behaviour
{
    private readonly List<Raycaster> m_GraphicRayCasterList = [];
    private readonly List<SceneObject> m_WhiteObjectList = [];
    private readonly List<Graphic> m_Result = [];
    private bool m_HasDown;

    /// <summary>Makes taps on an object and its descendants count as inside.</summary>
    /// <param name="white">The object.</param>
    /// <param name="findRaycaster">For an object on a canvas that is not yet listened to.</param>
    public void AddWhiteObject(SceneObject? white, bool findRaycaster)
    {
        if (!white.IsAlive() || m_WhiteObjectList.Contains(white))
            return;
        m_WhiteObjectList.Add(white);
        if (findRaycaster)
            AddGraphicRaycaster(white.GetInParent<Raycaster>());
    }

    /// <summary>Only hits on the canvases of these ray casters can count as inside.</summary>
    public void AddGraphicRaycaster(params ReadOnlySpan<Raycaster?> raycasters)
    {
        foreach (var raycaster in raycasters)
        {
            if (raycaster.IsAlive() && !m_GraphicRayCasterList.Contains(raycaster))
                m_GraphicRayCasterList.Add(raycaster);
        }
    }

    protected override void Awake()
    {
        AddGraphicRaycaster([.. Owner.GetAllInChildren<Raycaster>()]);
        AddWhiteObject(Owner, findRaycaster: false);
    }

    protected virtual void OnClickEmptyArea() { }

    protected override void OnDisable() => m_HasDown = false;

    protected override void Update()
    {
        if (Input.PointerPressed)
            m_HasDown = CheckIsTouchInEmptyObject();
        if (!m_HasDown || !Input.PointerReleased)
            return;

        m_HasDown = false;
        if (CheckIsTouchInEmptyObject())
            OnClickEmptyArea();
    }

    private bool CheckIsTouchInEmptyObject()
    {
        m_WhiteObjectList.RemoveAll(white => !white.IsAlive());
        PointerRouter.RaycastAll(Input.PointerPosition, m_Result);
        var isInside = m_Result.Exists(IsHitWhiteObject);
        m_Result.Clear();
        return !isInside;
    }

    private bool IsHitWhiteObject(Graphic hit) =>
        hit.Owner.GetInParent<Raycaster>() is { } raycaster
        && m_GraphicRayCasterList.Contains(raycaster)
        && m_WhiteObjectList.Exists(hit.Owner.IsWithin);
}
