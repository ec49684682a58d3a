/*
 * Builds the toast panel in code and fills the fields that its other half reads.
 */
namespace Kavrin;

public partial class FloatMessagePanel
{
    [Template("UI/Panels/Common/FloatMessagePanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<FloatMessagePanel>(logType: PanelEventLogType.None);
        panel.m_Root = root.Node("Root");
        panel.m_StartPos = new Vector3(0, 100, 0);
        panel.m_EndPos = new Vector3(0, 300, 0);

        // Long enough for one toast to clear the place of the next.
        panel.m_SendOffsetTime = 0.5f;

        // Hidden because it is only the pattern the pool copies; SetFloatMsg replaces the 400 by
        // 80 size to fit each text.
        var item = panel.m_Prefab = root.Plate("Toast", "ui/rounded", width: 400, height: 80).Owner.Hidden();
        item.Add<FloatMessageItem>().m_Text = item.Paragraph("Text", "", Theme.Outlined.Sized(32), height: 180);
    }
}
