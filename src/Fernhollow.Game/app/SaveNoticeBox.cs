namespace Torvane.Game;

/// <summary>
/// Tells the player in the message box, once a run each, that the game cannot save or that a damaged save was set aside.
/// It waits for the lobby or a level, so that the box is not lost in a change of scene.
/// </summary>
public static class SaveNoticeBox
{
    public static void ShowPending()
    {
        if (!Saving.HasNotices || Transition.IsRunning ||
            !(Scenes.IsLoaded(LevelScene.SceneName) || Scenes.IsLoaded(GameScene.SceneName)))
            return;

        foreach (var notice in Saving.TakeNotices())
        {
            var (title, text) = notice == SaveNotice.CannotSave ? ("SaveFailedTitle", "SaveFailed") : ("SaveSetAsideTitle", "SaveSetAside");
            MsgBox.S.Show(
                TDLanguageTable.Get(title), TDLanguageTable.Get(text), isModal: true, MsgBoxUIStyle.S_Title_Context_OK);
        }
    }
}
