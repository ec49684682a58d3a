/*
 * Runs two kinds of fade over one list of images. Awake fills the list if it is empty and, with
 * autoplay, starts an endless fade out and in on each image. ShowOnce and ShowLoop go through
 * Flash, which kills an image's tweens before it starts a new flash.
 */
namespace Kavrin;

/// <summary>Twinkles a set of images, each at its own random pace.</summary>
public sealed class StarAnim : Behaviour
{
    /// <summary>
    /// Must outlast the longest flash of FlashForever, 0.8 + 0.3 + 0.6 = 1.7 seconds, or the next
    /// pass would cut it off.
    /// </summary>
    private const float LOOP_PERIOD = 1.8f;

    /// <summary>All images on and below this object unless set.</summary>
    public Image[] m_Stars = [];

    public bool m_IsAutoPlay = true;

    public void ShowOnce() => Flash(delay: 1, fadeIn: (0.2f, 0.5f), fadeOut: (0.5f, 1));

    public void ShowLoop() => StartRoutine(FlashForever());

    protected override void Awake()
    {
        if (m_Stars.Length == 0)
            m_Stars = [.. Owner.GetAllInChildren<Image>()];
        if (!m_IsAutoPlay)
            return;

        foreach (var star in m_Stars)
        {
            // The times are drawn once here, so an image keeps its own pace through all its loops.
            Tween.Sequence()
                .Then(star.TweenFade(0, Draw((1, 2))))
                .Then(star.TweenFade(1, Draw((0.5f, 2))))
                .WithDelay(Draw((1, 4)))
                .WithLoops(Tween.Forever);
        }
    }

    private static float Draw(FloatRange seconds) => RandomHelper.Range(seconds.Min, seconds.Max);

    private IEnumerator FlashForever()
    {
        while (true)
        {
            Flash(delay: 0.8f, fadeIn: (0.2f, 0.3f), fadeOut: (0.5f, 0.6f));
            yield return Wait.Seconds(LOOP_PERIOD);
        }
    }

    private void Flash(float delay, FloatRange fadeIn, FloatRange fadeOut)
    {
        foreach (var star in m_Stars)
        {
            star.KillTweens();
            Tween.Sequence().Then(star.TweenFade(1, Draw(fadeIn))).Then(star.TweenFade(0, Draw(fadeOut))).WithDelay(delay);
        }
    }
}
