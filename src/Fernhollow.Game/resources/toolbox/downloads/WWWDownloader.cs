namespace Kavrin;

/// <summary>Downloads one file at a time into memory, and saves it only if it passes its check.</summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed class WWWDownloader : TMonoSingleton<WWWDownloader>
{
    private DownloadJob? m_Job;
    private WebRequest? m_WWW;
    private OnDownloadValidCheck? m_OnValidCheck;
    private int m_FileSize;
    private bool m_LogError;

    public string targetFile => m_Job?.SaveFile ?? "";

    public float alreadyDownloadProgress => m_WWW?.Progress ?? 0;

    public int alreadyDownloadSize => (int)(m_WWW?.DownloadedBytes ?? 0);

    /// <summary>Starts a download. False, with the reason logged, if one is running or an argument is missing.</summary>
    public bool AddDownloadTask(
        string uri, string localPath, int fileSize, OnDownloadProgress? onProgress, OnDownloadError onError,
        OnDownloadFinished onFinshed, OnDownloadBegin? onBegin = null, OnDownloadValidCheck? validCheck = null,
        bool logError = true)
    {
        var job = new DownloadJob(uri, localPath, onProgress, onError, onFinshed, onBegin);
        if (!job.IsAcceptable(isBusy: m_Job != null))
            return false;

        (m_Job, m_FileSize, m_OnValidCheck, m_LogError) = (job, fileSize, validCheck, logError);
        // A file is public and may be served by another host; it is checked on the worker that received it.
        m_WWW = new WebRequest("GET", uri) { Redirects = RedirectPolicy.AnyServer };
        if (validCheck != null)
            m_WWW.Reader = bytes => validCheck(bytes);
        m_WWW.Send();
        return true;
    }

    /// <summary>Gives up a running download without telling anyone.</summary>
    public void Clear()
    {
        m_WWW?.Dispose();
        (m_WWW, m_Job, m_OnValidCheck) = (null, null, null);
    }

    protected override void Update()
    {
        m_Job?.Observe(alreadyDownloadSize, m_FileSize);
        if (m_Job is not { } job || m_WWW is not { } request || !(request.IsDone || job.isStalled))
            return;

        var error = request.IsDone ? SavaFileFromMemory(job, request) : "TimeOut";

        // Cleared first, because either callback may start the next download.
        Clear();
        if (error == null)
            job.OnFinished(job.SaveFile, request.Bytes.Length, request.Bytes.Length);
        else
            job.OnError(error);
    }

    protected override void OnDestroy() => Clear();

    /// <summary>Returns what went wrong, or null.</summary>
    private string? SavaFileFromMemory(DownloadJob job, WebRequest request)
    {
        if (!request.Succeeded)
        {
            if (m_LogError)
                Log.e("WWWDownload :{0}, WWW Errors:{1}", job.Uri, request.Error);
            return request.Error;
        }
        if (m_OnValidCheck != null && request.Content is not true)
            return "Raw Data Invalid.";

        try
        {
            AtomicFile.WriteAllBytes(job.SaveFile, request.Bytes);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.e("## Write WWW Download Data in File Error:" + job.SaveFile);
            return "SavaFileFromMemory Error";
        }
    }
}
