namespace Torvane.Game;

/// <summary>The player's portrait in the lobby, which opens the settings.</summary>
public sealed class MyInfoHead : Component
{
    public void OpenMyInfo() => UIMgr.S.OpenTopPanel(UIID.SettingPanel);
}
