/*
 * Adds three small ad components to a scene from TestGame.WithPanels and reads back what they
 * leave behind: log entries, panel text, preferences and active flags. xUnit creates the class
 * anew for each test, so each one starts with its own game, which Dispose closes.
 */
namespace Fernhollow.Game.Tests;

/// <summary>Native ad views, the video panel's tally and the share-capture hider.</summary>
public sealed class DeveloperAdTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.WithPanels();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void AViewWithoutAHandlerSaysSoAtEveryRefresh()
    {
        var holder = new SceneObject("Holder", UIMgr.S.uiRoot.panelRoot);
        holder.SetActive(false);
        // The view is added while its holder is inactive, so its first refresh comes with the
        // activation below.
        holder.Add(new NativeAdView { m_AdName = "LobbyNative" });
        holder.SetActive(true);
        m_Game.Wait(31);

        Assert.Equal(2, m_Game.Log.Count(entry => entry.Message == "Not Find AdHandler:LobbyNative"));
        // The count must stay at 2 from here, which shows that an inactive holder stops the
        // refreshes.
        holder.SetActive(false);
        m_Game.Wait(31);
        Assert.Equal(2, m_Game.Log.Count(entry => entry.Message == "Not Find AdHandler:LobbyNative"));
    }

    [Fact]
    public void TheVideoTallyCountsByNetworkAndKeepsTheCounts()
    {
        ServicePanels.AddAll();
        ADVideoPanel? panel = null;
        UIMgr.S.OpenTopPanel(SDKUI.VideoADPanel, opened => panel = (ADVideoPanel)opened);
        m_Game.Until(() => panel != null);

        panel!.OnValueUpdate("wesdk");
        panel.OnValueUpdate("other");
        panel.OnValueUpdate("wesdk");

        // The total is the sum of the networks, 2 + 1 = 3, and each count is also stored under the
        // network's bare name.
        Assert.Equal("恭喜你，已经看wesdk平台2个广告已经看other平台1个广告共计观看了3个广告", panel.ProcessText());
        Assert.Equal(2, Preferences.GetInt("wesdk"));
    }

    [Fact]
    public void AShareCaptureHidesItsTargetsOrElseItsOwnObject()
    {
        var own = new SceneObject("Own", UIMgr.S.uiRoot.panelRoot);
        own.Add<ShareHideComponment>();
        var target = new SceneObject("Target", UIMgr.S.uiRoot.panelRoot);
        // This hider has a target, while the one on Own has none and so must fall back to its own
        // object.
        new SceneObject("Hider", UIMgr.S.uiRoot.panelRoot).Add(new ShareHideComponment { m_Target = [target] });
        m_Game.Step();

        EventSystem.S.Send(EngineEventID.OnShareCaptureBegin);
        Assert.Equal((false, false), (own.IsActive, target.IsActive));
        EventSystem.S.Send(EngineEventID.OnShareCaptureEnd);
        Assert.Equal((true, true), (own.IsActive, target.IsActive));
    }
}
