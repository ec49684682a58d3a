namespace Kavrin;

/// <summary>Marks where in the UI the SDK is to draw a banner, and takes the banner's size. The banner goes when the anchor does.</summary>
public sealed class AdBannerView : Behaviour, IAdInterfaceEventListener
{
    public string m_AdPlacementName = "";
    public bool m_IsDynamicPosition;
    public bool m_AutoShowOnEnable = true;

    /// <summary>The point that the banner is centred on; the anchor itself when absent.</summary>
    public SceneObject? m_CenterRoot;

    private bool m_IsShowingAd;
    private AdInterface? m_AdInterface;

    public AdSize adSize { get; set; } = AdSize.MediumRectangle;

    public string adPlacementID => m_AdPlacementName;

    public static float DP2Pixel(float dp) => CustomExtensions.DP2Pixel(dp);

    public static float Pixel2DP(float pixel) => CustomExtensions.Pixel2DP(pixel);

    public static Vector3 Position2ScreenPosition(Vector3 position) => UIMgr.S.uiRoot.uiCamera.WorldToScreen(position);

    public static Vector3 ScreenPosition2Position(Vector3 screenPosition) => UIMgr.S.uiRoot.uiCamera.ScreenToWorld(screenPosition);

    public static void DeleteZPosition(SceneObject target) => target.LocalPosition = target.LocalPosition with { Z = 0 };

    /// <summary>Shows the banner of a placement, or without a name that of the bound or preset one.</summary>
    public void ShowAd(string? name = null)
    {
        name = string.IsNullOrEmpty(name) ? m_AdPlacementName : name;
        if (name != m_AdPlacementName)
            HideAd();
        BindAdInterface(name);
        if (m_IsShowingAd || m_AdInterface is null)
            return;

        m_IsShowingAd = true;
        var corner = GetBannerDPPosition();
        AdsMgr.S.ShowBannerAd(m_AdPlacementName, adSize, AdPosition.CustomDefine, (int)corner.X, (int)corner.Y);
        SyncViewSize();
    }

    public void HideAd()
    {
        m_AdInterface?.HideAd();
        m_IsShowingAd = false;
    }

    public void BindAdInterface(string placementName)
    {
        if (placementName == m_AdPlacementName && m_AdInterface is not null)
            return;
        StopListening();
        m_AdPlacementName = placementName;
        m_AdInterface = AdsMgr.S.GetAdInterface(AdsMgr.S.GetAdPlacement(placementName)?.data.adInterface0);
        m_AdInterface?.adEventListener = this;
    }

    public void SyncAdPosition()
    {
        if (!m_IsShowingAd)
            return;
        var corner = GetBannerDPPosition();
        AdsMgr.S.SetBannerPosition(m_AdPlacementName, AdPosition.CustomDefine, (int)corner.X, (int)corner.Y);
    }

    /// <summary>Makes the anchor's rectangle as large as the banner is on screen.</summary>
    public void SyncViewSize()
    {
        var toCorner = new Vector3(-DP2Pixel(adSize.width / 2), DP2Pixel(adSize.height / 2), 0);
        var corner = ScreenPosition2Position(Position2ScreenPosition(Owner.Position) + toCorner);
        Owner.SizeDelta = 2 * Vector2.Abs(Owner.InverseTransformPoint(corner).XY());
    }

    /// <summary>The banner's top left corner in dp, measured from the screen's.</summary>
    public Vector2 GetBannerDPPosition()
    {
        var centre = Position2ScreenPosition((m_CenterRoot.OrNull() ?? Owner).Position);
        return new Vector2(Pixel2DP(centre.X) - adSize.width * 0.5f, Pixel2DP(Screen.Height - centre.Y) - adSize.height * 0.5f);
    }

    public void OnAdLoadEvent()
    {
        if (m_IsShowingAd)
            SyncViewSize();
    }

    protected override void OnEnable()
    {
        if (m_AutoShowOnEnable)
            ShowAd();
    }

    protected override void Update()
    {
        if (m_IsDynamicPosition)
            SyncAdPosition();
    }

    protected override void OnDisable() => HideAd();

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (m_AdInterface?.adEventListener == this)
            m_AdInterface.adEventListener = null;
    }
}
