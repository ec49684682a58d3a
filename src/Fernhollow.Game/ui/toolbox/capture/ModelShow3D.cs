namespace Kavrin;

/// <summary>Shows a model in the UI: its camera, which carries the model as a child, draws into a raw image.</summary>
public sealed class ModelShow3D : Behaviour
{
    public RawImage m_Image = null!;
    public Camera m_Camera = null!;
    public RenderTextureConfig m_Config = null!;

    private Texture? m_RenderTexture;

    public SceneObject cameraRoot => m_Camera.Owner;

    protected override void Awake()
    {
        m_Image.Texture = m_Camera.Target = m_RenderTexture = m_Config.Allocate();
        ModelShow3DMgr.S.AddModelShow(this);
    }

    protected override void OnDestroy()
    {
        m_RenderTexture?.Dispose();
        cameraRoot.Destroy();
    }
}
