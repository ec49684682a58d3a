namespace Marrowby.Core;

/// <summary>A scene of the puzzle. It keeps its open popups on a stack, each above a backdrop that takes stray touches.</summary>
public class BaseScene : Behaviour
{
    const float FadedInAlpha = 0.859375f;

    /// <summary>
    /// How long after a popup leaves the screen a press still counts as aimed at it. A player's hand is slower than that to
    /// answer a change, so a press so soon was begun for the popup, not for what it uncovered.
    /// </summary>
    public const float StrayPressSeconds = 0.3f;

    public readonly Stack<SceneObject> currentPopups = [];
    public readonly Stack<SceneObject> currentPanels = [];

    public Canvas canvas = null!;

    /// <summary>Until this moment of scaled time, a press is meant for a popup that is going or has just gone.</summary>
    public float DeafUntil { get; private set; }

    /// <summary>Lets no press through to the scene for a while from now, on top of any such while already set.</summary>
    public void IgnorePressesFor(float seconds) => DeafUntil = Math.Max(DeafUntil, Time.Scaled + seconds);

    /// <summary>Opens a popup in the next frame. <paramref name="onOpened"/> runs after its wake and before its start.</summary>
    /// <param name="darkenBackground">Has no effect: each popup's template brings its own dim.</param>
    public void OpenPopup<T>(string popupName, Action<T>? onOpened = null, bool darkenBackground = true) where T : Popup =>
        StartRoutine(OpenPopupAsync(popupName, onOpened));

    public void CloseCurrentPopup()
    {
        if (currentPopups.TryPeek(out var popup) && popup.IsAlive())
            popup.Require<Popup>().Close();
    }

    /// <summary>
    /// Takes the top popup off the stack and removes its backdrop. The popup's object is left to its own close.
    /// </summary>
    public void ClosePopup()
    {
        if (currentPopups.TryPop(out var popup) && popup.IsAlive())
            currentPanels.Pop().Destroy();
    }

    /// <summary>The same for a popup that may lie under others, as one that closes by itself can.</summary>
    public void ClosePopup(SceneObject popup)
    {
        if (!currentPopups.Contains(popup))
            return;

        if (currentPopups.Peek() == popup)
        {
            ClosePopup();
            return;
        }

        var (above, itsBackdrop) = (currentPopups.Pop(), currentPanels.Pop());
        ClosePopup(popup);
        currentPopups.Push(above);
        currentPanels.Push(itsBackdrop);
    }

    public IEnumerator FadeIn(Image image, float time) => Fade(image, FadedInAlpha, time, null);

    public IEnumerator FadeOut(Image image, float time, Action? onComplete) => Fade(image, 0, time, onComplete);

    static IEnumerator Fade(Image image, float target, float time, Action? onComplete)
    {
        float start = image.Color.A;
        for (float progress = Time.Delta / time; progress < 1; progress += Time.Delta / time)
        {
            image.Color = image.Color.WithAlpha(Scalar.Lerp(start, target, progress));
            yield return null;
        }

        onComplete?.Invoke();
    }

    IEnumerator OpenPopupAsync<T>(string popupName, Action<T>? onOpened) where T : Popup
    {
        yield return null;
        if (Templates.Find(popupName) is not { } template)
            yield break;

        var backdrop = canvas.Owner.Blocker("Panel").Owner.SortAt(SortOrder.PopupBackdrop);
        var popup = template.Instantiate<T>(canvas.Owner);
        if (popup.Owner.Name.IndexOf('(') is > 0 and var suffix)
            popup.Owner.Name = popup.Owner.Name[..suffix];
        popup.parentScene = this;
        popup.Owner.Get<Canvas>()?.SortingLayer = SortingLayer.UI;

        currentPanels.Push(backdrop);
        currentPopups.Push(popup.Owner);
        onOpened?.Invoke(popup);
    }
}
