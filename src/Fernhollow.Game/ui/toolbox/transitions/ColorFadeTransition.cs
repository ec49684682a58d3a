namespace Kavrin;

/// <summary>A transition whose cover is a plain colour that fades in and out.</summary>
public sealed class ColorFadeTransition : TransitionPanel
{
    public RawImage m_FadeImage = null!;
    public float m_FadeInDuration = 0.5f;
    public float m_FadeOutDelayTime;
    public float m_FadeOutDuration = 1;

    public override void TransitionIn(AbstractPanel? panel)
    {
        // A cached cover that was closed halfway may still be fading.
        m_FadeImage.KillTweens();
        m_FadeImage.TweenFade(1, m_FadeInDuration).From(0).WithEase(Ease.Linear).OnComplete(OnTransitionInFinish);
    }

    public override void TransitionOut(AbstractPanel? panel) => m_FadeImage.TweenFade(0, m_FadeOutDuration)
        .WithEase(Ease.Linear).WithDelay(m_FadeOutDelayTime).OnComplete(OnTransitionOutFinish);

    [Template("UI/Panels/Common/ColorFadeTransition")]
    private static void Build(SceneObject root) => root.AddPanel<ColorFadeTransition>(logType: PanelEventLogType.None).m_FadeImage =
        root.Node("Cover").Stretch().Add(new RawImage { Color = Theme.Shade.WithAlpha(0) });
}
