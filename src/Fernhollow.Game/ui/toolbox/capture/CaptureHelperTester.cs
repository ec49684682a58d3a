namespace Kavrin;

/// <summary>Captures the UI camera once and shows the picture.</summary>
public sealed class CaptureHelperTester : Behaviour
{
    public RawImage m_Image = null!;

    private Texture? m_Tex;

    protected override void Awake() =>
        StartRoutine(CaptureHelper.Capture(UIMgr.S.uiRoot.uiCamera, false, (texture, _) => m_Image.Texture = m_Tex = texture));

    protected override void OnDestroy() => m_Tex?.Dispose();
}
