namespace Kavrin;

/// <summary>The one flag that all members of a record tree raise when they change.</summary>
public sealed class DataDirtyRecorder
{
    private bool m_IsDirty;

    public bool GetIsDirty() => m_IsDirty;

    /// <summary>Raising the flag has the change saved a moment later, with whatever else changed meanwhile.</summary>
    public void SetIsDirty(bool isDirty)
    {
        m_IsDirty = isDirty;
        if (isDirty)
            Saving.NoteChange();
    }

    /// <summary>Raises the flag for a change that can wait for the timed save, or for the next change that cannot.</summary>
    public void SetIsDirtyForTimedSave() => m_IsDirty = true;
}
