namespace Marrowby.Game.Common;

/// <summary>Asks before the player leaves a level for the lobby.</summary>
public sealed class ExitGamePopup : Popup
{
    /// <summary>Leaves the level, once a win that it shows under way has been played out to its popup.</summary>
    public void OnExitButtonPressed() => PlayOut.Then(Owner.Require<SceneTransition>().PerformTransition);

    public void OnResumeButtonPressed() => Close();

    public void OnCloseButtonPressed() => Close();

    /// <summary>Takes the question back, unasked, when the level that it asks about is won before it is answered.</summary>
    public void Withdraw() => CloseByItself();

    [Template("Popups/ExitGamePopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<ExitGamePopup>();
        root.Add<SceneTransition>().scene = "LevelScene";

        var card = root.Card("Background", width: 600, height: 740).Ribbon(Phrase("LeaveLevel"));
        card.CloseButton(popup.OnCloseButtonPressed);
        card.Picture("Owl", "owl_sad", y: 175, size: 320).Owner.Bob();
        card.Paragraph("Warning", Phrase("LeaveLevelWarning"), y: -2, width: 420, height: 90);
        card.PillButton("ResumeButton", Phrase("KeepPlaying"), Theme.Go, y: -120, popup.OnResumeButtonPressed, width: 420);
        card.PillButton("ExitButton", Phrase("Leave"), Theme.Stop, y: -245, popup.OnExitButtonPressed, width: 420);
    }
}
