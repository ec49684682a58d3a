namespace Torvane.Game;

/// <summary>
/// The game's dim with a rectangular hole. Touches on the dim go nowhere; a tap released in the hole is told as
/// <see cref="EventID.OnClickGuideMask"/>. Opened with (x, y, U, V): the hole's centre in canvas units from the canvas's
/// centre, and its half-width and half-height as shares of the canvas.
/// </summary>
public class HighlightMaskPanel : AbstractPanel
{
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

        // The canvas's own size, which the scaler keeps at the reference size across the shorter side.
        var size = Owner.Size;
        var (x, y, a, b) = (hole.X, hole.Y, hole.Z * size.X, hole.W * size.Y);
        m_mat?.SetVector("_Pos", new Vector4((x + size.X / 2) / size.X, (y + size.Y / 2) / size.Y, hole.Z, hole.W));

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
