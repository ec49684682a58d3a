namespace Kavrin;

public partial class AbstractPage
{
    /// <summary>Attaches a page inside the top-level panel; see <see cref="UIMgr.AttachPage"/>.</summary>
    public void AttachPage<T>(T uiID, SceneObject? parent, Action<AbstractPage?>? listener = null, bool singleton = true)
        where T : IConvertible => UIMgr.S.AttachPage(panelID, uiID, parent, listener, singleton);

    /// <summary>The single-instance page of that id inside the top-level panel.</summary>
    public AbstractPage? GetPage<T>(T uiID) where T : IConvertible => UIMgr.S.FindPanelPage(panelID, uiID);
}
