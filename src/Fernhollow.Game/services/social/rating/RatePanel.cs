/*
 * Builds the rating card and answers its buttons. Build fills the wired fields, OnUIInit attaches
 * the click handlers to them, and each opening brings up the mask panel as a dependent. A click to
 * rate goes through RateMgr to the platform's handler, while later and close share one handler.
 */
namespace Kavrin;

/// <summary>Asks the player to rate the game: rating opens the store page, and later closes the panel.</summary>
public sealed class RatePanel : AbstractAnimPopPanel
{
    public const string PATH = "Common/RatePanel";

    [Wired] private Button m_RateButton = null!;
    [Wired] private Button m_LaterButton = null!;
    [Wired] private Button m_CloseButton = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        m_RateButton.Clicked.Add(OnRateClicked);
        m_LaterButton.Clicked.Add(OnLaterClicked);
        m_CloseButton.Clicked.Add(OnLaterClicked);
    }

    protected override void OnPanelOpen(params object[] args) => OpenDependPanel(EngineUI.MaskPanel, -1);

    private void OnRateClicked()
    {
        // The installed handler decides what happens: the Android one opens the store page, the
        // editor one only logs. The panel closes after either.
        RateMgr.S.OpenRatingPage();
        OnCloseWithAnim();
    }

    private void OnLaterClicked() => OnCloseWithAnim();

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddAnimPopPanel<RatePanel>();
        var card = root.Card("Background", width: 620, height: 780).Ribbon(Phrase("RateTitle"), Theme.Go);
        card.Picture("Owl", "owl_happy", y: 205, size: 190);
        var stars = card.Node("Stars", width: 500, height: 90, y: 65);
        // Star 2 sits in the centre: x runs -192, -96, 0, 96, 192, which leaves 12 between stars
        // 84 wide. The last Pulse argument rises from 1.2 to 1.6, so it differs for each star.
        for (int i = 0; i < 5; i++)
            stars.Picture($"Star{i}", "star", x: (i - 2) * 96, size: 84).Owner.Pulse(0.06f, 1.2f + i * 0.1f);
        card.Paragraph("Message", Phrase("RateMessage"), width: 520, height: 100, y: -40);
        panel.m_RateButton = card.PillButton("RateButton", Phrase("RateNow"), Theme.Go, y: -150, width: 320);
        panel.m_LaterButton = card.PillButton("LaterButton", Phrase("RateLater"), Theme.Neutral, y: -265, width: 320);
        panel.m_CloseButton = card.CloseButton();
    }
}
