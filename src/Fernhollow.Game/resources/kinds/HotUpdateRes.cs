namespace Kavrin;

/// <summary>A file that the resource update downloads to the disk, named "HotUpdateRes:" and its asset name.</summary>
public class HotUpdateRes : DownloadRes
{
    public const string PREFIX_KEY = "HotUpdateRes:";

    private string m_LocalPath = "";
    private int m_FileSize;
    private Func<IBodyCheck>? m_Checker;
    private int m_TotalSize = 1;
    private int m_DownloadSize;
    private bool m_KeepInstalled;
    private bool m_IsSizeExact;

    public override string localResPath => m_LocalPath;

    public override int fileSize => m_FileSize;

    public override bool isSizeExact => m_IsSizeExact;

    public override bool logError => false;

    public static HotUpdateRes Allocate(string name) => Allocate<HotUpdateRes>(name);

    public void SetUpdateInfo(string localPath, string url, int fileSize, Func<IBodyCheck>? checker = null) =>
        (m_LocalPath, this.url, m_FileSize, m_Checker, m_KeepInstalled, m_IsSizeExact) =
        (localPath, url, fileSize, checker, false, false);

    /// <summary>Says that the size given to <see cref="SetUpdateInfo"/> is the file's own, as an index records it.</summary>
    public void ExpectExactSize() => m_IsSizeExact = true;

    /// <summary>
    /// Leaves the file at the local path in place until a sound download replaces it, for a file that the installed
    /// index still names and that has no packaged copy to fall back to.
    /// </summary>
    public void KeepInstalledUntilReplaced() => m_KeepInstalled = true;

    // One more than the total, so that the divisor is never 0.
    public override void SetDownloadProgress(int totalSize, int download) =>
        (m_TotalSize, m_DownloadSize) = (totalSize + 1, download);

    public override IBodyCheck? OnValidCheck() => m_Checker?.Invoke();

    public override void Recycle2Cache() => ObjectPool<HotUpdateRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        SetUpdateInfo("", "", 0);
    }

    protected override void DoLoadWork()
    {
        SetDownloadProgress(0, 0);

        // The earlier copy goes first: should this download fail, the next read falls back to the packaged file rather than
        // to an old download that may no longer agree with the files that did arrive.
        if (!m_KeepInstalled)
            GFileOperation.DeleteFile(m_LocalPath);
        ResDownloader.S.AddDownloadTask(this);
    }

    protected override void OnDownloaded() => resState = eResState.kReady;

    protected override float CalculateProgress() => (float)m_DownloadSize / m_TotalSize;

    protected override void OnReleaseRes() => ResDownloader.S.RemoveDownloadTask(this);
}
