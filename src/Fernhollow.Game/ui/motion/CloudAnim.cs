namespace Kavrin;

/// <summary>Drifts an object across an area on a wavy line, and picks a new line each time it leaves.</summary>
public sealed class CloudAnim : Behaviour
{
    private const float LEAST_SPEED = 30;
    private const float LEAST_WAVE = 15;
    private const float WAVE_FREQUENCY = 0.03f;
    private const int LEAST_LIFT = 10, MOST_LIFT = 100;
    private const int DIRECTION_ROLLS = 10, LAST_RIGHTWARD_ROLL = 5;

    /// <summary>The area, in the parent's space.</summary>
    public Rect m_Rect;

    /// <summary>The top speed; no cloud is slower than 30.</summary>
    public float m_SpeedX = 10;

    /// <summary>The height of the current line's waves.</summary>
    public float m_R = 5;

    private float m_BaseY;
    private float m_CurrentSpeed;
    private Vector3 m_OriPosition;

    protected override void Awake()
    {
        m_OriPosition = Owner.LocalPosition;
        PickPath(staysInPlace: true);
    }

    protected override void Update()
    {
        var x = Owner.LocalPosition.X + m_CurrentSpeed * Time.Delta;
        Owner.LocalPosition = Owner.LocalPosition with { X = x, Y = m_BaseY + MathF.Sin(WAVE_FREQUENCY * x) * m_R };
        if (x > m_Rect.Right || x < m_Rect.Left)
            PickPath(staysInPlace: false);
    }

    private void PickPath(bool staysInPlace)
    {
        var driftsLeft = RandomHelper.Range(0, DIRECTION_ROLLS) > LAST_RIGHTWARD_ROLL;
        var speed = (int)RandomHelper.Range(LEAST_SPEED, MathF.Max(m_SpeedX, LEAST_SPEED));
        m_CurrentSpeed = driftsLeft ? -speed : speed;
        m_BaseY = m_OriPosition.Y + RandomHelper.Range(LEAST_LIFT, MOST_LIFT);
        if (!staysInPlace)
            Owner.LocalPosition = new Vector3(driftsLeft ? m_Rect.Right : m_Rect.Left, m_BaseY, 0);
        m_R = RandomHelper.Range(LEAST_WAVE, m_Rect.Height);
    }
}
