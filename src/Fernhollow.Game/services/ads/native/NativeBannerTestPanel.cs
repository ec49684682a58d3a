/*
 * Drives an AdBannerView by hand: buttons show and hide the banner, and two sliders move the node
 * it sits on. Build creates the controls and fills the wired fields, which OnUIInit then uses to
 * attach the handlers. Each axis pairs a text box with a slider, and MoveAnchor multiplies the
 * two.
 */
using System.Globalization;

namespace Kavrin;

/// <summary>A developer's panel that shows a banner and moves its anchor about the screen.</summary>
public sealed class NativeBannerTestPanel : AbstractPanel
{
    public const string PATH = "Ads/NativeBannerTestPanel";
    public const string Banner_Name = "LeardBanner";

    [Wired] private Button m_LoadButton = null!;
    [Wired] private Button m_CloseButton = null!;
    [Wired] private Button m_HideButton = null!;
    [Wired] private InputField m_PositionXLabel = null!;
    [Wired] private InputField m_PositionYLabel = null!;
    [Wired] private Slider m_PositionXSlider = null!;
    [Wired] private Slider m_PositionYSlider = null!;
    [Wired] private Text m_ScreenState = null!;
    [Wired] private AdBannerView m_NativeBannerView = null!;

    protected override void OnUIInit()
    {
        m_LoadButton.Clicked.Add(() => m_NativeBannerView.ShowAd(Banner_Name));
        // The method is bound to the view held at this moment, so the field must already be
        // filled; the lambda above reads it at each click.
        m_HideButton.Clicked.Add(m_NativeBannerView.HideAd);
        m_CloseButton.Clicked.Add(CloseSelfPanel);
        m_PositionXSlider.Changed.Add(_ => MoveAnchor());
        m_PositionYSlider.Changed.Add(_ => MoveAnchor());
        // Taken once, so a later change of screen size does not show.
        m_ScreenState.Value = string.Format(CultureInfo.InvariantCulture, "Dpi:{0},ResolutionW:{1}-{2}, W-H:{3}-{4}",
            Screen.Dpi, Screen.Width, Screen.Height, Screen.Width, Screen.Height);
    }

    /// <summary>
    /// Text that is empty or not a number counts as 0. The invariant culture makes the point the
    /// decimal mark on every device.
    /// </summary>
    private static float Number(InputField field) =>
        float.TryParse(field.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// The box sets the reach and the slider the share of it: 200 in the box with the slider at 0.5
    /// gives 100. Typing alone moves nothing, as only the sliders call this. Both axes are replaced
    /// together, so with both boxes at 0 the first slide takes the anchor to the origin, away from
    /// where Build put it.
    /// </summary>
    private void MoveAnchor() => m_NativeBannerView.Owner.LocalPosition = new Vector3(
        Number(m_PositionXLabel) * m_PositionXSlider.Value, Number(m_PositionYLabel) * m_PositionYSlider.Value, 0);

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<NativeBannerTestPanel>();
        root.Blocker("Blocker");
        // Auto show is off so that no banner appears before the load button is pressed.
        panel.m_NativeBannerView = root.Node("BannerAnchor", 600, 500, y: 300).Add(new AdBannerView { m_AutoShowOnEnable = false });
        var card = root.Card("Background", width: 680, height: 640, y: -300).Ribbon(Phrase("AdBannerTestTitle"), Theme.Neutral);
        panel.m_ScreenState = card.Label("ScreenState", "", Theme.Note, y: 200, width: 600);
        card.Label("XCaption", "X", Theme.Heading, x: -270, y: 110, width: 60);
        panel.m_PositionXLabel = card.TextBox("PositionX", "0", 160, x: -150, y: 110);
        panel.m_PositionXSlider = card.SliderBar("PositionXSlider", 280, x: 140, y: 110);
        card.Label("YCaption", "Y", Theme.Heading, x: -270, y: 0, width: 60);
        panel.m_PositionYLabel = card.TextBox("PositionY", "0", 160, x: -150, y: 0);
        panel.m_PositionYSlider = card.SliderBar("PositionYSlider", 280, x: 140, y: 0);
        panel.m_LoadButton = card.PillButton("LoadButton", Phrase("AdTestShow"), Theme.Go, x: -150, y: -140, width: 260);
        panel.m_HideButton = card.PillButton("HideButton", Phrase("AdTestHide"), Theme.Neutral, x: 150, y: -140, width: 260);
        panel.m_CloseButton = card.CloseButton();
    }
}
