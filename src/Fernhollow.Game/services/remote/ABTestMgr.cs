namespace Kavrin;

/// <summary>The current value of one A/B key.</summary>
public sealed class ABObsover(string key, string? value = null)
{
    public string key { get; } = key;
    public string? value { get; set; } = value;
}

/// <summary>Holds the value of every configured A/B key, refreshed whenever the A/B service has answered.</summary>
public sealed class ABTestMgr : TSingleton<ABTestMgr>
{
    private Dictionary<string, ABObsover> m_Obsovers = [];
    private bool m_IsOjbk;

    public string? NeedLogin => m_Obsovers["Demo"].value;

    public string? NeedLogin2 => m_Obsovers["Demo2"].value;

    /// <summary>Whether the values have come from the service at least once.</summary>
    public bool isFetched => m_IsOjbk;

    public string? this[string key] => m_Obsovers.GetValueOrDefault(key)?.value;

    /// <summary>Makes the manager; it has nothing more to start.</summary>
    public void Init() { }

    public override void OnSingletonInit()
    {
        m_Obsovers = [];
        foreach (var data in LibraConfig.S?.configs ?? [])
            m_Obsovers.Add(data.key, new ABObsover(data.key, data.defaultVal));
        LibraABMgr.S.FetchABConfs(OnABFetched);
    }

    private void OnABFetched(int key, params object[] args)
    {
        foreach (var observer in m_Obsovers.Values)
            observer.value = LibraABMgr.S.GetLibraConf(observer.key, observer.value ?? "");
        m_IsOjbk = true;
    }
}
