namespace Kavrin;

/// <summary>Parks the cameras of all model previews side by side, far from the scene and on a layer of their own.</summary>
public sealed class ModelShow3DMgr : TMonoSingleton<ModelShow3DMgr>
{
    /// <summary>The layer that only preview cameras draw.</summary>
    public const int PREVIEW_LAYER = 9;

    public int m_OffsetX = 100;

    private int m_NextCount;

    public void AddModelShow(ModelShow3D target)
    {
        target.cameraRoot.SetParent(Owner, keepWorldPlacement: true);
        target.cameraRoot.Position = RequestNextPosition();
        target.cameraRoot.LocalScale = Vector3.One;
        UITools.SetGameObjectLayer(Owner, PREVIEW_LAYER);
    }

    /// <summary>The next free place. The count starts again when the camera being placed is the only one.</summary>
    public Vector3 RequestNextPosition()
    {
        m_NextCount = Owner.Children.Count == 1 ? 1 : m_NextCount + 1;
        return new Vector3(m_NextCount * m_OffsetX, 0, 0);
    }
}
