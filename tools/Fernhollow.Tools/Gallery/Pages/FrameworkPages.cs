/*
 * Shows the splash and the general panels of the framework: covers, mask, message box, spinner and
 * floating messages. All but the splash start in the lobby and open their panel with a single call
 * or two, through UIMgr or through the helper that owns the panel.
 */
namespace Fernhollow.Tools;

/// <summary>The splash and the panel framework's own panels.</summary>
internal static class FrameworkPages
{
    /// <summary>
    /// Starts at the splash rather than the lobby, because the progress display belongs to the
    /// loading that comes before it.
    /// </summary>
    [GalleryPage("LogoPanel", GalleryStart.Splash, Wait = 0.65)]
    private static void Splash(HeadlessPlayer game) => game.Until("Progress");

    [GalleryPage("LogoPanel-short", GalleryStart.Lobby)]
    private static void LevelCover(HeadlessPlayer game) => UIMgr.S.OpenTopPanel(UIID.LogoPanel, null, null, LogoPanel.SHORT_MODE);

    [GalleryPage("LoadingPanel", GalleryStart.Lobby)]
    private static void Loading(HeadlessPlayer game) => UIMgr.S.OpenPanel(UIID.LoadingPanel);

    [GalleryPage("MaskPanel", GalleryStart.Lobby)]
    private static void Mask(HeadlessPlayer game) => UIMgr.S.OpenPanel(EngineUI.MaskPanel);

    [GalleryPage("MsgBoxPanel", GalleryStart.Lobby)]
    private static void MessageBox(HeadlessPlayer game) =>
        MsgBox.S.Show("Start over?", "Your stars and coins stay with you, but this level begins again.", isModal: true);

    [GalleryPage("TipsWaitting", GalleryStart.Lobby, Wait = 0.5)]
    private static void Spinner(HeadlessPlayer game) => TipsMgr.S.WaitingOpen();

    [GalleryPage("FloatMessagePanel", GalleryStart.Lobby, Wait = 0.8)]
    private static void Toast(HeadlessPlayer game)
    {
        FloatMessage.S.ShowMsg("Network connection failed, please check the network");
        // A frame between the two messages makes them arrive one after the other, not both at
        // once.
        game.Step();
        FloatMessage.S.ShowMsg("Coin+500");
    }
}
