namespace Kavrin;

/// <summary>An iris wipe: a cover with a round hole that closes over the screen and opens again.</summary>
public sealed class SwitchAnimShaderEffect : Behaviour
{
    private const string RADIUS_NAME = "_Radium";
    private const float OPEN_RADIUS = 0.46f;
    private const float CLOSED_RADIUS = -0.1f;

    // Distances are scaled so that the corners of a portrait screen lie just inside the open radius.
    private static readonly Shader s_Iris = new(ShaderSpace.Rectangle, """
        uniform float _Radium;
        half4 main(float2 point) {
            float distance = length((point - 0.5) * float2(0.44, 0.78));
            return half4(smoothstep(_Radium, _Radium + 0.01, distance));
        }
        """);

    /// <summary>The cover; the one on this object unless set.</summary>
    public RawImage? m_Image;

    public Material? m_Material;
    public float m_FadeInDuration = 1;
    public float m_FadeOutDuration = 1;
    public float m_Radium = 0.5f;

    /// <summary>A material that draws the iris, for <see cref="m_Material"/>.</summary>
    public static Material CreateIris() => new(s_Iris);

    /// <summary>Closes the hole.</summary>
    public void FadeIn(Action? callBack) => Fade(OPEN_RADIUS, CLOSED_RADIUS, m_FadeInDuration).OnComplete(callBack);

    /// <summary>Opens the hole.</summary>
    public void FadeOut(Action? callBack) =>
        Fade(CLOSED_RADIUS, OPEN_RADIUS, m_FadeOutDuration).WithEase(Ease.InQuad).OnComplete(callBack);

    protected override void Awake() => Apply();

    protected override void LateUpdate() => Apply();

    private Tween Fade(float from, float to, float duration)
    {
        m_Radium = from;
        Apply();
        return Tween.Value(from, to, duration, radius => m_Radium = radius).WithTarget(this);
    }

    private void Apply()
    {
        m_Image ??= Owner.Get<RawImage>();
        m_Material?.SetFloat(RADIUS_NAME, m_Radium);
        m_Image?.Material = m_Material;
    }
}
