namespace Kavrin;

/// <summary>Shows the native ad named by its first argument; the second says whether to load it, yes by default.</summary>
public sealed class NativeAdPanel : AbstractPanel
{
    public const string PATH = "Ads/NativeAdPanel";

    [Wired] private NativeAdView m_NativeAdView = null!;
    [Wired] private Button m_CloseButton = null!;

    /// <summary>The back key stops here, and the panel stays.</summary>
    public override BackKeyCodeResult OnBackKeyDown() => BackKeyCodeResult.BLOCK;

    protected override void OnUIInit() => m_CloseButton.Clicked.Add(CloseSelfPanel);

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [])
        {
            CloseSelfPanel();
            return;
        }

        m_NativeAdView.ShowAd(args[0] as string ?? "", args is [_, bool load, ..] ? load : true);
    }

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<NativeAdPanel>();
        root.Dim();
        var card = root.Card("Background", width: 640, height: 820).Ribbon(Phrase("AdSponsored"), Theme.Offer);
        var view = panel.m_NativeAdView = card.Add(new NativeAdView { m_AutoShowOnEnable = false, m_Root = card });

        // The places of the cover, icon and texts stay framed while the ad loads, the loading ring in the first.
        var stage = card.Inset("Stage", 540, 300, y: 150);
        card.Plaque("IconFrame", 140, 148, x: -200, y: -84);
        card.Inset("Blurb", 390, 140, x: 60, y: -82);
        view.m_CoverImage = card.Plate("Cover", "ui/inset", 540, 300, y: 150);
        view.m_IconImage = card.Picture("Icon", "store", x: -200, y: -70, size: 120);
        view.m_TitleLabel = card.Label("Title", "", Theme.Heading, x: 60, y: -40, width: 380);
        view.m_SocialContextLabel = card.Label("SocialContext", "", Theme.Note, x: 60, y: -100, width: 380);
        var action = view.m_ActionButton = card.PillButton("ActionButton", "", Theme.Go, y: -250, width: 360);
        view.m_CallToActionLabel = action.Caption;
        view.m_LoadingAnim = LoadingRing(stage);
        panel.m_CloseButton = card.CloseButton();
    }

    /// <summary>Five blocks, each smaller than the one before, that chase one another round while the ad loads.</summary>
    private static SceneObject LoadingRing(SceneObject stage)
    {
        var ring = stage.Node("Loading");
        for (int i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(90 - i * 44));
            ring.BlockPicture($"Block{i + 1}", BlockType.Block1 + i, cos * 90, sin * 90, size: 72 - i * 7);
        }
        return ring;
    }
}
