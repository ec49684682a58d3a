namespace Kavrin;

/// <summary>
/// Registers the panels of a service that the game carries but does not start, when that service starts. Their
/// templates are built in, never in a bundle.
/// </summary>
public static class ServicePanels
{
    public static void Add<T>(T uiID, string template) where T : IConvertible
    {
        if (UIDataTable.Get(uiID) != null)
            return;

        bool bundled = UIDataTable.s_IsABMode;
        UIDataTable.SetABMode(false);
        UIDataTable.AddPanelData(uiID, null, template);
        UIDataTable.SetABMode(bundled);
    }
}
