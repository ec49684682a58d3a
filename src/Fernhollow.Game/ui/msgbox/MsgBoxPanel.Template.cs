/*
 * Builds the box's objects under the given root and stores them in the private fields that the
 * rest of the class works with. Texts start empty and are filled later through the panel's
 * properties. The style is set last because its setter switches the title, context and buttons on
 * or off, so those fields must already be filled.
 */
namespace Kavrin;

public partial class MsgBoxPanel
{
    private const float BUTTON_Y = -190;

    [Template("UI/Panels/Common/MsgBoxPanel")]
    private static void Build(SceneObject root)
    {
        var box = root.AddPanel<MsgBoxPanel>();
        root.Add<CanvasGroup>();
        box.m_Animator = root.Add(new Animator { IsUnscaled = true }).With(Motions.Open(OPEN_STATE));
        box.m_Dim = root.Dim();

        var card = root.Card("Background", width: 640, height: 620);
        box.m_Title = card.Title("", Theme.Neutral);
        card.Picture("Owl", "owl_think", y: 150, size: 150);
        box.m_Context = card.Paragraph("Context", "", Theme.Body.Sized(34), y: -10, width: 530, height: 150);
        // Positions 276 apart and widths of 256 leave a gap of 20 between the two buttons.
        box.m_CancelButton = card.PillButton("CancelButton", "", Theme.Stop, BUTTON_Y, x: -138, width: 256);
        box.m_OkButton = card.PillButton("OkButton", "", Theme.Go, BUTTON_Y, x: 138, width: 256);
        box.m_CenterButton = card.PillButton("CenterButton", "", Theme.Go, BUTTON_Y);
        box.m_CancelButtonText = box.m_CancelButton.Caption;
        box.m_OkButtonText = box.m_OkButton.Caption;
        box.m_CenterButtonText = box.m_CenterButton.Caption;
        box.uiStyle = MsgBoxUIStyle.Default;
    }
}
