/*
 * Opening stores the target and an optional offset, then Place sets the hand on the target and
 * starts its bob; Update repeats Place, which returns early while the target's X and Y stay
 * unchanged.
 */
namespace Kavrin;

/// <summary>The framework's hand: it follows a node of the interface and bobs up from it.</summary>
public class GuideHandPanel : AbstractPanel
{
    private const float BOB_SECONDS = 1;

    [Wired] private SceneObject m_HandImage = null!;
    private Vector3 m_OffsetPos;
    private Vector3 m_MoveToPos = new(0, 15, 0);
    private Vector3 m_OldPos;
    private SceneObject? m_Target;
    private bool m_IsPlaced;

    public Vector3 GetHandPos() => m_Target?.Position ?? Vector3.Zero;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is not { Length: > 0 })
            return;

        m_Target = args[0] as SceneObject;
        if (args.Length > 1 && args[1] is Vector3 offset)
            m_OffsetPos = offset;
        // Without this reset, reopening on a target at the same X and Y would keep the old offset.
        m_IsPlaced = false;
        Place();
    }

    protected override void Update() => Place();

    // Placed when it opens, wherever the target is, and again whenever the target moves.
    private void Place()
    {
        if (!m_Target.IsAlive())
            return;

        var position = m_Target.Position;
        if (m_IsPlaced && position.X == m_OldPos.X && position.Y == m_OldPos.Y)
            return;

        // The order matters: the offset is added in local units to the placed hand, and HandBob
        // reads the resulting LocalPosition as its start, so a local Y of 40 bobs to 55.
        m_HandImage.Position = position;
        m_HandImage.LocalPosition += m_OffsetPos;
        HandBob.Start(m_HandImage, m_MoveToPos, BOB_SECONDS);
        m_OldPos = position;
        m_IsPlaced = true;
    }

    [Template("UI/Panels/Guide/GuideHandPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<GuideHandPanel>(logType: PanelEventLogType.None);
        panel.m_HandImage = root.Hand();
        panel.m_HandImage.SetActive(true);
    }
}
