namespace Torvane.Game;

/// <summary>The tabs over a list, as on the tasks and the ranking.</summary>
public static class FolderTabs
{
    extension(SceneObject tabs)
    {
        /// <summary>A tab: raised and sandy while it can be chosen, cream and joined to the list under it once chosen.</summary>
        public TaskSelectBtn FolderTab(string name, string caption, float x, float y)
        {
            var tab = tabs.Node(name, width: 236, height: 96, x: x, y: y);
            var other = tab.Plate("Enable", "ui/tab", 236, 96);
            other.Color = Theme.Sand;
            other.Owner.Label("Text", caption, Theme.Heading.Sized(32) with { Color = Theme.SoftInk }, y: -4, width: 200);
            var chosen = tab.Plate("UnEnable", "ui/tab", 236, 96).Owner;
            chosen.Label("Text", caption, Theme.Heading.Sized(34), y: -4, width: 200);
            return tab.Add(new TaskSelectBtn { m_BtnSelf = tab.AsButton(), m_objEnable = other.Owner, m_objUnEnable = chosen });
        }
    }
}
