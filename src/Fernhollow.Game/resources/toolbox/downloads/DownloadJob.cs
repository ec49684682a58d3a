namespace Kavrin;

/// <summary>What a file downloader has been asked to do, and whom it tells.</summary>
internal sealed record DownloadJob(
    string Uri, string SaveFile, OnDownloadProgress? OnProgress, OnDownloadError OnError, OnDownloadFinished OnFinished,
    OnDownloadBegin? OnBegin)
{
    private const int TIME_OUT = 10;

    private long m_LastSize;
    private float m_LastChangeTime = Time.Real;
    private bool m_HasBegun;

    /// <summary>Whether nothing has arrived for more than the time-out's whole seconds.</summary>
    public bool isStalled => (int)(Time.Real - m_LastChangeTime) > TIME_OUT;

    /// <summary>Whether a downloader can take this job; if not, the reason is logged.</summary>
    public bool IsAcceptable(bool isBusy)
    {
        var refusal = isBusy ? "HttpDownloaderMgr is busy!"
            : string.IsNullOrEmpty(Uri) ? "uri is empty"
            : string.IsNullOrEmpty(SaveFile) ? "LocalPath is empty"
            : OnError == null || OnFinished == null ? "onError & onFinshed should not be null!"
            : null;
        if (refusal != null)
            Log.e(refusal);
        return refusal == null;
    }

    /// <summary>Passes on what is new since the last frame.</summary>
    public void Observe(long downloaded, long total)
    {
        if (!m_HasBegun)
        {
            m_HasBegun = true;
            m_LastChangeTime = Time.Real;
            OnBegin?.Invoke((int)total);
        }
        if (downloaded == m_LastSize)
            return;
        (m_LastSize, m_LastChangeTime) = (downloaded, Time.Real);
        OnProgress?.Invoke((int)downloaded, (int)total);
    }
}
