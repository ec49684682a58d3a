using Pontil.Demo;

namespace Fernhollow.Tools;

/// <summary>The toolbox's panels and scenes. The game opens none of them, so each page registers what it needs.</summary>
internal static class PanelPages
{
    [GalleryPage("ExitPanel", GalleryStart.Lobby)]
    private static void Exit(HeadlessPlayer game)
    {
        UIDataTable.SetABMode(false);
        UIDataTable.AddPanelData(EngineUI.ExitPanel, typeof(ExitPanel), "Common/ExitPanel");
        UIMgr.S.OpenPanel(EngineUI.ExitPanel);
    }

    [GalleryPage("ColorFadeTransition", GalleryStart.Lobby, Wait = 0.3)]
    private static void ColorFade(HeadlessPlayer game) =>
        UIMgr.S.OpenTopPanel(EngineUI.ColorFadeTransition, null, TransitionHelper.CreateBuilder());

    [GalleryPage(RedPointDemo.SCENE_NAME)]
    private static void RedPoints(HeadlessPlayer game)
    {
        Scenes.Load(RedPointDemo.SCENE_NAME);
        game.UntilScene(RedPointDemo.SCENE_NAME);
        foreach (var leaf in new[] { "1.1", "1.1", "1.2", "3" })
            game.Click($"{leaf}/Add");
    }
}
