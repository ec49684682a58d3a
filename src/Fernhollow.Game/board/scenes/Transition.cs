namespace Marrowby.Core;

/// <summary>Changes the scene behind a fade. The fade covers everything and takes every touch while it lasts.</summary>
public sealed class Transition : Behaviour
{
    static SceneObject? canvasObject;
    static bool s_IsLoadPending;

    Image m_overlay = null!;

    // At full cover the fade shows this colour, with its own alpha: a clear one changes the scene unseen.
    Color m_cover;

    static Transition() => Statics.OnReset(() => (canvasObject, s_IsLoadPending) = (null, false));

    /// <summary>Whatever polls the pointer, as the board does, ignores it while this holds.</summary>
    public static bool IsRunning => canvasObject.IsAlive();

    /// <summary>
    /// Fades to a colour and back in <paramref name="duration"/> seconds. Ignored while another load is on its way.
    /// </summary>
    public static void LoadLevel(string level, float duration, Color color)
    {
        if (s_IsLoadPending)
            return;

        canvasObject.OrNull()?.DestroyNow();
        var transition = new SceneObject("Transition").Add<Transition>();
        transition.Owner.SetParent(canvasObject);
        transition.StartFade(level, duration, color);
    }

    public void StartFade(string level, float duration, Color color) => StartRoutine(RunFade(level, duration, color));

    protected override void Awake()
    {
        canvasObject = new SceneObject("TransitionCanvas");
        canvasObject.Add(
            new Canvas { Mode = CanvasMode.Overlay, SortingLayer = SortingLayer.UI, SortingOrder = SortOrder.Transition });
        canvasObject.Add<Raycaster>();
        canvasObject.KeepAcrossScenes();
    }

    IEnumerator RunFade(string level, float duration, Color fadeColor)
    {
        var cover = Owner.Root;
        m_cover = fadeColor;
        m_overlay = cover.Blocker("Overlay", fadeColor.WithAlpha(0));
        m_overlay.Owner.SetAsFirstSibling();
        float halfDuration = duration / 2;

        s_IsLoadPending = true;
        yield return Fade(from: 0, to: 1, halfDuration);
        s_IsLoadPending = false;
        Scenes.Load(level);
        yield return Fade(from: 1, to: 0, halfDuration);
        cover.Destroy();
    }

    IEnumerator Fade(float from, float to, float seconds)
    {
        for (float time = 0; time < seconds;)
        {
            time += Time.Delta;
            m_overlay.Color = m_cover.WithAlpha(m_cover.A * Scalar.Lerp(from, to, Scalar.Clamp01(time / seconds)));
            yield return Wait.EndOfFrame;
        }

        m_overlay.Color = m_cover.WithAlpha(m_cover.A * to);
        yield return Wait.EndOfFrame;
    }
}
