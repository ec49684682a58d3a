using System.Globalization;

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
            var (title, text) = notice == SaveNotice.CannotSave
                ? ("SaveFailedTitle", TextOf(Saving.LastFailure))
                : ("SaveSetAsideTitle", TDLanguageTable.Get("SaveSetAside"));
            MsgBox.S.Show(TDLanguageTable.Get(title), text, isModal: true, MsgBoxUIStyle.S_Title_Context_OK);
        }
    }

    /// <summary>The true cause where the system tells it, else its own message, cut to fit the box.</summary>
    private static string TextOf(SaveFailure? failure) => failure?.Cause switch
    {
        SaveFailureCause.DiskFull => TDLanguageTable.Get("SaveFailedFull"),
        SaveFailureCause.NotWritable => TDLanguageTable.Get("SaveFailedDenied"),
        SaveFailureCause.InUse => TDLanguageTable.Get("SaveFailedInUse"),
        SaveFailureCause.Other => string.Format(
            CultureInfo.InvariantCulture, TDLanguageTable.Get("SaveFailedOther"), Shortened(failure.Message)),
        _ => TDLanguageTable.Get("SaveFailed"),
    };

    private static string Shortened(string message)
    {
        const int longest = 100;
        message = message.TrimEnd('.');
        return message.Length <= longest ? message : message[..(longest - 1)].TrimEnd() + "…";
    }
}
