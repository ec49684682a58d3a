/*
 * Each Update measures the target's viewport rectangle and writes the hole's centre, half-size and
 * shape into the material that Start puts on the raw image. Setting the target marks the edge as
 * dirty, so the next Update looks for an enclosing ScrollView and caches its rectangle as the
 * hole's limit. Without a living target or a material, Update writes nothing.
 */
namespace Kavrin;

/// <summary>
/// Drives the hole shader of a black raw image so that it leaves a hole over its target. The image's own alpha sets how dark
/// the rest is.
/// </summary>
public class GuideHighlightMask : Behaviour
{
    /// <summary>
    /// Just under half, so a target 0.2 wide in the viewport gives a half-width of 0.098.
    /// </summary>
    private const float HALF_SIZE_SHARE = 0.49f;

    public enum Shape
    {
        NONE = 0,
        Square = 1,
        Circle = 2,
        CircleSquare = 3,
    }

    private Shape m_Shape = Shape.Square;
    private SceneObject? m_Target;
    private Material? m_Material;
    private RawImage? m_RawImage;
    private float m_Radio;
    private float m_RadiumRadio = 1;
    private bool m_IsDirty = true;
    private Vector4 m_Edge;
    private bool m_NeedCheckEdge;

    public Shape shape
    {
        get => m_Shape;
        set => m_Shape = value;
    }

    public float radiumRadio
    {
        get => m_RadiumRadio;
        set => m_RadiumRadio = value;
    }

    public SceneObject? target
    {
        get => m_Target;
        set
        {
            m_Target = value;
            m_IsDirty = true;
        }
    }

    public Material? material
    {
        get => m_Material;
        init => m_Material = value;
    }

    protected override void Start()
    {
        // The shader scales vertical distances by this inverse aspect to keep circles round: an
        // aspect of 2 gives 0.5.
        m_Radio = 1 / (UIMgr.S.uiRoot.uiCamera?.Aspect ?? Screen.Aspect);
        m_RawImage ??= Owner.Get<RawImage>();
        if (m_RawImage is not null)
        {
            m_RawImage.Material = m_Material;
            m_RawImage.Color = Color.Black with { A = m_RawImage.Color.A };
        }
    }

    protected override void Update()
    {
        if (!m_Target.IsAlive() || m_Material is null)
            return;

        // The edge is measured once per assignment of the target, whereas the hole follows the
        // target every frame.
        if (m_IsDirty)
        {
            var scroll = m_Target.GetInParent<ScrollView>();
            m_NeedCheckEdge = scroll is not null;
            if (scroll is not null)
            {
                var (min, max) = RectTransformHelper.GetRectTransformViewPort(scroll.Owner);
                m_Edge = new Vector4(min.X, min.Y, max.X, max.Y);
            }

            m_IsDirty = false;
        }

        var (low, high) = RectTransformHelper.GetRectTransformViewPort(m_Target);
        float w = (high.X - low.X) * HALF_SIZE_SHARE;
        float h = (high.Y - low.Y) * HALF_SIZE_SHARE;
        m_Material.SetFloat("_CenterX", (low.X + high.X) / 2);
        m_Material.SetFloat("_CenterY", (low.Y + high.Y) / 2);
        m_Material.SetFloat("_Width", w);
        m_Material.SetFloat("_Height", h);
        m_Material.SetFloat("_Radio", m_Radio);
        m_Material.SetFloat("_Shape", (int)m_Shape);
        // Only this shape reads the corner radius, which the shader also caps at the smaller
        // half-extent.
        if (m_Shape == Shape.CircleSquare)
            m_Material.SetFloat("_Radium", MathF.Min(w, h) * m_RadiumRadio);
        // The shader tests for a value above 0, so -1 makes it ignore an _Edge left from an
        // earlier target.
        m_Material.SetFloat("_CheckEdge", m_NeedCheckEdge ? 1 : -1);
        if (m_NeedCheckEdge)
            m_Material.SetVector("_Edge", m_Edge);
    }
}
