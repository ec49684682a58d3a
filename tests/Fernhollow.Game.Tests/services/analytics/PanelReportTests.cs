/*
 * Logs a panel named Shop as opened and closed twice, for each kind of report, and compares the
 * facebook journal with the expected list. UIMgr's log methods are called directly, so no panel
 * has to exist.
 */
namespace Fernhollow.Game.Tests;

/// <summary>How the panel manager's opens and closes reach the analytics services, by the panel's kind of report.</summary>
public sealed class PanelReportTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Bare();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Except for None, each opening gives a page view. The single kinds send their open and close
    /// events in the first round only, Repeat sends them in both, and Mix sends both sets at first
    /// and only the repeated ones afterwards.
    /// </summary>
    [Theory]
    [InlineData(PanelEventLogType.None, "")]
    [InlineData(PanelEventLogType.Single, "w_page_view Shop|SinglePanelEvent Shop_open|SinglePanelEvent Shop_close|w_page_view Shop")]
    [InlineData(PanelEventLogType.LifeCircleSingle, "w_page_view Shop|Shop_open|Shop_close|w_page_view Shop")]
    [InlineData(PanelEventLogType.Repeat,
        "w_page_view Shop|PanelEvent Shop_open|PanelEvent Shop_close|w_page_view Shop|PanelEvent Shop_open|PanelEvent Shop_close")]
    [InlineData(PanelEventLogType.Mix,
        "w_page_view Shop|SinglePanelEvent Shop_open|PanelEvent Shop_open|SinglePanelEvent Shop_close|PanelEvent Shop_close"
        + "|w_page_view Shop|PanelEvent Shop_open|PanelEvent Shop_close")]
    public void APanelOpenedTwiceIsReportedAsItsKindSays(PanelEventLogType type, string reports)
    {
        SDKMgr.S.Init();
        for (int opening = 0; opening < 2; opening++)
        {
            UIMgr.S.LogPanelOpen("Shop", type);
            UIMgr.S.LogPanelClose("Shop", type);
        }

        // LifeCircleSingle puts the panel into the event's name and has no label, so Trim removes
        // the space left behind.
        var sent = m_Game.Journal("facebook").Select(entry => $"{entry["event"]} {Label(entry)}".Trim());
        // The filter drops the events that Init itself sends, which leaves an empty text for None.
        Assert.Equal(reports, string.Join("|", sent.Where(line => line.Contains("Shop"))));
    }

    /// <summary>The label of a plain report, or the page of a page view.</summary>
    private static string? Label(System.Text.Json.Nodes.JsonNode entry) =>
        (string?)entry["parameters"]?["fb_description"] ?? (string?)entry["parameters"]?["page"];
}
