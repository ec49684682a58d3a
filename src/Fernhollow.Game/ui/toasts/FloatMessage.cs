namespace Kavrin;

/// <summary>Shows toasts: short texts that float over everything and fade. The toast panel opens on demand.</summary>
public class FloatMessage : TSingleton<FloatMessage>
{
    public void ShowMsg(string? msg) => Show(EngineUI.FloatMessagePanel, msg);

    /// <summary>For a game that registers a second, lighter toast panel.</summary>
    public void ShowLightMsg(string? msg) => Show(EngineUI.LightMessagePanel, msg);

    private static void Show(EngineUI uiID, string? msg)
    {
        if (msg == null || MonoSingleton.isApplicationQuit)
        {
            return;
        }

        if (UIMgr.S.FindPanel(uiID) is FloatMessagePanel open)
        {
            open.ShowMsg(msg);
        }
        else
        {
            UIMgr.S.OpenPanel(uiID, panel => (panel as FloatMessagePanel)?.ShowMsg(msg));
        }
    }
}
