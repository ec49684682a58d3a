/*
 * Gives pooled tips their shared life: the panel calls Init when it takes one from the pool,
 * Refresh when a shown one is asked for again, and Trick each frame. RecycleSelf hands the tip
 * back to the panel that Refresh stored.
 */
namespace Torvane.Game;

/// <summary>A pooled overlay that fills the tips panel.</summary>
public class TipsBase : Behaviour
{
    private const float SCALE_SECONDS = 0.25f;

    private TipsMsgPanel? m_TipsMsgPanel;

    public TipsType TipsItemType { get; private set; }

    public static void SetScaleChange(SceneObject target, float startScale, float targetScale, Action? onComplete = null)
    {
        target.KillTweens();
        target.TweenScale(targetScale, SCALE_SECONDS).From(startScale).OnComplete(onComplete);
    }

    /// <summary>Runs once per frame while the tip is shown.</summary>
    public virtual void Trick() { }

    /// <summary>
    /// Resets the transform because a pooled tip may still carry changes from its last use.
    /// </summary>
    public virtual void Init(TipsMsgPanel panel, object[] args)
    {
        Refresh(panel, args);
        Owner.LocalScale = Vector3.One;
        Owner.Rotation = 0;
        Owner.LocalPosition = Vector3.Zero;
        Owner.SizeDelta = Vector2.Zero;
    }

    /// <summary>
    /// The first argument must be a TipsType, or the cast throws.
    /// </summary>
    public virtual void Refresh(TipsMsgPanel panel, object[] args)
    {
        m_TipsMsgPanel = panel;
        TipsItemType = (TipsType)args[0];
    }

    public virtual void RecycleSelf()
    {
        if (m_TipsMsgPanel == null)
        {
            Log.e("m_TipsMsgPanel == null  ");
        }

        m_TipsMsgPanel?.Recycle(this);
    }
}
