namespace Kavrin;

/// <summary>One row of the panel registry: which template an id opens, and how its instances are kept.</summary>
public class UIData
{
    private readonly int m_CacheCount;
    private readonly bool m_IsABMode;

    public UIData(int uiID, Type? panelClassType, string name, bool abMode) : this(uiID, panelClassType, name, true, 0, abMode)
    {
    }

    public UIData(int uiID, Type? panelClassType, string name, bool singleton, int cacheCount, bool abMode)
    {
        this.uiID = uiID;
        this.panelClassType = panelClassType;
        this.name = name;
        isSingleton = singleton;
        m_CacheCount = cacheCount;
        m_IsABMode = abMode;
        ProcessNameAsABMode();
    }

    public int uiID { get; }

    /// <summary>The class that the template's root must carry; null accepts any.</summary>
    public Type? panelClassType { get; }

    public string name { get; private set; }

    /// <summary>Whether at most one instance may be open.</summary>
    public bool isSingleton { get; }

    /// <summary>A temporary allowance on top of the registered cache count.</summary>
    public int shortCacheCount { get; set; }

    /// <summary>How many instances, open and closed together, may stay alive when one closes.</summary>
    public int cacheCount => m_CacheCount + shortCacheCount;

    public string shortName => name[(name.LastIndexOf('/') + 1)..];

    /// <summary>The resource name of the template.</summary>
    public virtual string fullPath => m_IsABMode ? name : string.Format(prefixPath, name);

    public virtual string prefixPath => "";

    /// <summary>Bundle assets go by their bare name, without folder or extension.</summary>
    public void ProcessNameAsABMode()
    {
        if (m_IsABMode)
        {
            name = PathHelper.FullAssetPath2Name(name);
        }
    }
}
