namespace Torvane.Game;

/// <summary>Brings up the task feature while the logo shows.</summary>
public sealed class TaskModuleMgr : TSingleton<TaskModuleMgr>
{
    public void Init() => TaskUIDataModule.RegisterAllPanel();
}

/// <summary>Registers the task panel.</summary>
public static class TaskUIDataModule
{
    public static void RegisterAllPanel()
    {
        UIDataTable.SetABMode(false);
        UIDataTable.AddPanelData(TaskUIID.MainPanel, null, "TaskPanel/TaskPanel", true, 0);
    }
}
