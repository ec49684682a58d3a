namespace Kavrin;

/// <summary>Fades a list item by its place: the further from the last sibling, the fainter.</summary>
public sealed class AlphaGradient : Behaviour
{
    private const float FAINTEST = 0.2f;

    /// <summary>The graphic on this object unless set.</summary>
    public Graphic m_Target = null!;

    /// <summary>The most that the alpha falls from one sibling to the one before.</summary>
    public float m_MaxStep = 0.2f;

    protected override void Awake() => m_Target ??= Owner.Require<Graphic>();

    protected override void Update()
    {
        if (Owner.Parent?.Children.Count is not { } count)
            return;
        var step = MathF.Min(m_MaxStep, 1f / count);
        m_Target.Alpha = Math.Clamp(1 - step * (count - Owner.SiblingIndex), FAINTEST, 1);
    }
}
