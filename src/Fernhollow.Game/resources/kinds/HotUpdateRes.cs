namespace Kavrin;

/// <summary>A file that the resource update downloads to the disk, named "HotUpdateRes:" and its asset name.</summary>
public class HotUpdateRes : DownloadRes
{
    public const string PREFIX_KEY = "HotUpdateRes:";

    private string m_LocalPath = "";
    private int m_FileSize;
    private Func<byte[], bool>? m_Checker;
    private int m_TotalSize = 1;
    private int m_DownloadSize;

    public override string localResPath => m_LocalPath;

    public override int fileSize => m_FileSize;

    public override bool logError => false;

    public static HotUpdateRes Allocate(string name) => Allocate<HotUpdateRes>(name);

    public void SetUpdateInfo(string localPath, string url, int fileSize, Func<byte[], bool>? checker = null) =>
        (m_LocalPath, this.url, m_FileSize, m_Checker) = (localPath, url, fileSize, checker);

    // One more than the total, so that the divisor is never 0.
    public override void SetDownloadProgress(int totalSize, int download) =>
        (m_TotalSize, m_DownloadSize) = (totalSize + 1, download);

    public override bool OnValidCheck(byte[] raw) => m_Checker?.Invoke(raw) ?? true;

    public override void Recycle2Cache() => ObjectPool<HotUpdateRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        SetUpdateInfo("", "", 0);
    }

    protected override void DoLoadWork()
    {
        SetDownloadProgress(0, 0);

        // An installed file stays until a sound one replaces it.
        ResDownloader.S.AddDownloadTask(this);
    }

    protected override void OnDownloaded() => resState = eResState.kReady;

    protected override float CalculateProgress() => (float)m_DownloadSize / m_TotalSize;

    protected override void OnReleaseRes() => ResDownloader.S.RemoveDownloadTask(this);
}
