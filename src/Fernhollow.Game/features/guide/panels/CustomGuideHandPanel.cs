namespace Torvane.Game;

/// <summary>The game's hand: it points at a place of the panels' canvas and bobs up from it.</summary>
public class CustomGuideHandPanel : AbstractPanel
{
    private const float BOB_SECONDS = 1;

    [Wired] private SceneObject m_HandImage = null!;
    [Wired] private Vector3 m_OffsetPos = Vector3.Zero;
    private Vector3 m_MoveToPos = new(0, 15, 0);
    private Vector3 m_OldPos;
    private Vector3 m_TargetPos;
    private bool m_IsPlaced;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is not { Length: > 0 })
            return;

        m_TargetPos = args[0] is Vector3 position ? position : Vector3.Zero;
        m_IsPlaced = false;
        Place();
    }

    protected override void Update() => Place();

    // Placed when it opens, also at the canvas's centre, and again whenever the place changes.
    private void Place()
    {
        if (m_IsPlaced && m_TargetPos.X == m_OldPos.X && m_TargetPos.Y == m_OldPos.Y)
            return;

        m_HandImage.LocalPosition = m_TargetPos + m_OffsetPos;
        HandBob.Start(m_HandImage, m_MoveToPos, BOB_SECONDS);
        m_OldPos = m_TargetPos;
        m_IsPlaced = true;
    }

    [Template("UI/Panels/Guide/CustomGuideHandPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<CustomGuideHandPanel>(logType: PanelEventLogType.None);
        panel.m_HandImage = root.Hand();
        panel.m_HandImage.SetActive(true);
    }
}
