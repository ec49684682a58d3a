namespace Kavrin;

/// <summary>Opens the login panel for a player without publish permission, and the logout panel for one with it.</summary>
public sealed class FBHelper : TSingleton<FBHelper>
{
    public static void RegisterPanels()
    {
        ServicePanels.Add(SDKUI.FBTestPanel, FBTestPanel.PATH);
        ServicePanels.Add(SDKUI.FBLoginPanel, FBLoginPanel.PATH);
        ServicePanels.Add(SDKUI.FBLogoutPanel, FBLogoutPanel.PATH);
        ServicePanels.Add(SDKUI.FBPlayerInfoPanel, FBPlayerInfoPanel.PATH);
        ServicePanels.Add(SDKUI.FBRankPanel, FBRankPanel.PATH);
    }

    public void Login()
    {
        if (!FacebookSocialAdapter.S.isPublishLoggedIn)
            UIMgr.S.OpenTopPanel(SDKUI.FBLoginPanel, null);
    }

    public void Logout()
    {
        if (FacebookSocialAdapter.S.isPublishLoggedIn)
            UIMgr.S.OpenTopPanel(SDKUI.FBLogoutPanel, null);
    }
}
