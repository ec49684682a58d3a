/*
 * Runs two routines from StartAnimation, one for the rise and one for the fade, which end together
 * after a second.
 */
namespace Marrowby.Game.Common;

/// <summary>A score that floats upwards and fades.</summary>
public sealed class ScoreText : Behaviour
{
    const float Rise = 150;
    const float RiseSeconds = 1;
    const float FadeDelay = 0.5f;
    const float FadeSeconds = 0.5f;

    Text text = null!;

    public void StartAnimation()
    {
        var start = Owner.AnchoredPosition;
        StartRoutine(Blend(0, RiseSeconds, t => Owner.AnchoredPosition = start + new Vector2(0, Rise * t)));
        float alpha = text.Alpha;
        StartRoutine(Blend(FadeDelay, FadeSeconds, t => text.Alpha = alpha * (1 - t)));
    }

    protected override void Awake() => text = Owner.Require<Text>();

    /// <summary>
    /// The fade ends at zero, so a label that is used again must become opaque first.
    /// </summary>
    protected override void OnEnable() => text.Alpha = 1;

    static IEnumerator Blend(float delay, float seconds, Action<float> show)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        for (float t = 0; t < 1;)
        {
            t = MathF.Min(t + Time.Delta / seconds, 1);
            // Eases in and out: a quarter of the time gives about 0.16, half gives 0.5.
            show(t * t * (3 - 2 * t));
            yield return null;
        }
    }
}
