namespace Kavrin;

/// <summary>
/// Downloads one file at a time, written to its place as it arrives, and keeps it only if it came whole and passes its check.
/// </summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed class WWWDownloader : TMonoSingleton<WWWDownloader>
{
    /// <summary>
    /// The most that a file of unknown size may bring. The largest such file is a package archive, one folder of the game's
    /// bundles, and all of the game's content ships in under 8 MiB: this leaves room for eight times that, and still ends a
    /// runaway reply long before it fills a phone's storage.
    /// </summary>
    public const long MAX_FILE_SIZE = 64L * 1024 * 1024;

    private DownloadJob? m_Job;
    private WebRequest? m_WWW;
    private int m_FileSize;
    private bool m_LogError;

    public string targetFile => m_Job?.SaveFile ?? "";

    public float alreadyDownloadProgress => m_WWW?.Progress ?? 0;

    public int alreadyDownloadSize => (int)(m_WWW?.DownloadedBytes ?? 0);

    /// <summary>
    /// Starts a download. False, with the reason logged, if one is running or an argument is missing. With
    /// <paramref name="isSizeExact"/>, <paramref name="fileSize"/> is the file's own size and a longer reply is an error;
    /// without it, the size is only what progress is measured against, and the reply may bring up to <see cref="MAX_FILE_SIZE"/>.
    /// </summary>
    public bool AddDownloadTask(
        string uri, string localPath, int fileSize, OnDownloadProgress? onProgress, OnDownloadError onError,
        OnDownloadFinished onFinshed, OnDownloadBegin? onBegin = null, OnDownloadValidCheck? validCheck = null,
        bool logError = true, bool isSizeExact = false)
    {
        var job = new DownloadJob(uri, localPath, onProgress, onError, onFinshed, onBegin);
        if (!job.IsAcceptable(isBusy: m_Job != null))
            return false;

        (m_Job, m_FileSize, m_LogError) = (job, fileSize, logError);
        // A file is public and may be served by another host; it is checked as it arrives, on the worker that receives it,
        // before it takes the place of the file that is there now.
        m_WWW = new WebRequest("GET", uri)
        {
            Redirects = RedirectPolicy.AnyServer,
            DownloadTo = localPath,
            MaxBytes = isSizeExact ? fileSize : MAX_FILE_SIZE,
        };
        if (validCheck != null)
            m_WWW.Check = () => validCheck();
        m_WWW.Send();
        return true;
    }

    /// <summary>Gives up a running download without telling anyone.</summary>
    public void Clear()
    {
        m_WWW?.Dispose();
        (m_WWW, m_Job) = (null, null);
    }

    protected override void Update()
    {
        m_Job?.Observe(alreadyDownloadSize, m_FileSize);
        if (m_Job is not { } job || m_WWW is not { } request || !(request.IsDone || job.isStalled))
            return;

        var error = request.IsDone ? SavaFileFromMemory(job, request) : "TimeOut";
        var size = (int)request.DownloadedBytes;

        // Cleared first, because either callback may start the next download.
        Clear();
        if (error == null)
            job.OnFinished(job.SaveFile, size, size);
        else
            job.OnError(error);
    }

    protected override void OnDestroy() => Clear();

    /// <summary>Returns what went wrong, or null. The file was written as the reply came, and is in place only on success.</summary>
    private string? SavaFileFromMemory(DownloadJob job, WebRequest request)
    {
        if (request.IsSaveError)
        {
            Log.e("## Write WWW Download Data in File Error:" + job.SaveFile);
            return "SavaFileFromMemory Error";
        }
        if (!request.Succeeded)
        {
            if (m_LogError)
                Log.e("WWWDownload :{0}, WWW Errors:{1}", job.Uri, request.Error);
            return request.Error;
        }
        return request.ContentError != null ? "Raw Data Invalid." : null;
    }
}
