namespace Kavrin;

/// <summary>A resource that fetches its address into memory, as a task of the registry's queue.</summary>
public abstract class FetchedRes : DownloadRes
{
    private WebRequest? m_WWW;

    public void SetUrl(string? value) => url = string.IsNullOrEmpty(value) ? url : value;

    protected static T Allocate<T>(string name, string prefix) where T : FetchedRes, new()
    {
        var res = Allocate<T>(name);
        res.SetUrl(name[prefix.Length..]);
        return res;
    }

    protected virtual WebRequest CreateRequest() => WebRequest.Get(url);

    /// <summary>Keeps what a successful reply holds; false when it is not what this kind expects.</summary>
    protected abstract bool Accept(WebRequest reply);

    protected override void DoLoadWork() => OnDownLoadResult(true);

    protected override void OnDownloaded() => ResMgr.S.PostIEnumeratorTask(this);

    protected override float CalculateProgress() => m_WWW?.Progress ?? 0;

    protected override void OnReleaseRes()
    {
        ResourceFolder.Unload(asset);
        asset = null;
    }

    protected override IEnumerator LoadSteps()
    {
        using var request = m_WWW = CreateRequest();
        yield return request.Send();
        m_WWW = null;

        if (request.Succeeded && isWanted && Accept(request))
        {
            resState = eResState.kReady;
            yield break;
        }

        // A picture that was decoded for nobody gives its pixels back now.
        (request.Content as IDisposable)?.Dispose();
        if (!request.Succeeded || isWanted)
        {
            Log.e("Res:{0}, WWW Errors:{1}", url, request.Succeeded ? "Unreadable content" : request.Error);
        }

        OnResLoadFaild();
    }
}
