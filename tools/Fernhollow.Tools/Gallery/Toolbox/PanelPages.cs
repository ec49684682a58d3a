/*
 * Five pages open panels, transitions, debugging views and a demo scene directly instead of by
 * playing up to them. Four start from the lobby and call the UI or logging managers, while the
 * last loads its own scene and taps in it. Setup has to come before use, as with the exit panel's
 * registration and the on-screen log.
 */
using Pontil.Demo;

namespace Fernhollow.Tools;

/// <summary>The toolbox's panels and scenes. The game opens none of them, so each page registers what it needs.</summary>
internal static class PanelPages
{
    [GalleryPage("ExitPanel", GalleryStart.Lobby)]
    private static void Exit(HeadlessPlayer game)
    {
        UIDataTable.SetABMode(false);
        // Opening a panel needs its entry in the table, so this registration must come before
        // OpenPanel.
        UIDataTable.AddPanelData(EngineUI.ExitPanel, typeof(ExitPanel), "Common/ExitPanel");
        UIMgr.S.OpenPanel(EngineUI.ExitPanel);
    }

    [GalleryPage("ColorFadeTransition", GalleryStart.Lobby, Wait = 0.3)]
    private static void ColorFade(HeadlessPlayer game) =>
        UIMgr.S.OpenTopPanel(EngineUI.ColorFadeTransition, null, TransitionHelper.CreateBuilder());

    /// <summary>
    /// Opens the same panel as the colour fade; only the action given to the builder differs.
    /// </summary>
    [GalleryPage("IrisTransition", GalleryStart.Lobby, Wait = 0.5)]
    private static void Iris(HeadlessPlayer game) => UIMgr.S.OpenTopPanel(
        EngineUI.ColorFadeTransition, null, TransitionHelper.CreateBuilder().SetTransitionAction(new FadeInOutAction()));

    [GalleryPage("DeveloperViews", GalleryStart.Lobby)]
    private static void DeveloperViews(HeadlessPlayer game)
    {
        MemoryMgr.S.Init();
        // Must run before the warning below, which is there to appear on the screen; nothing is
        // written to a file.
        DebugLogger.S.InitDebuggerLog(null, dump2File: false, dump2Screen: true);
        Log.w("Warnings and errors show in red, the newest last, and wrap when they are too long for the screen.");
    }

    [GalleryPage(RedPointDemo.SCENE_NAME)]
    private static void RedPoints(HeadlessPlayer game)
    {
        Scenes.Load(RedPointDemo.SCENE_NAME);
        game.UntilScene(RedPointDemo.SCENE_NAME);
        // Leaf 1.1 is tapped twice, so the leaves get unequal counts: 2, 1 and 1, three of them
        // under branch 1.
        foreach (var leaf in new[] { "1.1", "1.1", "1.2", "3" })
            game.Click($"{leaf}/Add");
    }
}
