namespace Torvane.Game;

/// <summary>
/// The game's dim with a rectangular hole. Touches on the dim go nowhere; a tap released in the hole is told as
/// <see cref="EventID.OnClickGuideMask"/>. Opened with (x, y, U, V): the hole's centre in canvas units from the canvas's
/// centre, and its half-width and half-height as shares of the canvas.
/// </summary>
public class HighlightMaskPanel : AbstractPanel
{
    /// <summary>The width over height of the design screen, to which the widening of the drawn hole is scaled.</summary>
    private const float DESIGN_ASPECT = 1.7786666f;

    [Wired] private PolygonCollider m_Collider = null!;
    [Wired] private Image m_ImgTop = null!;
    [Wired] private Image m_ImgBottom = null!;
    [Wired] private Image m_ImgLeft = null!;
    [Wired] private Image m_ImgRight = null!;
    private Material? m_mat;

    protected override void OnPanelOpen(params object[] args)
    {
        RegisterEvent(EventID.OnEnterMinerScene, (_, _) => EventSystem.S.Send(EventID.OnClickGuideMask));
        m_mat = Owner.GetAllInChildren<RawImage>().FirstOrDefault()?.Material;
        if (args is not [Vector4 hole, ..])
            return;

        var reference = UIMgr.S.uiRoot.rootCanvas.Owner.Require<CanvasScaler>().ReferenceResolution;
        var size = Owner.Size;
        var (x, y) = (hole.X, hole.Y);
        m_mat?.SetVector("_Pos", HolePos(hole, reference, Screen.Width, Screen.Height));
        // The centre above is a share of the reference frame; the dim needs to know how much of itself that frame covers.
        m_mat?.SetVector("_Frame", new Vector4(reference / size, 0, 0));

        // The hole's half-size in canvas units, as the dim draws it, so that the collider's hole lies on the drawn one
        // whatever the screen's pixels per canvas unit.
        var (a, b) = (hole.Z * size.X, hole.W * size.Y);
        var (left, right, top, bottom) = (-size.X / 2, size.X / 2, size.Y / 2, -size.Y / 2);
        m_Collider.Points =
        [
            new(left, top), new(right, top), new(right, bottom), new(left, bottom), new(left, top),
            new(x - a, y + b), new(x - a, y - b), new(x + a, y - b), new(x + a, y + b), new(x - a, y + b),
        ];

        m_ImgTop.Owner.LocalPosition = new Vector3(x, y + b + m_ImgTop.Owner.Size.Y / 2, 0);
        m_ImgBottom.Owner.LocalPosition = new Vector3(x, y - b - m_ImgBottom.Owner.Size.Y / 2, 0);
        m_ImgLeft.Owner.LocalPosition = new Vector3(x - a - m_ImgLeft.Owner.Size.X / 2, y, 0);
        m_ImgRight.Owner.LocalPosition = new Vector3(x + a + m_ImgRight.Owner.Size.X / 2, y, 0);
    }

    /// <summary>
    /// The dim's "_Pos": the hole's centre as shares of the reference frame from its bottom left, and its half-size shares,
    /// each a hundredth widened by how far the screen's pixels exceed the design screen's along that side.
    /// </summary>
    public static Vector4 HolePos(Vector4 hole, Vector2 reference, float width, float height)
    {
        float k = width / height * DESIGN_ASPECT;
        return new Vector4(
            (hole.X + reference.X / 2) / reference.X,
            (hole.Y + reference.Y / 2) / reference.Y,
            hole.Z + (width - Screen.DesignWidth) / width / 100 * k,
            hole.W + (height - Screen.DesignHeight) / height / 100 * k);
    }

    protected override void Update()
    {
        if (!Input.PointerReleased)
            return;

        var point = UIMgr.S.uiRoot.uiCamera.ScreenToWorld(Input.PointerPosition);
        if (Collider.At(point) is null)
            EventSystem.S.Send(EventID.OnClickGuideMask);
    }

    [Template("UI/Panels/Guide/HighlightMaskPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<HighlightMaskPanel>(logType: PanelEventLogType.None);
        panel.m_Collider = root.Add<PolygonCollider>();
        root.Node("Dim").Stretch().Add(new RawImage { Color = Theme.Shade, RaycastTarget = false, Material = new Material(GuideShaders.Window) });

        // Clear sheets around the hole, large enough to reach past every edge, that keep touches from what lies beneath.
        panel.m_ImgTop = Sheet("Top");
        panel.m_ImgBottom = Sheet("Bottom");
        panel.m_ImgLeft = Sheet("Left");
        panel.m_ImgRight = Sheet("Right");

        Image Sheet(string name) => root.Node(name, 3000, 3000).Add(new Image { Color = Color.Clear });
    }
}
