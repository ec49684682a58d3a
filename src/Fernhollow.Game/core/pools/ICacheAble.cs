namespace Kavrin;

/// <summary>An object that an <see cref="ObjectPool{T}"/> can reuse.</summary>
public interface ICacheAble
{
    /// <summary>True exactly while the object sits in a pool.</summary>
    bool cacheFlag { get; set; }

    /// <summary>Brings the object back to its just-created state.</summary>
    void OnCacheReset();
}
