/*
 * Shows one ad handler as a list row. DoInit binds the row and starts a load, the buttons act on
 * the bound handler, and Update rewrites the state text from it on each call.
 */
namespace Kavrin;

/// <summary>One rewarded unit in <see cref="ADVideoPanel"/>: its network, its state, and buttons to load and show it.</summary>
public sealed class VideoItem : UListItemView
{
    /// <summary>
    /// ADVideoPanel passes this to its list as the cell height, so the two stay equal.
    /// </summary>
    public const int ROW_HEIGHT = 124;

    [Wired] private Button m_RequestButton = null!;
    [Wired] private Button m_ShowButton = null!;
    [Wired] private Text m_Platform = null!;
    [Wired] private Text m_State = null!;

    private AdHandler? m_Handler;
    private ADVideoPanel? m_Panel;

    public void DoInit(AdHandler handler, ADVideoPanel panel)
    {
        (m_Handler, m_Panel) = (handler, panel);
        m_Platform.Value = handler.adAdapter.adPlatform;
        // Binding alone asks for a load, without a press of the load button.
        handler.PreLoadAd();
    }

    protected override void Awake()
    {
        // The handler is looked up at the click, so a row bound anew acts on its current unit and
        // an unbound one does nothing.
        m_RequestButton.Clicked.Add(() => m_Handler?.PreLoadAd());
        m_ShowButton.Clicked.Add(() =>
        {
            if (m_Handler == null)
                return;
            m_Handler.ShowAd();
            if (m_Handler.isAdReady)
                m_Panel?.OnValueUpdate(m_Handler.adAdapter.adPlatform);
        });
    }

    /// <summary>
    /// An unbound row gives null and shows empty text. States other than loading and failed show
    /// whether the handler reports itself ready.
    /// </summary>
    protected override void Update() => m_State.Value = m_Handler?.adState switch
    {
        null => "",
        AdState.Loading => "AD Loading",
        AdState.Failed => "AD Load Failed",
        _ => m_Handler.isAdReady ? "True" : "False",
    };

    public static void BuildRow(SceneObject row)
    {
        var item = row.Add<VideoItem>();
        row.Plate("Background", "ui/row", row.Size.X, row.Size.Y);
        item.m_Platform = row.Label("Platform", "", Theme.Heading, x: -190, y: 22, width: 190);
        item.m_State = row.Label("State", "", Theme.Note, x: -190, y: -28, width: 190);
        item.m_RequestButton = row.PillButton("RequestButton", Phrase("AdTestLoad"), Theme.Neutral, x: 2, width: 180, height: 88);
        item.m_ShowButton = row.PillButton("ShowButton", Phrase("AdTestShow"), Theme.Go, x: 192, width: 190, height: 88);
    }
}
