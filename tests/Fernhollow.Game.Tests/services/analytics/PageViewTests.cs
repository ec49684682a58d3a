/*
 * Opens and closes the settings and shows a toast in a booted game, then checks which panel names
 * were journaled as page views.
 */
namespace Fernhollow.Game.Tests;

/// <summary>Which of the game's panels reach the analytics services as page views.</summary>
public sealed class PageViewTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Booted();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheGamesScreensCountAsPageViewsAndItsToastsAndMasksDoNot()
    {
        m_Game.UntilLobby();
        m_Game.Go("BtnHead");
        m_Game.Go("SettingPanel/Background/CloseButton");
        // The toast has a panel of its own, and the wait gives it time to open; without that, its
        // absence below would prove nothing.
        FloatMessage.S.ShowMsg("hello");
        m_Game.Wait(1);

        var pages = m_Game.Journal("appsflyer").Where(entry => (string?)entry["event"] == "w_page_view")
            .Select(entry => (string?)entry["parameters"]?["page"]).ToList();
        Assert.Contains("SettingPanel", pages);
        Assert.DoesNotContain("FloatMessagePanel", pages);
        Assert.DoesNotContain("MaskPanel", pages);
        Assert.Contains("SettingPanel_open", m_Game.Journal("facebook").Select(entry => (string?)entry["parameters"]?["fb_description"]));
    }
}
