namespace Kavrin;

/// <summary>An asset in a bundle, named by its bare name. It depends on its bundle.</summary>
public class AssetRes : BaseRes
{
    private string[]? m_AssetBundleArray;

    public string? assetBundleName => m_AssetBundleArray?[0];

    public static AssetRes Allocate(string name) => Allocate<AssetRes>(name).InitAssetBundleName();

    public override string[]? GetDependResList() => m_AssetBundleArray;

    public override bool LoadSync()
    {
        if (!CheckLoadAble() || FindBundle() is not { } bundle)
        {
            return false;
        }

        resState = eResState.kLoading;
        return FinishLoad(bundle.Load(name), "Failed Load Asset:" + name);
    }

    public override void LoadAsync()
    {
        if (CheckLoadAble() && assetBundleName != null)
        {
            QueueLoad();
        }
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override void Recycle2Cache() => ObjectPool<AssetRes>.S.Recycle(this);

    public override void OnCacheReset()
    {
        base.OnCacheReset();
        m_AssetBundleArray = null;
    }

    protected override IEnumerator LoadSteps()
    {
        if (FindBundle() is not { } bundle)
        {
            OnResLoadFaild();
            yield break;
        }

        HoldDependRes();
        var request = bundle.LoadAsync(name);
        yield return Await(request);
        UnHoldDependRes();

        if (isWanted)
        {
            FinishLoad(request.Asset, "Failed Load Asset:" + name);
        }
        else
        {
            OnResLoadFaild();
        }
    }

    /// <summary>The asset's bundle when it is open; logs an error when it should be and is not.</summary>
    protected AssetBundle? FindBundle()
    {
        if (assetBundleName == null)
        {
            return null;
        }

        var bundle = ResMgr.S.GetAsset<AssetBundle>(assetBundleName);
        if (bundle == null)
        {
            Log.e("Failed to Load Asset, Not Find AssetBundleImage:" + assetBundleName);
        }

        return bundle;
    }

    protected internal AssetRes InitAssetBundleName()
    {
        if (AssetDataTable.S.GetAssetData(name) is not { } data)
        {
            Log.e("Not Find AssetData For Asset:" + name);
        }
        else if (AssetDataTable.S.GetAssetBundleName(name, data.m_AbIndex) is { Length: > 0 } bundleName)
        {
            m_AssetBundleArray = [bundleName];
        }
        else
        {
            Log.e("Not Find AssetBundle In Config:" + data.m_AbIndex);
        }

        return this;
    }
}
