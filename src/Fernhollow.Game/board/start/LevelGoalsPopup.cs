/*
 * Presents the goals before play and hands over to the game scene when dismissed. The buttons, the
 * ad's reward and a timer begun in Start all lead to CloseAndStart, which closes the popup and
 * calls StartGame. Closing also raises onClose, to which Build has attached SendStartEvent, so
 * listeners elsewhere learn that play has begun.
 */
namespace Marrowby.Game.Common;

/// <summary>Shows the goals and a tip when the board is ready, and starts play when it closes.</summary>
public sealed class LevelGoalsPopup : Popup
{
    const float AutoCloseSeconds = 4;
    /// <summary>
    /// Feeds both the ad button's caption and the reward, which keeps the promise and the payment
    /// equal.
    /// </summary>
    const int ExtraSteps = 3;

    readonly IReadOnlyList<string> tips = GameTips.All;
    GoalPreview m_Goals = null!;
    Text tipsText = null!;

    public void SetGoals(IReadOnlyList<Goal> goals) => m_Goals.Show(goals);

    /// <summary>Starts play, once, whichever of the button, the ad and the clock gets here first.</summary>
    public void OnCloseBtnClick() => CloseAndStart(byItself: false);

    public void OnAddStepBtnClick()
    {
        MopubListener.SetAdScene(AdScene.LevelGoalPanel);
        AdHelper.S.ShowRewardAD(OnAdSuccess, "AddLevelStepOnStart", null, "Reward0");
    }

    public void SendStartEvent() => EventSystem.S.Send(EventID.OnGameStart);

    protected override void Start()
    {
        base.Start();
        StartRoutine(AutoClose());
        tipsText.Value = tips[RandomHelper.Range(0, tips.Count)];
    }

    IEnumerator AutoClose()
    {
        yield return Wait.Seconds(AutoCloseSeconds);
        CloseAndStart(byItself: true);
    }

    void CloseAndStart(bool byItself)
    {
        // Several triggers can arrive for one popup, such as a tap just before the timer ends; the
        // later ones stop here, so StartGame is not called again.
        if (IsClosing)
            return;

        if (byItself)
            CloseByItself();
        else
            Close();
        (parentScene as GameScene)?.StartGame();
    }

    /// <summary>
    /// Adds the steps before closing, so that they are in place when play starts. If the timer has
    /// already closed the popup, the steps are still added and the close does nothing.
    /// </summary>
    void OnAdSuccess()
    {
        (parentScene as GameScene).OrNull()?.OnAddCurrentLimit(ExtraSteps);
        OnCloseBtnClick();
    }

    [Template("Popups/LevelGoalsPopup")]
    static void Build(SceneObject root)
    {
        var popup = root.AddPopup<LevelGoalsPopup>();
        popup.onClose.Add(popup.SendStartEvent);

        var card = root.Card("Background", width: 640, height: 730).Ribbon(Phrase("LevelGoals"), Theme.Go);
        card.CloseButton(popup.OnCloseBtnClick);
        popup.m_Goals = GoalPreview.AddTo(card, y: 172, iconScale: 1.2f);

        card.Picture("Owl", "owl_wink", x: -195, y: -34, size: 190).Owner.Bob();
        popup.tipsText = card.Paragraph("Tip", "", Theme.Note.Left, x: 90, y: -34, width: 360, height: 160);

        card.AdButton("AddStepButton", $"+{ExtraSteps}", y: -212, popup.OnAddStepBtnClick, x: -150, width: 240);
        card.PillButton("StartButton", Phrase("Start"), Theme.Go, y: -212, popup.OnCloseBtnClick, x: 128, width: 284);
    }
}
