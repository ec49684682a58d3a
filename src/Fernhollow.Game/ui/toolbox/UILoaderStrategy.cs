namespace Kavrin;

/// <summary>Makes a loader take every asset of a bundle as soon as the bundle is in.</summary>
public class UILoaderStrategy : AbstractResLoaderStrategy
{
    public static UILoaderStrategy S { get; } = new();

    public override void OnSyncLoadFinish(IResLoader loader, AssetBundleRes res) => AddAllAssets(loader, res);

    public override void OnAsyncLoadFinish(IResLoader loader, AssetBundleRes res) => AddAllAssets(loader, res);

    private static void AddAllAssets(IResLoader loader, AssetBundleRes res)
    {
        foreach (string name in res.assetBundle?.AssetNames.Reverse() ?? [])
        {
            loader.Add2Load(PathHelper.FullAssetPath2Name(name), lastOrder: false);
        }
    }
}
