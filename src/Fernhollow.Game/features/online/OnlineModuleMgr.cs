namespace Torvane.Game;

/// <summary>Brings up the online gifts while the logo shows.</summary>
public sealed class OnlineModuleMgr : TSingleton<OnlineModuleMgr>
{
    public void Init() => OnlineUIDataModule.RegisterAllPanel();
}

/// <summary>Registers the gifts' panel and its two reward popups.</summary>
public static class OnlineUIDataModule
{
    public static void RegisterAllPanel()
    {
        UIDataTable.SetABMode(false);
        UIDataTable.AddPanelData(OnlineUIID.MainPanel, null, "OnlinePanel/OnlinePanel", true, 0);
        UIDataTable.AddPanelData(OnlineUIID.RewardPropPanel, null, "OnlinePanel/RewardPropPanel", true, 0);

        // Each coin popup pays its own amount when it closes, so a second one must not take over the first.
        UIDataTable.AddPanelData(OnlineUIID.RewardCoinPanel, null, "OnlinePanel/RewardCoinPanel", false, 0);
    }
}
