/*
 * Checks which part of the lobby takes clicks while popups, their backdrops and scene transitions
 * come and go. A scene keeps its open popups in currentPopups and the backdrops in currentPanels.
 * A closing popup leaves the first at once but stays visible while it fades, so several tests look
 * both before and after a wait.
 */
namespace Fernhollow.Game.Tests;

public sealed class PopupStackTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    /// <summary>
    /// Looked up at each use, so it is not tied to a scene that a transition has since replaced.
    /// </summary>
    private LevelScene Lobby => _game.Find<LevelScene>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyTheTopPopupTakesClicksAndClosingItFreesTheOneBelow()
    {
        _game.OpenPopup<Popup>("SettingsPopup");
        _game.Click("HelpButton");
        _game.Settle();

        Assert.True(_game.Shows("Do you need help?"));
        Assert.False(_game.CanClick("SaveButton"));
        Assert.False(_game.CanClick("BtnLevel"));

        Lobby.CloseCurrentPopup();
        // The stack is already down to one, yet the closed popup is still active 0.4 s later and
        // gone by 0.6 s.
        Assert.Equal("SettingsPopup", Assert.Single(Lobby.currentPopups).Name);
        _game.Wait(0.4);
        Assert.True(_game.IsActive("AlertPopup"));
        _game.Wait(0.2);
        Assert.False(_game.IsActive("AlertPopup"));
        Assert.True(_game.CanClick("SaveButton"));
    }

    [Fact]
    public void APopupThatClosesByItselfUnderAnotherLeavesNoBackdropBehind()
    {
        _game.OpenPopup<Popup>("RegenLevelPopup");
        _game.OpenPopup<Popup>("AlertPopup");
        // The lower popup goes while the alert is on top, so its own entry and backdrop must be
        // removed, not the topmost ones.
        _game.UntilGone("RegenLevelPopup");

        Assert.Equal("AlertPopup", Assert.Single(Lobby.currentPopups).Name);
        _game.Click("OkButton");
        _game.Settle();
        Assert.Empty(Lobby.currentPanels);
        Assert.True(_game.CanClick("BtnTask"));
    }

    [Fact]
    public void AClosingPopupClosesOnceAndTakesNoInput()
    {
        var popup = _game.OpenPopup<AlertPopup>("AlertPopup");
        int closes = 0;
        popup.onClose.Add(() => closes++);

        popup.Close();
        // The second call comes during the fade and must not report the closing again.
        popup.Close();

        Assert.Equal(1, closes);
        Assert.False(_game.CanClick("OkButton"));
    }

    [Fact]
    public void AnUnknownTemplateOpensNothing()
    {
        Lobby.OpenPopup<Popup>("Popups/Nothing");
        _game.Settle();

        Assert.Empty(Lobby.currentPanels);
    }

    [Fact]
    public void ATransitionLoadsOnceAtItsMiddleAndBlocksInputThroughout()
    {
        int loads = 0;
        Scenes.SceneLoaded.Add(_ => loads++);
        Transition.LoadLevel("LevelScene", duration: 1, Color.Black);
        _game.Wait(0.2);
        // Asked for 0.2 s into the first transition, this must be ignored. If it ran, a second
        // load would fall at 0.7 s and be counted at the 0.8 s check.
        Transition.LoadLevel("LevelScene", duration: 1, Color.Black);

        _game.Wait(0.2);
        Assert.Equal((0, false), (loads, _game.CanClick("BtnLevel")));
        _game.Wait(0.4);
        Assert.Equal((1, false), (loads, _game.CanClick("BtnLevel")));
        _game.Wait(0.4);
        Assert.Equal((1, true), (loads, _game.CanClick("BtnLevel")));
        // Loading the scene again must not leave a second lives system beside the first.
        Assert.Single(Scenes.FindComponents<LivesSystem>(includeInactive: true));
    }

    [Fact]
    public void AnAnimatedButtonReportsLateAndRestsAfterAPress()
    {
        int clicks = 0;
        var button = Lobby.canvas.Owner.PillFace("Slow", "", Theme.Go).AsAnimatedButton(() => clicks++).Owner;
        _game.Step();

        _game.Click(button);
        Assert.Equal(0, clicks);
        _game.Wait(0.2);
        // This press comes 0.2 s after the first, while the button rests, and is lost: only one
        // click is counted below. The press after a further 0.4 s works again.
        _game.Click(button);
        _game.Wait(0.4);
        Assert.Equal(1, clicks);

        _game.Click(button);
        _game.Wait(0.2);
        Assert.Equal(2, clicks);
    }
}
