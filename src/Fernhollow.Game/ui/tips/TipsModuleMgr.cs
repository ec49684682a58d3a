/*
 * Adds the tips panel's registry row, turning bundle mode off first because AddPanelData copies
 * that setting.
 */
namespace Torvane.Game;

/// <summary>Registers the tips panel.</summary>
public class TipsModuleMgr : TSingleton<TipsModuleMgr>
{
    public void Init() => RegisterAllPanel();

    private static void RegisterAllPanel()
    {
        UIDataTable.SetABMode(false);
        UIDataTable.AddPanelData(TipsEventId.MsgPanel, null, "TipsPanel/TipsMsgPanel");
    }
}
