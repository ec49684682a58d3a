namespace Kavrin;

/// <summary>Holds resources and shaders for as long as the game runs.</summary>
public sealed class ResHolder : TSingleton<ResHolder>
{
    private readonly Dictionary<string, Shader> m_ShaderMap = [];

    public ResLoader loader { get; } = ResLoader.Allocate("ResHolder");

    /// <summary>Queues a resource; the caller starts the loader.</summary>
    public void AddRes(string name, Action<bool, IRes>? listener = null) => loader.Add2Load(name, listener);

    public void LoadAllShader(IEnumerable<string> names)
    {
        foreach (var name in names)
            AddRes(name, OnShaderLoadFinish);
        loader.LoadAsync();
    }

    public void AddShader(Shader shader)
    {
        if (!m_ShaderMap.TryAdd(shader.Name, shader))
            Log.w("Already all Shader:" + shader.Name);
    }

    /// <summary>A held shader, or else one that ships with the game.</summary>
    public Shader? FindShader(string name) => m_ShaderMap.GetValueOrDefault(name) ?? Shader.Find(name);

    private void OnShaderLoadFinish(bool result, IRes res)
    {
        if (result && res.asset is Shader shader)
            AddShader(shader);
    }
}
