namespace Fernhollow.Tools;

/// <summary>The furniture of the toolbox pages.</summary>
internal static class Showcase
{
    /// <summary>A titled card that fills the screen, on the panels' canvas.</summary>
    public static SceneObject ToolboxCard(string title)
    {
        var panel = UIMgr.S.uiRoot.panelRoot.Node("Showcase").Stretch();
        panel.Add<Canvas>();
        panel.Add<Raycaster>();
        panel.Glade("level");
        return panel.Card("Card", 700, 1180, y: -20).Ribbon(title);
    }

    /// <summary>A captioned well that holds one widget.</summary>
    public static SceneObject Exhibit(
        this SceneObject card, string caption, float y, float height, float width = 600, float x = 0)
    {
        card.Label("Caption", caption, Theme.Note, x, y + height / 2 + 24, width);
        return card.Inset(caption, width, height, x, y);
    }
}
