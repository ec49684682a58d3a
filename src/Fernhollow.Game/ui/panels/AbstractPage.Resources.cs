namespace Kavrin;

// The sprites and resources of a page, which it holds until it is destroyed.
public partial class AbstractPage
{
    /// <summary>The sprite sets that <see cref="FindSprite"/> searches first; set by the template.</summary>
    public SpritesData[] m_SpritesData = [];

    private readonly SpritesHandler m_SpritesHandler = new();
    private ResLoader? m_GlobalResLoader;

    /// <summary>Searches the page's sets, then its parents', then with <paramref name="global"/> the bundles.</summary>
    public Sprite? FindSprite(string spriteName, bool global = false)
    {
        var sprite = FindInSets(spriteName) ?? (global ? LoadPageRes(spriteName) as Sprite : null);
        if (sprite == null)
        {
            Log.w("Not Find Sprite:" + spriteName);
        }

        return sprite;
    }

    public Asset? LoadPageRes(string name) => (m_GlobalResLoader ??= ResLoader.Allocate("AbstractPage")).LoadSync(name);

    public void ReleasePageRes(string name) => m_GlobalResLoader?.ReleaseRes(name);

    public void ReleaseAllGlobalRes()
    {
        m_GlobalResLoader?.Recycle2Cache();
        m_GlobalResLoader = null;
    }

    private Sprite? FindInSets(string spriteName)
    {
        m_SpritesHandler.SetData(m_SpritesData);
        return m_SpritesHandler.FindSprite(spriteName) ?? parentPage?.FindInSets(spriteName);
    }
}
