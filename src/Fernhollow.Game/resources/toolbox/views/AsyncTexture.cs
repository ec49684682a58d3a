/*
 * Keeps a raw image in step with m_TexturePath. LoadTexture clears the image, releases what the
 * loader held and requests the new name; OnResLoadFinish then shows the result. Setting a sprite
 * goes straight to Show and leaves the path alone.
 */
namespace Kavrin;

/// <summary>Loads a texture by resource name, across frames, for the raw image of its object.</summary>
public class AsyncTexture : Behaviour
{
    public RawImage? m_RawImage;
    public string? m_TexturePath;

    /// <summary>Hides the image until its texture has arrived.</summary>
    public bool m_AutoHide = true;

    private ResLoader? m_ResLoader;

    public string? texturePath
    {
        set
        {
            // Assigning the current path does nothing, whereas LoadTexture with the same path
            // clears the image and requests it again.
            if (m_TexturePath != value)
                LoadTexture(value);
        }
    }

    /// <summary>Shows a sprite's pixels, or nothing.</summary>
    public Sprite? sprite
    {
        set => Show(value?.ToTexture(), isVisible: value != null);
    }

    public void LoadTexture(string? path)
    {
        Show(null, isVisible: !m_AutoHide && m_RawImage?.Enabled == true);
        m_ResLoader?.ReleaseAllRes();
        m_TexturePath = path;
        if (string.IsNullOrEmpty(path))
            return;

        m_ResLoader ??= ResLoader.Allocate("AyncTexture");
        m_ResLoader.Add2Load(path, OnResLoadFinish);
        m_ResLoader.LoadAsync();
    }

    protected override void Awake()
    {
        m_RawImage ??= Owner.Get<RawImage>();
        LoadTexture(m_TexturePath);
    }

    protected override void OnDestroy()
    {
        if (!MonoSingleton.isApplicationQuit)
            m_ResLoader?.Recycle2Cache();
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        // If the path went from "a" to "b" during the load, a late result for "a" fails the name
        // test and cannot cover "b".
        if (result && res.name == m_TexturePath && res.asset != null)
            Show(res.asset as Texture, isVisible: true);
    }

    private void Show(Texture? texture, bool isVisible)
    {
        m_RawImage?.Texture = texture;
        m_RawImage?.Enabled = isVisible;
    }
}
