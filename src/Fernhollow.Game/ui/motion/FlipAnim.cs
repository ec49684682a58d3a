namespace Kavrin;

/// <summary>Turns a two-sided card over; the next call turns it back.</summary>
public sealed class FlipAnim : Behaviour
{
    private const float HALF_FLIP_TIME = 0.3f;

    public SceneObject m_FrontPage = null!;
    public SceneObject m_BackPage = null!;

    public void FlipPage() => FlipPage(Tween.DefaultEase, HALF_FLIP_TIME);

    /// <summary>Takes <paramref name="duration"/> for each half of the turn.</summary>
    public void FlipPage(Ease easeType, float duration)
    {
        m_FrontPage.LocalScale = Vector3.One;
        m_BackPage.LocalScale = new Vector3(0, 1, 1);
        m_FrontPage.TweenScaleX(0, duration).WithEase(easeType);
        m_BackPage.TweenScaleX(1, duration).WithEase(easeType).WithDelay(duration);
        (m_FrontPage, m_BackPage) = (m_BackPage, m_FrontPage);
    }
}
