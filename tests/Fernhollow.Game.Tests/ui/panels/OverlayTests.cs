/*
 * Checks the overlays that lie over the game: toasts, the waiting spinner, the touch mask, the
 * message box and the splash. Requests go in through FloatMessage, TipsMgr, MsgBox or UIMgr, and
 * the tests then step the game and look at what is active, clickable or still open. Several
 * requests are made within one frame, before their panel can have appeared. Each test has its own
 * TestGame, disposed after it.
 */
namespace Fernhollow.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.WithPanels();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EveryToastOfTheOpeningFramePlaysAndThePanelThenCloses()
    {
        string[] texts = ["one", "two", "three"];
        Array.ForEach(texts, FloatMessage.S.ShowMsg);

        // Waits for the texts one after the other, so a toast that was dropped, or that had come
        // and gone before its turn, runs into the timeout.
        Array.ForEach(texts, text => m_Game.Until(() => IsPlaying(text), timeout: 2));
        // The last toast is still playing here, so this also shows that the toast panel is left
        // out of the count.
        Assert.Equal(0, UIMgr.S.GetOpeningCount());
        m_Game.Until(() => UIMgr.S.FindPanel(EngineUI.FloatMessagePanel) == null, timeout: 4);

        FloatMessage.S.ShowMsg("again");
        m_Game.Step(2);
        // A toast shown after the others have faded must start fully opaque.
        Assert.Equal(1, Playing().Single().m_Text.Alpha);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(1, 5)]
    [InlineData(2, 5)]
    public void OneCloseRemovesTheSpinnerHoweverSoon(int opens, int framesUntilClose)
    {
        for (int i = 0; i < opens; i++)
        {
            TipsMgr.S.WaitingOpen();
        }

        // With 0 frames the close comes before the spinner exists. The three steps after the close
        // give a late opening time to show itself.
        m_Game.Step(framesUntilClose);
        Assert.Equal(framesUntilClose > 0 ? 1 : 0, m_Game.FindAll("TipsWaitting").Count);
        TipsMgr.S.WaitingClose();
        m_Game.Step(3);

        Assert.False(m_Game.IsActive("TipsWaitting"));
        Assert.Equal(0, UIMgr.S.GetOpeningCount());
    }

    [Fact]
    public void TheTouchMaskSwallowsClicksUntilItIsRemoved()
    {
        MsgBox.S.Show("Title", "Body");
        TipsMgr.S.ShowTipsMsg(TipsType.Mask);
        m_Game.Settle();
        Assert.False(m_Game.CanClick("OkButton"));

        TipsMgr.S.Recycle(TipsType.Mask);

        // No frame passes in between, so the mask must stop blocking within the Recycle call.
        Assert.True(m_Game.CanClick("OkButton"));
    }

    [Theory]
    [InlineData(MsgBoxUIStyle.Default, "Title Context CancelButton OkButton", "OkButton", "ok")]
    [InlineData(MsgBoxUIStyle.S_Title_YesNo, "Title CancelButton OkButton", "CancelButton", "cancel")]
    [InlineData(MsgBoxUIStyle.S_Context_OK, "Context CenterButton", "CenterButton", "ok")]
    [InlineData(MsgBoxUIStyle.ShowOneButton | MsgBoxUIStyle.ShowTwoButton, "CancelButton OkButton", "OkButton", "ok")]
    public void TheMessageBoxShowsItsStyleAndAnswersOnce(MsgBoxUIStyle style, string shown, string button, string answer)
    {
        List<string> answers = [];
        // Replaced by the second request in the same frame, so only the texts, style and callbacks
        // of that one may appear. The last style above asks for one button and for two, and two
        // win.
        MsgBox.S.Show("Overtaken", "by the next request");
        MsgBox.S.Show("Title", "Body", isModal: true, style, () => answers.Add("ok"), () => answers.Add("cancel"));
        m_Game.Settle();
        string[] parts = ["Title", "Context", "CancelButton", "OkButton", "CenterButton"];
        Assert.Equal(shown, string.Join(' ', parts.Where(m_Game.IsActive)));

        m_Game.Click(button);

        Assert.Equal([answer], answers);
        Assert.Equal(0, UIMgr.S.GetOpeningCount());
    }

    [Fact]
    public void TheShortSplashShowsOnePictureAndClosesWithoutItsListener()
    {
        bool called = false;
        UIMgr.S.OpenTopPanel(UIID.LogoPanel, null, (Action)(() => called = true), LogoPanel.SHORT_MODE);

        // The splash is still up at 2.9 seconds and gone by 3.2, which brackets its length.
        m_Game.Wait(2.9);
        Assert.Single(m_Game.FindAll("Booster"));
        Assert.False(m_Game.IsActive("Progress"));

        m_Game.Wait(0.3);
        Assert.Null(UIMgr.S.FindPanel(UIID.LogoPanel));
        Assert.False(called);
    }

    private static List<FloatMessageItem> Playing() => UIMgr.S.uiRoot.panelRoot.GetAllInChildren<FloatMessageItem>();

    private static bool IsPlaying(string text) => Playing().Exists(item => item.m_Text.Value == text);
}
