namespace Kavrin;

/// <summary>Sets an object swinging like a hanging sign when it is pressed; the swing dies out by itself.</summary>
public sealed class CircleRotateAnim : Behaviour, IPointerDownHandler
{
    private const int DECAY_SPREAD = 5;
    private const float LEAST_DECAY = 2;
    private const int ANGLE_SPREAD = 10;
    private const float LEAST_ANGLE = 5;

    /// <summary>The first swing's reach in degrees.</summary>
    public float m_MaxOffsetAngle = 45;

    /// <summary>Degrees of reach lost per second.</summary>
    public float m_DecalFactor = 10;

    /// <summary>Degrees of phase per second; 360 is one full swing.</summary>
    public float m_RotateSpeed = 10;

    /// <summary>Varies the reach and its decay a little from swing to swing.</summary>
    public bool m_RandomDecalFactor;

    public SceneObject? m_Target;
    public Action? OnFinish;

    private float m_PreRotateAngle;

    public void OnPointerDown(PointerEvent pointer) => StartAction();

    public void StartAction()
    {
        var decay = Vary(m_DecalFactor, DECAY_SPREAD, LEAST_DECAY);
        var reach = Vary(m_MaxOffsetAngle, ANGLE_SPREAD, LEAST_ANGLE);
        StopAllRoutines();
        StartRoutine(Swing(reach, decay));
    }

    protected override void OnEnable()
    {
        m_Target?.LocalEulerAngles = Vector3.Zero;
        m_PreRotateAngle = 0;
    }

    private float Vary(float value, int spread, float least) =>
        m_RandomDecalFactor ? MathF.Max(value + RandomHelper.Range(-spread, spread), least) : value;

    private IEnumerator Swing(float reach, float decay)
    {
        for (float elapsed = 0, phase = 0; reach - elapsed * decay > 0; elapsed += Time.Delta)
        {
            var angle = (reach - elapsed * decay) * MathF.Sin(phase * Scalar.DegreesToRadians);
            m_Target?.Rotation += angle - m_PreRotateAngle;
            m_PreRotateAngle = angle;
            phase += m_RotateSpeed * Time.Delta;
            yield return null;
        }

        OnFinish?.Invoke();
    }
}
