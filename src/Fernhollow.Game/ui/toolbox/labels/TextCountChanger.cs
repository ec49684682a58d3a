namespace Kavrin;

/// <summary>Shows a count, and pops when it changes.</summary>
public sealed class TextCountChanger : Behaviour
{
    private const float POP_SCALE = 1.2f;
    private const float GROW_TIME = 0.3f;
    private const float SHRINK_TIME = 0.2f;

    /// <summary>The text on this object unless set.</summary>
    public Text m_Label = null!;

    private int m_Count = -1;
    private Tween? m_Tweener;

    /// <summary>Pops only for <paramref name="anim"/>, and only if the count before was above 0.</summary>
    public void SetCount(int count, bool anim)
    {
        if (anim && m_Count > 0)
        {
            m_Tweener?.Kill();
            m_Tweener = Tween.Sequence().Then(Owner.TweenScale(POP_SCALE, GROW_TIME)).Then(Owner.TweenScale(1, SHRINK_TIME));
        }

        m_Count = count;
        m_Label.Value = count.ToString();
    }

    protected override void Awake() => m_Label ??= Owner.Require<Text>();
}
