namespace Kavrin;

/// <summary>The one flag that all members of a record tree raise when they change.</summary>
public sealed class DataDirtyRecorder
{
    private bool m_IsDirty;

    public bool GetIsDirty() => m_IsDirty;

    public void SetIsDirty(bool isDirty) => m_IsDirty = isDirty;
}
