namespace Kavrin;

/// <summary>One open bundle, named as in the index. A downloaded copy shadows the shipped one.</summary>
public class AssetBundleRes : BaseRes
{
    private bool m_UnloadFlag = true;
    private string[]? m_DependResList;

    static AssetBundleRes() => Statics.OnReset(() => activeCount = 0);

    /// <summary>How many bundles are open.</summary>
    public static int activeCount { get; private set; }

    public AssetBundle? assetBundle => asset as AssetBundle;

    private string file => ProjectPathConfig.AssetBundleName2Url(name);

    public static AssetBundleRes Allocate(string name)
    {
        var res = Allocate<AssetBundleRes>(name);
        res.m_DependResList = AssetDataTable.S.GetAllDependenciesByUrl(name);
        return res;
    }

    public override string[]? GetDependResList() => m_DependResList;

    public override bool LoadSync()
    {
        if (!CheckLoadAble())
        {
            return false;
        }

        resState = eResState.kLoading;
        return FinishOpening(AssetBundle.Open(file));
    }

    public override void LoadAsync()
    {
        if (CheckLoadAble())
        {
            QueueLoad();
        }
    }

    public override bool UnloadImage(bool flag)
    {
        if (assetBundle != null)
        {
            m_UnloadFlag = flag;
        }

        return true;
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override void Recycle2Cache() => ObjectPool<AssetBundleRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_DependResList = null;
    }

    protected override IEnumerator LoadSteps()
    {
        var request = AssetBundle.OpenAsync(file);
        yield return Await(request);
        FinishOpening(request.Asset);
    }

    protected override void OnReleaseRes()
    {
        if (assetBundle is { } bundle)
        {
            bundle.Unload(m_UnloadFlag);
            asset = null;
            activeCount--;
        }
    }

    private bool FinishOpening(Asset? bundle)
    {
        m_UnloadFlag = true;
        activeCount += bundle == null ? 0 : 1;
        return FinishLoad(bundle, "Failed Load AssetBundle:" + name);
    }
}
