namespace Kavrin;

/// <summary>
/// Registers the panels of a service that the game carries but does not start, when that service starts. Their
/// templates are built in, never in a bundle.
/// </summary>
public static class ServicePanels
{
    /// <summary>The ad system's developer panels, which its test view opens.</summary>
    public static void AddAdTestPanels()
    {
        Add(SDKUI.AdTestPanel, AdTestPanel.PATH);
        Add(SDKUI.NativeBannerTestPanel, NativeBannerTestPanel.PATH);
        Add(SDKUI.VideoADPanel, ADVideoPanel.PATH);
    }

    /// <summary>Every panel of these services, for a developer build that offers them all.</summary>
    public static void AddAll()
    {
        AddAdTestPanels();
        Add(SDKUI.NativeAdPanel, NativeAdPanel.PATH);
        Add(SDKUI.CrossExtensionPanel, CrossExtensionPanel.PATH);
        Add(EngineUI.RatePanel, RatePanel.PATH);
        FBHelper.RegisterPanels();
    }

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
