namespace Kavrin;

/// <summary>Shows the picture at an address in the raw image of its object.</summary>
public class NetImageView : Behaviour
{
    public RawImage? m_Image;

    /// <summary>When false, the old picture stays until the new one has arrived.</summary>
    public bool m_HideWhenLoading = true;

    [Wired] private string? m_Url;

    // The view holds one reference on each: what it asked for last, and what it shows meanwhile.
    private IRes? m_Res;
    private IRes? m_PreRes;
    private Action? m_ShowCallback;
    private bool m_IsAwake;

    /// <summary>Goes before the address to make the resource's name, and so picks the kind of resource.</summary>
    public string prefixKey { get; set; } = NetImageRes.PREFIX_KEY;

    public string? imageUrl
    {
        set
        {
            if (m_Url == value)
                return;
            m_Url = value;
            if (m_IsAwake)
                RequestUpdateImage();
        }
    }

    /// <summary>Replaces the callback that runs each time a picture is shown.</summary>
    public void RegisterShowCallback(Action? callback) => m_ShowCallback = callback;

    protected override void Awake()
    {
        m_IsAwake = true;
        m_Image ??= Owner.Get<RawImage>();
        RequestUpdateImage();
    }

    protected override void OnDestroy()
    {
        Release(ref m_Res);
        Release(ref m_PreRes);
    }

    private void RequestUpdateImage()
    {
        var wanted = string.IsNullOrEmpty(m_Url) ? null : ResMgr.S.GetRes(prefixKey + m_Url, createNew: true);
        if (wanted == null && !string.IsNullOrEmpty(m_Url))
            return;

        wanted?.AddRef();
        if (!m_HideWhenLoading && m_Res?.resState == eResState.kReady)
            (m_PreRes, m_Res) = (m_Res, m_PreRes);

        // Letting go of a picture that is still on its way also keeps it from replacing a newer one.
        Release(ref m_Res);
        if (m_PreRes == null)
            m_Image?.Enabled = false;

        m_Res = wanted;
        wanted?.RegisteResListener(OnResLoadFinish);
        wanted?.LoadAsync();
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        Release(ref m_PreRes);
        if (m_Image == null || !result)
            return;
        m_Image.Enabled = true;
        m_Image.Texture = res.asset as Texture;
        m_ShowCallback?.Invoke();
    }

    private void Release(ref IRes? res)
    {
        if (res == null)
            return;
        res.UnRegisteResListener(OnResLoadFinish);
        res.SubRef();
        res = null;
        ResMgr.Existing?.SetResMapDirty();
    }
}
