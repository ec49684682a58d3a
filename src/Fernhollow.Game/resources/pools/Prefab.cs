namespace Kavrin;

/// <summary>What a pool makes its instances from. A template and an object in the scene both convert to it.</summary>
public readonly struct Prefab
{
    private readonly Template? m_Template;
    private readonly SceneObject? m_Original;

    private Prefab(Template? template, SceneObject? original) => (m_Template, m_Original) = (template, original);

    public bool exists => m_Template != null || m_Original.IsAlive();

    public static implicit operator Prefab(Template? template) => new(template, null);

    public static implicit operator Prefab(SceneObject? original) => new(null, original);

    public SceneObject Instantiate(SceneObject? parent) => m_Template?.Instantiate(parent) ?? m_Original!.Clone(parent);

    /// <summary>Destroys an object in the scene; a template is shared, and stays.</summary>
    public void Destroy() => m_Original?.Destroy();
}
