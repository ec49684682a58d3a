namespace Kavrin;

/// <summary>A saved record or sub-record. Its constructor binds its tree's recorder; without one it is never dirty.</summary>
public class DataDirtyHandler
{
    protected DataDirtyRecorder? m_Recorder;

    public void SetDirtyRecorder(DataDirtyRecorder? recorder) => m_Recorder = recorder;

    public bool GetIsDataDirty() => m_Recorder?.GetIsDirty() ?? false;

    public void SetDataDirty() => m_Recorder?.SetIsDirty(true);

    /// <summary>Marks a change that can wait for the timed save, such as a countdown's passing seconds.</summary>
    public void SetDataDirtyForTimedSave() => m_Recorder?.SetIsDirtyForTimedSave();

    public void ResetDataDirty() => m_Recorder?.SetIsDirty(false);
}
