namespace Kavrin;

/// <summary>Tells whether enough real seconds have passed since some data was last refreshed.</summary>
public sealed class DataRefreshTimeRecorder(float minRefreshOffset)
{
    private float m_LastRefreshTime = float.MinValue;

    public bool needRefresh => Time.Real - m_LastRefreshTime > minRefreshOffset;

    public void RecordRefreshTime() => m_LastRefreshTime = Time.Real;

    public void Reset() => m_LastRefreshTime = float.MinValue;
}
