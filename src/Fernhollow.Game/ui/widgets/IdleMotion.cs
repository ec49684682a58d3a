namespace Torvane.Game;

/// <summary>The ways in which something keeps moving by itself.</summary>
public enum IdleKind { Pulse, Bob, Sway, Spin, Drift }

/// <summary>Keeps its object moving about the place, turn or size that it started with, in real time.</summary>
public sealed class IdleMotion : Behaviour
{
    float m_Phase;
    float m_RestAngle;
    Vector2 m_RestPosition;
    Vector3 m_RestScale;

    public IdleKind Kind { get; set; }

    /// <summary>The reach of the motion: a share of the size, canvas units or degrees.</summary>
    public float Amount { get; set; }

    /// <summary>The length of one cycle.</summary>
    public float Seconds { get; set; } = 1;

    protected override void Start() =>
        (m_RestAngle, m_RestPosition, m_RestScale) = (Owner.Rotation, Owner.AnchoredPosition, Owner.LocalScale);

    protected override void Update()
    {
        m_Phase = (m_Phase + Time.UnscaledDelta / Seconds) % 1;
        float wave = MathF.Sin(m_Phase * MathF.Tau) * Amount;
        switch (Kind)
        {
            case IdleKind.Pulse:
                Owner.LocalScale = m_RestScale * (1 + wave);
                break;
            case IdleKind.Bob:
                Owner.AnchoredPosition = Owner.AnchoredPosition with { Y = m_RestPosition.Y + wave };
                break;
            case IdleKind.Sway:
                Owner.Rotation = m_RestAngle + wave;
                break;
            case IdleKind.Spin:
                Owner.Rotation = m_RestAngle + m_Phase * Amount;
                break;
            case IdleKind.Drift:
                float x = Scalar.Repeat(m_RestPosition.X + (m_Phase + 0.5f) * Amount, Amount) - Amount / 2;
                Owner.AnchoredPosition = Owner.AnchoredPosition with { X = x };
                break;
        }
    }
}
