/*
 * Shows a confirmation card with two buttons. Build creates the card and fills the button fields,
 * which OnUIInit then wires: one quits the application, the other closes the panel, as the back
 * key does. Opening also brings up a mask as a dependent panel.
 */
namespace Kavrin;

/// <summary>Asks whether to quit the game. The banner ad stays away meanwhile.</summary>
public sealed class ExitPanel : AbstractPanel
{
    public Button m_OkButton = null!;
    public Button m_CancelButton = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_OkButton.Clicked.Add(Application.Quit);
        m_CancelButton.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnPanelOpen(params object[] args) => OpenDependPanel(EngineUI.MaskPanel, -1);

    /// <summary>
    /// Paired with OnClose, which asks for the banner again whichever way the panel was dismissed.
    /// </summary>
    protected override void OnOpen() => EventSystem.S.Send(EngineEventID.OnNeedHideBanner);

    protected override void OnClose() => EventSystem.S.Send(EngineEventID.OnNeedShowBanner);

    [Template("UI/Panels/Common/ExitPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<ExitPanel>();
        var card = root.Card("Background", width: 620, height: 600).Ribbon(Phrase("QuitGameTitle"));
        card.Picture("Owl", "owl_sad", y: 95, size: 270);
        card.Paragraph("Question", Phrase("QuitGameQuestion"), Theme.Heading, y: -65, height: 90);
        // The button centres lie 264 units apart and each is 245 wide, which leaves a gap of 19.
        panel.m_OkButton = card.PillButton("OkButton", Phrase("QuitGameYes"), Theme.Stop, y: -180, x: -132, width: 245);
        panel.m_CancelButton = card.PillButton("CancelButton", Phrase("QuitGameNo"), Theme.Go, y: -180, x: 132, width: 245);
    }
}
