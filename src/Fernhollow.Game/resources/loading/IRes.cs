namespace Kavrin;

/// <summary>A named, reference-counted holder of one asset. Its listeners hear once how a load ended.</summary>
public interface IRes
{
    string name { get; }

    int refCount { get; }

    /// <summary>An <see cref="eResState"/>; setting it to ready tells the listeners of success.</summary>
    short resState { get; set; }

    Asset? asset { get; set; }

    /// <summary>What was loaded when it is no engine asset, such as a downloaded text.</summary>
    object? rawAsset { get; }

    float progress { get; }

    void AddRef();
    void SubRef();

    void RegisteResListener(Action<bool, IRes>? listener);
    void UnRegisteResListener(Action<bool, IRes>? listener);

    /// <summary>As <see cref="RegisteResListener"/>, for loaders, which hear after everybody else.</summary>
    void LoaderRegisteListener(Action<bool, IRes>? listener);
    void LoaderUnRegisteListener(Action<bool, IRes>? listener);

    /// <summary>True for a bundle, which a loader may drop once its assets are out; the flag unloads those with it.</summary>
    bool UnloadImage(bool flag);

    bool LoadSync();
    void LoadAsync();

    /// <summary>Ends the load as failed, after which it may be tried again.</summary>
    void OnResLoadFaild();

    string[]? GetDependResList();
    bool IsDependResLoadFinish();

    /// <summary>Lets go of the asset and the listeners; false while the load still runs.</summary>
    bool ReleaseRes();

    void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy);
    void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy);
    void Recycle2Cache();
}
