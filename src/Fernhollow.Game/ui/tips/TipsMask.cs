/*
 * Covers the tips panel with a stretched image, whose colour is cleared at every Init so that a
 * reused mask starts out invisible.
 */
namespace Torvane.Game;

/// <summary>An invisible sheet that only swallows input.</summary>
public class TipsMask : TipsBase
{
    [Wired] private Image m_ImgBg = null!;

    public override void Init(TipsMsgPanel panel, object[] args)
    {
        base.Init(panel, args);
        m_ImgBg.Color = Color.Clear;
    }

    [Template("UI/Panels/TipsPanel/TipsMask")]
    private static void Build(SceneObject root) => root.Stretch().Add<TipsMask>().m_ImgBg = root.Add<Image>();
}
