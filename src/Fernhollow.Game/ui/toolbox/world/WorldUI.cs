namespace Kavrin;

/// <summary>Keeps a UI element over a point of the world while that point is in view.</summary>
public class WorldUI : Behaviour
{
    /// <summary>How far outside the screen, as a share of it, a point still counts as in view.</summary>
    private const float VIEW_MARGIN = 0.2f;

    [Wired] protected SceneObject? m_TargetUI;
    [Wired] protected Vector3 m_WorldOffset;
    [Wired] protected Vector3 m_UIOffset;
    protected WorldUIBinding? m_Binding;
    private Vector3 m_ViewPos;
    private bool m_IsDirty;

    public SceneObject? targetUI
    {
        get => m_TargetUI;
        set => Rebind(ref m_TargetUI, value);
    }

    /// <summary>Added to the followed point.</summary>
    public Vector3 worldOffset
    {
        get => m_WorldOffset;
        set => Rebind(ref m_WorldOffset, value);
    }

    /// <summary>Added to the element's local position.</summary>
    public Vector3 uiOffset
    {
        get => m_UIOffset;
        set => Rebind(ref m_UIOffset, value);
    }

    /// <summary>How far in front of the main camera the point last was.</summary>
    public float zPos => m_ViewPos.Z;

    public void UpdateBinding()
    {
        if (!m_TargetUI.IsAlive())
            return;
        m_IsDirty = true;
        OnWorldUIBinding();
    }

    public void SetDirty()
    {
        m_IsDirty = true;
        m_Binding?.SetDirty();
    }

    public bool IsWorldPositionInView(Vector3 pos)
    {
        if (Camera.Main is not { } camera)
            return false;
        m_ViewPos = camera.WorldToViewport(pos);
        return m_ViewPos is { X: >= -VIEW_MARGIN and <= 1 + VIEW_MARGIN, Y: >= -VIEW_MARGIN and <= 1 + VIEW_MARGIN };
    }

    protected virtual void OnWorldUIBinding()
    {
    }

    protected virtual bool IsNeedUpdate() => false;

    protected override void LateUpdate()
    {
        if (m_Binding == null || !(IsNeedUpdate() || m_IsDirty))
            return;
        m_IsDirty = false;
        m_Binding.Update();
    }

    /// <summary>Stores a setting and binds anew.</summary>
    protected void Rebind<T>(ref T setting, T value)
    {
        setting = value;
        UpdateBinding();
    }
}
