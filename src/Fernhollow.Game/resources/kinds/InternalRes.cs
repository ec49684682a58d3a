namespace Kavrin;

/// <summary>An asset of the resources folder, named "Resources/" and its path.</summary>
public class InternalRes : BaseRes
{
    public const string PREFIX_KEY = "Resources/";

    private string path => Name2Path(name);

    public static InternalRes Allocate(string name) => Allocate<InternalRes>(name);

    public static string Name2Path(string name) => name[PREFIX_KEY.Length..];

    public override bool LoadSync()
    {
        if (!CheckLoadAble())
        {
            return false;
        }

        resState = eResState.kLoading;
        return FinishLoad(ResourceFolder.Load(path), "Failed to Load Asset From Resources:" + path);
    }

    public override void LoadAsync()
    {
        if (CheckLoadAble())
        {
            QueueLoad();
        }
    }

    public override void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public override void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public override void Recycle2Cache() => ObjectPool<InternalRes>.S.Recycle(this);

    protected override IEnumerator LoadSteps()
    {
        var request = ResourceFolder.LoadAsync(path);
        yield return Await(request);
        FinishLoad(request.Asset, "Failed to Load Resources:" + name);
    }
}
