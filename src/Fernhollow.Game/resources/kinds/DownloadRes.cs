namespace Kavrin;

/// <summary>A resource that comes from an address, and so loads only across frames.</summary>
public abstract class DownloadRes : AbstractRes, IDownloadTask
{
    public string url { get; protected set; } = "";

    public virtual string localResPath => url;

    public bool needDownload => isWanted;

    public virtual int fileSize => 1;

    public virtual bool isSizeExact => false;

    public virtual bool logError => true;

    public virtual void SetDownloadProgress(int totalSize, int download) { }

    public void DeleteOldResFile() { }

    public virtual IBodyCheck? OnValidCheck() => null;

    public void OnDownLoadResult(bool result)
    {
        if (!result)
        {
            OnResLoadFaild();
        }
        else if (isWanted)
        {
            OnDownloaded();
        }
        else
        {
            resState = eResState.kWaiting;
        }
    }

    public override void LoadAsync()
    {
        if (CheckLoadAble() && url != "" && localResPath != "")
        {
            resState = eResState.kLoading;
            DoLoadWork();
        }
    }

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        url = "";
    }

    protected abstract void DoLoadWork();

    protected abstract void OnDownloaded();
}
