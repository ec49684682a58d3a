namespace Kavrin;

/// <summary>The one stack of reusable objects of a type. Main thread only.</summary>
public sealed class ObjectPool<T> : TSingleton<ObjectPool<T>>, CountObserverAble where T : class, ICacheAble, new()
{
    private readonly Stack<T> m_CacheStack = new();
    private int m_CreateCount;

    public int currentCount => m_CacheStack.Count;

    /// <summary>How many objects are kept; 0 or less keeps them all.</summary>
    public int maxCacheCount
    {
        get;
        set
        {
            field = value;
            while (value > 0 && m_CacheStack.Count > value)
                m_CacheStack.Pop();
        }
    }

    /// <summary>How many objects <see cref="Allocate"/> may create: any number for 0, none for a negative value.</summary>
    public int maxCreateCount { get; set; }

    /// <summary>Sets the cache cap and fills the cache up to a count.</summary>
    public void Init(int maxCount, int initCount)
    {
        if (maxCount > 0)
            initCount = Math.Min(initCount, maxCount);
        maxCacheCount = maxCount;
        while (currentCount < initCount)
            Recycle(new T());
    }

    /// <summary>A cached or new object. Only a pool with a <see cref="maxCreateCount"/> can run out and give null.</summary>
    public T Allocate()
    {
        if (!m_CacheStack.TryPop(out var item))
        {
            if (maxCreateCount != 0 && m_CreateCount >= maxCreateCount)
                return null!;
            m_CreateCount++;
            item = new T();
        }
        item.cacheFlag = false;
        return item;
    }

    /// <summary>Resets an object and keeps it; false if it is missing, pooled already, or the cache is full.</summary>
    public bool Recycle(T? t)
    {
        if (t == null || t.cacheFlag)
            return false;

        var isKept = maxCacheCount <= 0 || currentCount < maxCacheCount;
        t.cacheFlag = isKept;
        t.OnCacheReset();
        if (isKept)
            m_CacheStack.Push(t);
        return isKept;
    }
}
