namespace Kavrin;

// Pages: further templates that are attached inside an open panel, and then open, close and die with it.
public partial class UIMgr
{
    /// <summary>Loads a page under <paramref name="parent"/>, a node of the open panel <paramref name="panelID"/>.</summary>
    /// <param name="panelID">The panel's instance id.</param>
    /// <param name="uiID">The page's registry id.</param>
    /// <param name="parent">Where the page goes.</param>
    /// <param name="listener">Gets the page, or null if the template carries none. Not called when nothing loads.</param>
    /// <param name="singleton">Hands over the page that an earlier such call attached, instead of a new one.</param>
    public void AttachPage<T>(int panelID, T uiID, SceneObject? parent, Action<AbstractPage?>? listener, bool singleton = true)
        where T : IConvertible
    {
        var pageID = EventSystem.ToId(uiID);
        if (!parent.IsAlive())
            Log.e("Failed to Open Page, parent is Null.");
        else if (FindPanelInfoByPanelID(panelID) is not { } info)
            Log.e("Not Find Panel To Attach Page:" + panelID);
        else if (UIDataTable.Get(pageID) is not { } data)
            Log.e("Failed to load UI, Not Find UIData For:" + pageID);
        else
            info.LoadPageRes(data, parent, listener, singleton);
    }

    /// <summary>The single-instance page of that id inside an open panel.</summary>
    public AbstractPage? FindPanelPage<T>(int panelID, T uiID) where T : IConvertible =>
        FindPanelInfoByPanelID(panelID)?.GetPage(EventSystem.ToId(uiID));

    /// <summary>Binds the page on a new, still inactive object to its panel, then shows and opens it.</summary>
    private AbstractPage? ProcessAttachPage(int panelID, UIData data, SceneObject root)
    {
        if (FindPanelInfoByPanelID(panelID)?.abstractPanel is not { } panel)
        {
            Log.e("AttachPage Failed To Find Panel:" + panelID);
            return null;
        }

        var page = root.Get<AbstractPage>();
        if (page is null)
        {
            Log.e("Failed To Find Page In UI:" + data.uiID);
        }
        else
        {
            CheckBoundClass(data, page);
            (page.uiID, page.parentPage) = (data.uiID, panel);
        }

        UITools.SetGameObjectLayer(root, panel.Owner.Layer);
        root.SetActive(true);
        page?.OpenPage();
        panel.SetSortingOrderDirty();
        SetPanelSortingOrderDirty();
        return page;
    }
}
