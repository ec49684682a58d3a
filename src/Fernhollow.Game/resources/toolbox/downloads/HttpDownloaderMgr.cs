namespace Kavrin;

/// <summary>
/// Downloads one large file at a time in the background. A later attempt carries on where a failed one stopped.
/// </summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed class HttpDownloaderMgr : TMonoSingleton<HttpDownloaderMgr>
{
    public const string TimeOutError = "Time-Out";

    private const long MOBILE_DATA_LIMIT = 1024 * 1024;

    private DownloadJob? m_Job;
    private ResumableTransfer? m_Transfer;
    private bool m_IsLimitNoticed;

    /// <summary>Set when a file was too large for mobile data. Such a download ends by timing out.</summary>
    public bool isWaitDownloadOrExit { get; private set; }

    /// <summary>
    /// Starts a download in the next frame. False, with the reason logged, if one is running or an argument is missing.
    /// </summary>
    public bool AddDownloadTask(
        string uri, string localPath, OnDownloadProgress? onProgress, OnDownloadError onError, OnDownloadFinished onFinshed,
        OnDownloadBegin? onBegin = null)
    {
        var job = new DownloadJob(uri, localPath, onProgress, onError, onFinshed, onBegin);
        if (!job.IsAcceptable(isBusy: m_Job != null))
            return false;
        (m_Job, m_IsLimitNoticed) = (job, false);
        return true;
    }

    public void WorkForground() => isWaitDownloadOrExit = false;

    public void ShowDownloadOrExitPanel() => isWaitDownloadOrExit = false;

    protected override void Update()
    {
        if (m_Job is not { } job)
            return;

        var transfer = m_Transfer ??= Begin(job);
        var hasEnded = transfer.hasEnded;
        if (transfer.hasResponse)
            job.Observe(transfer.downloaded, transfer.fileLength);
        if (job.isStalled)
            transfer.Cancel();

        // Even a time-out waits for the transfer to close its file, which the next attempt will open.
        if (!hasEnded)
            return;
        if (!transfer.isOverLimit)
            End(job, transfer, transfer.wasCancelled ? TimeOutError : transfer.error);
        else if (job.isStalled)
            End(job, transfer, TimeOutError);
        else if (!m_IsLimitNoticed)
            isWaitDownloadOrExit = m_IsLimitNoticed = true;
    }

    protected override void OnDestroy()
    {
        m_Transfer?.Cancel();
        m_Job?.OnError("App Quit");
    }

    private static ResumableTransfer Begin(DownloadJob job) =>
        new(job.Uri, job.SaveFile, NetWorkHelper.IsReachableViaCarrierDataNetwork() ? MOBILE_DATA_LIMIT : long.MaxValue);

    private void End(DownloadJob job, ResumableTransfer transfer, string? error)
    {
        (m_Job, m_Transfer) = (null, null);
        if (error == null)
        {
            job.OnFinished(job.SaveFile, (int)transfer.downloaded, (int)transfer.downloaded);
            return;
        }
        Log.e(error);
        job.OnError(error);
    }
}
