/*
 * Shows lives as a heart that fills from the bottom, with a count and a countdown. AddTo builds
 * the parts, and Start subscribes to the lives system, whose two callbacks write the time text and
 * then call UpdateLive for the rest. Nothing is filled in before the first callback.
 */
namespace Marrowby.Game.Common;

/// <summary>Shows the player's lives and the time to the next one, and opens the lives shop.</summary>
public sealed class BuyLivesBar : Behaviour
{
    BaseScene levelScene = null!;
    Text numLivesText = null!;
    Text timeToNextLifeText = null!;
    Image m_LivesBar = null!;
    SceneObject m_ObjectBg = null!;

    public static void AddTo(SceneObject screen, BaseScene scene, float x, float y)
    {
        var plate = screen.Plate("LivesBar", "ui/bar", width: 246, height: 58, x, y).Owner;
        // Added before its parts, because both click handlers below are bound to this instance.
        var bar = plate.Add(new BuyLivesBar { levelScene = scene });
        plate.AsButton(bar.OnAddLiveBtnClick);

        var heart = plate.Picture("Heart", "heart_empty", x: -102, size: 90).Owner;
        bar.m_LivesBar = heart.Picture("Fill", "heart", size: 90);
        bar.m_LivesBar.Mode = ImageMode.Filled;
        bar.m_LivesBar.FillDirection = FillDirection.FromBottom;
        bar.numLivesText = heart.Label("Lives", "", Theme.Stop.Lettering(29), y: 5, width: 80);
        bar.timeToNextLifeText = plate.Label("Time", "", Theme.Light.Sized(34), x: 7, y: 1, width: 120);
        bar.m_ObjectBg = plate.RoundButton("Add", "plus", Theme.Go, x: 100, onClick: bar.OnBuyButtonPressed, size: 62).Owner;
    }

    public void OnBuyButtonPressed() => levelScene.OpenPopup<BuyLivesPopup>(BuyLivesPopup.TemplateName);

    /// <summary>
    /// The plate stays clickable at full lives, so it checks first and shows a message instead of
    /// the shop. The plus button needs no such check: UpdateLive hides it when lives are full.
    /// </summary>
    public void OnAddLiveBtnClick()
    {
        if (LivesSystem.IsFull)
        {
            FloatMessage.S.ShowMsg("Sudah mencapai kekuatan maksimal");
            return;
        }

        OnBuyButtonPressed();
    }

    protected override void Start() =>
        PuzzleGameManager.instance.livesSystem.Subscribe(OnLivesCountdownUpdated, OnLivesCountdownFinished);

    /// <summary>
    /// Must name the same two handlers as Start, or the lives system would keep calling a destroyed
    /// bar.
    /// </summary>
    protected override void OnDestroy() =>
        PuzzleGameManager.instance.livesSystem.Unsubscribe(OnLivesCountdownUpdated, OnLivesCountdownFinished);

    void UpdateLive()
    {
        int maxLives = PuzzleGameManager.instance.gameConfig.maxLives;
        // The cast comes before the division: 3 of 5 lives gives 0.6, where whole numbers would
        // give 0.
        m_LivesBar.FillAmount = (float)LivesSystem.Lives / maxLives;
        numLivesText.Value = $"{LivesSystem.Lives}/{maxLives}";
        m_ObjectBg.SetActive(!LivesSystem.IsFull);
    }

    /// <summary>
    /// While this is true both callbacks return early, and the time, count and heart keep their
    /// last values.
    /// </summary>
    static bool IsHeld => PuzzleGameManager.instance.livesSystem.Display.IsOn;

    void OnLivesCountdownUpdated(TimeSpan remaining, int lives)
    {
        if (IsHeld)
            return;

        timeToNextLifeText.Value = LivesSystem.CountdownText(remaining);
        UpdateLive();
    }

    void OnLivesCountdownFinished(int lives)
    {
        if (IsHeld)
            return;

        timeToNextLifeText.Value = "Selesai";
        UpdateLive();
    }
}
