namespace Torvane.Game;

/// <summary>Covers the screen with the dozing owl until whoever opened it closes it.</summary>
public class LoadingPanel : AbstractPanel
{
    [Template("UI/Panels/GamePanel/LoadingPanel")]
    private static void Build(SceneObject root)
    {
        root.AddPanel<LoadingPanel>(PanelHideMask.Hide, PanelEventLogType.None);
        root.Glade("lobby").RaycastTarget = true;
        root.Picture("Stump", "backdrops/stump", y: -190);
        root.Picture("Owl", "owl_sleep", y: -22, size: 360).Owner.Pulse(amount: 0.02f, seconds: 2.6f);
        root.Label("Caption", Phrase("Loading"), Theme.Outlined.Sized(52), y: -360).Owner.Bob();
    }
}
