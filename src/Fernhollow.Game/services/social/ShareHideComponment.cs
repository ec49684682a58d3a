namespace Kavrin;

/// <summary>Hides its targets, or else its own object, while a screenshot for sharing is taken.</summary>
public sealed class ShareHideComponment : Behaviour
{
    public SceneObject[] m_Target = [];

    protected override void Awake()
    {
        EventSystem.S.Register(EngineEventID.OnShareCaptureBegin, OnCaptureBegin);
        EventSystem.S.Register(EngineEventID.OnShareCaptureEnd, OnCaptureEnd);
    }

    protected override void OnDestroy()
    {
        EventSystem.S.UnRegister(EngineEventID.OnShareCaptureBegin, OnCaptureBegin);
        EventSystem.S.UnRegister(EngineEventID.OnShareCaptureEnd, OnCaptureEnd);
    }

    private void OnCaptureBegin(int key, params object[] args) => SetVisibleState(false);

    private void OnCaptureEnd(int key, params object[] args) => SetVisibleState(true);

    private void SetVisibleState(bool visible)
    {
        if (m_Target is [])
        {
            Owner.SetActive(visible);
            return;
        }

        for (int i = m_Target.Length - 1; i >= 0; i--)
            m_Target[i].SetActive(visible);
    }
}
