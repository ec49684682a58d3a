namespace Pontil;

/// <summary>The registry of badge trees by name.</summary>
public sealed class RedPointSystem : TSingleton<RedPointSystem>
{
    private readonly List<RedPointMudule> m_LstModules = [];
    private readonly Dictionary<string, RedPointMudule> m_ModuleMap = [];

    public delegate void OnRedNumChange();

    /// <summary>Files a module that is not yet known and, either way, gives it an empty root.</summary>
    /// <exception cref="ArgumentException">Another module has the key.</exception>
    public void AddModule(string key, RedPointMudule module)
    {
        if (!m_LstModules.Contains(module))
        {
            m_ModuleMap.Add(key, module);
            m_LstModules.Add(module);
        }

        module.Init();
    }

    public RedPointMudule? GetModuleByKey(string key) => m_ModuleMap.GetValueOrDefault(key);

    public void Refesh()
    {
        foreach (var module in m_LstModules)
            module.Refesh();
    }
}
