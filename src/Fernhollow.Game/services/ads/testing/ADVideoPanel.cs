/*
 * Lists the handlers of one rewarded ad interface and counts shown ads by network. Opening the
 * panel copies the handlers and sets the row count; the cell renderer then binds each VideoItem to
 * its handler and to this panel. Rows call OnValueUpdate to raise the tally, and the tally button
 * turns it into text on demand.
 */
namespace Kavrin;

/// <summary>A developer's list of the rewarded units, each with load and show buttons, and a tally of shown ads by network.</summary>
public sealed class ADVideoPanel : AbstractPanel
{
    public const string PATH = "Ads/ADVideoPanel";
    public const string VIDEO = "Reward0";

    [Wired] private SceneObject m_PlatformPrefab = null!;
    [Wired] private USimpleListView m_ListVideo = null!;
    [Wired] private Text m_ProcessText = null!;
    [Wired] private Button m_ShowProcessButton = null!;
    [Wired] private Button m_BackButton = null!;

    /// <summary>
    /// Keeps networks in the order they were first counted, which is the order ProcessText names
    /// them in.
    /// </summary>
    private readonly OrderedDictionary<string, int> m_ProcessMap = [];
    private AdInterface? m_ADInterFace;
    private List<AdHandler> m_ADhandler = [];

    /// <summary>Counts one more shown ad of the network, also in the saved preferences.</summary>
    public void OnValueUpdate(string platform)
    {
        // A network not counted yet starts from 0, so its first ad stores 1.
        int count = m_ProcessMap.GetValueOrDefault(platform) + 1;
        m_ProcessMap[platform] = count;
        Preferences.SetInt(platform, count);
    }

    public string ProcessText()
    {
        if (m_ProcessMap.Count == 0)
            return "您暂时还未观看过广告";

        var seen = string.Concat(m_ProcessMap.Select(entry => string.Format("已经看{0}平台{1}个广告", entry.Key, entry.Value)));
        // The total is the sum over the networks: 2 ads from one and 1 from another give 3.
        return "恭喜你，" + seen + "共计观看了" + m_ProcessMap.Values.Sum() + "个广告";
    }

    protected override void OnUIInit()
    {
        m_ShowProcessButton.Clicked.Add(() => m_ProcessText.Value = ProcessText());
        m_BackButton.Clicked.Add(CloseSelfPanel);
        m_ListVideo.itemPrefab = m_PlatformPrefab;
        // Reads the field whenever a row is drawn, so it sees the list that OnPanelOpen puts there
        // later.
        m_ListVideo.SetCellRenderer((cell, index) => cell.Get<VideoItem>()?.DoInit(m_ADhandler[index], this));
    }

    protected override void OnPanelOpen(params object[] args)
    {
        m_ADInterFace = AdsMgr.S.GetAdInterface(VIDEO);
        // With no such interface, the rows and handlers stay as they were.
        if (m_ADInterFace == null)
            return;
        // Filled before the count is set, because the renderer indexes this list for every row up
        // to that count.
        m_ADhandler = [.. m_ADInterFace.GetHandlerList()];
        m_ListVideo.SetDataCount(m_ADhandler.Count);
    }

    [Template("UI/Panels/" + PATH)]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<ADVideoPanel>();
        root.Dim();
        var card = root.Card("Background", width: 700, height: 1180).Ribbon(Phrase("AdVideoTitle"), Theme.Offer);
        panel.m_ListVideo = card.CellList<USimpleListView>("List", 620, 5, VideoItem.ROW_HEIGHT, VideoItem.BuildRow, y: 120);
        // OnUIInit hands this same row back to the list as its item prefab.
        panel.m_PlatformPrefab = panel.m_ListVideo.itemPrefab;
        panel.m_ProcessText = card.Inset("Progress", 620, 150, y: -340).Paragraph("Text", "", Theme.Note, width: 580, height: 130);
        panel.m_ShowProcessButton = card.PillButton("ShowProcessButton", Phrase("AdVideoTally"), Theme.Go, x: -150, y: -495, width: 280);
        panel.m_BackButton = card.PillButton("BackButton", Phrase("AdVideoBack"), Theme.Stop, x: 150, y: -495, width: 280, icon: "back");
    }
}
