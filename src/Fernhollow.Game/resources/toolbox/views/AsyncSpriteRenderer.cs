/*
 * Loads a named sprite through a ResLoader that is allocated at the first load and reused until
 * destruction. Awake finds the renderer before it loads the name already held in m_SpriteName, so
 * a preset name needs no call to Load.
 */
namespace Kavrin;

/// <summary>Loads a sprite by name for the sprite renderer of its object.</summary>
public class AsyncSpriteRenderer : Behaviour
{
    public SpriteRenderer? m_SpriteRenderer;
    public string? m_SpriteName;
    public bool m_IsAsync;

    private ResLoader? m_Loader;

    public void Load(string? sprite)
    {
        // A call without a renderer, for instance before Awake, stores no name, so Awake does not
        // make up for it.
        if (m_SpriteRenderer == null || string.IsNullOrEmpty(sprite))
            return;

        m_SpriteName = sprite;
        m_Loader ??= ResLoader.Allocate("AsyncSpriteRenderer");
        m_Loader.ReleaseAllRes();
        m_Loader.Add2Load(sprite, OnResLoadFinish);
        if (m_IsAsync)
            m_Loader.LoadAsync();
        else
            m_Loader.LoadSync();
    }

    protected override void Awake()
    {
        m_SpriteRenderer ??= Owner.Get<SpriteRenderer>();
        Load(m_SpriteName);
    }

    protected override void OnDestroy() => m_Loader?.Recycle2Cache();

    private void OnResLoadFinish(bool result, IRes res)
    {
        if (result)
            m_SpriteRenderer?.Sprite = res.asset as Sprite;
    }
}
