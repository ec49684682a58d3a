/*
 * Set stores what to follow and picks the mode. Update then takes the point for that mode, adds
 * the world offset and passes it on to be mapped through the scene camera's viewport into the UI
 * camera's space. A shared dirty flag forces a placement that would otherwise be skipped as
 * unchanged.
 */
namespace Kavrin;

/// <summary>Projects a point that the main camera sees into the UI, and puts an element there.</summary>
public sealed class WorldUIBinding
{
    private SceneObject? m_TargetUI;
    private SceneObject? m_TargetObject;
    private Vector3 m_TargetPosition;
    private Vector3 m_WorldOffset;
    private Vector3 m_UIOffset;
    private Vector3 m_OldPos;
    private bool m_IsDirty;
    private BindMode m_BindMode;

    public enum BindMode
    {
        None,
        Position,
        Transform,
    }

    public Vector3 worldOffset
    {
        get => m_WorldOffset;
        set => (m_WorldOffset, m_IsDirty) = (value, true);
    }

    public Vector3 uiOffset
    {
        get => m_UIOffset;
        set => (m_UIOffset, m_IsDirty) = (value, true);
    }

    public void Set(SceneObject? ui, Vector3 position, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_TargetPosition = position;
        Bind(BindMode.Position, ui, uiOffset, worldOffset);
    }

    public void Set(SceneObject? ui, SceneObject? target, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_TargetObject = target;
        Bind(target.IsAlive() ? BindMode.Transform : BindMode.None, ui, uiOffset, worldOffset);
    }

    public void SetDirty() => m_IsDirty = true;

    /// <summary>Places the element. Without either camera, the element or the followed object, it does nothing.</summary>
    public void Update()
    {
        if (m_BindMode == BindMode.None || !m_TargetUI.IsAlive() || Camera.Main is not { } sceneCamera)
            return;

        var point = m_BindMode == BindMode.Position ? m_TargetPosition : m_TargetObject.OrNull()?.Position;
        if (point is { } position)
            ScenePosition2UIPosition(sceneCamera, UIMgr.S.uiRoot.uiCamera, position + m_WorldOffset, m_TargetUI, m_UIOffset);
    }

    public void ScenePosition2UIPosition(
        Camera sceneCamera, Camera uiCamera, Vector3 scenePosition, SceneObject ui, Vector3 offset = default)
    {
        var position = uiCamera.ViewportToWorld(sceneCamera.WorldToViewport(scenePosition));
        // The remembered position excludes the UI offset, so a change of that offset alone gets
        // past this test only through the dirty flag.
        if (!m_IsDirty && position == m_OldPos)
            return;

        m_IsDirty = false;
        m_OldPos = position;
        ui.Position = position;
        // The line above has just overwritten the previous offset, so offsets don't pile up: local
        // (120, 80, 7) with offset (0, 50, 0) gives (120, 130, 0).
        ui.LocalPosition = ui.LocalPosition with { Z = 0 } + offset;
    }

    private void Bind(BindMode mode, SceneObject? ui, Vector3 uiOffset, Vector3 worldOffset)
    {
        m_BindMode = ui.IsAlive() ? mode : BindMode.None;
        m_TargetUI = ui;
        // Assigning through the properties raises the dirty flag, so the next Update places the
        // element even if its point has not moved.
        this.uiOffset = uiOffset;
        this.worldOffset = worldOffset;
    }
}
