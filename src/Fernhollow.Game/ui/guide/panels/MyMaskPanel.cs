namespace Kavrin;

/// <summary>A background that fades in to a soft dim when the panel opens, and out again when it closes.</summary>
public class MyMaskPanel : AbstractPanel
{
    private const float SHOWN_ALPHA = 0.6f;
    private const float FADE_SECONDS = 0.4f;

    [Wired] private RawImage m_BgImage = null!;

    protected override void OnOpen()
    {
        m_BgImage.KillTweens();
        m_BgImage.Alpha = 0;
        m_BgImage.TweenFade(SHOWN_ALPHA, FADE_SECONDS);
    }

    protected override void OnClose()
    {
        m_BgImage.KillTweens();
        m_BgImage.TweenFade(0, FADE_SECONDS);
    }

    [Template("UI/Panels/Guide/MyMaskPanel")]
    private static void Build(SceneObject root)
    {
        var panel = root.AddPanel<MyMaskPanel>(logType: PanelEventLogType.None);
        panel.m_BgImage = root.Node("Bg").Stretch().Add(new RawImage { Color = Color.Black });
    }
}
