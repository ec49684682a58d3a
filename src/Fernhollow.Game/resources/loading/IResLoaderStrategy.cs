namespace Kavrin;

/// <summary>Hears of each resource that a loader finishes, through the overload of the resource's kind.</summary>
public interface IResLoaderStrategy
{
    void OnAllTaskFinish(IResLoader loader);
    void OnSyncLoadFinish(IResLoader loader, IRes res);
    void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res);
    void OnSyncLoadFinish(IResLoader loader, AssetRes res);
    void OnSyncLoadFinish(IResLoader loader, InternalRes res);
    void OnAsyncLoadFinish(IResLoader loader, IRes res);
    void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res);
    void OnAsyncLoadFinish(IResLoader loader, AssetRes res);
    void OnAsyncLoadFinish(IResLoader loader, InternalRes res);
}
