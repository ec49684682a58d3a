namespace Kavrin;

/// <summary>Shows one message of the cash-out server, which is its only argument.</summary>
public sealed class CreditCommonPopPanel : AbstractPanel
{
    public const string PATH = "CreditPanels_Common/CreditCommonPopPanel/CreditCommonPopPanel";

    [Wired] private Text m_TxtWarning = null!;
    [Wired] private Button m_BtnBack = null!;

    protected override void OnUIInit() => m_BtnBack.Clicked.Add(CloseSelfPanel);

    protected override void OnPanelOpen(params object[] args)
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        if (args is [var message, ..])
            m_TxtWarning.Value = $"{message}" is { Length: > 0 } text ? text : "null";
    }

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<CreditCommonPopPanel>();
        root.Add<CanvasGroup>();
        root.Add<Animator>().WithDefault(Motions.Open("Open"));

        var card = root.Card("Background", width: 600, height: 660).Ribbon(Phrase("ServerMessageTitle"), Theme.Neutral);
        card.Picture("Owl", "owl_think", y: 150, size: 200);
        panel.m_TxtWarning = card.Inset("Note", width: 500, height: 190, y: -54)
            .Paragraph("Message", "", width: 460, height: 166);
        panel.m_TxtWarning.RichText = false;
        panel.m_BtnBack = card.PillButton("BackButton", Phrase("ServerMessageOk"), Theme.Go, y: -222, width: 300);
    }
}
