namespace Kavrin;

/// <summary>Marks where in a popup or panel the SDK is to draw a mix view, and tries again when none is loaded yet.</summary>
public sealed class AdMixViewView : Component, IAdInterfaceEventListener
{
    /// <summary>The SDK's anchor at the top of the screen.</summary>
    public const int ANCHOR_TOP = (int)AdAnchor.Top;

    /// <summary>The height in canvas units that a mix view at the top takes, with its margins. Put no button there.</summary>
    public const float RESERVED_HEIGHT = 200;

    private const float TOP_MARGIN = 20;
    private const float TALL_SCREEN_RATIO = 2;

    /// <summary>An optional background, shown with the ad.</summary>
    public SceneObject? m_ObjViewbg;

    private AdMixAdInterface? m_AdInterface;
    private AdPlacement? m_AdPlacement;
    private int m_RetryTimer = Timer.NONE;
    private int m_RetryDuration = 2;
    private int m_RetryCount = 2;

    public string adPlacementID { get; private set; } = "";

    /// <summary>Adds an anchor to a template, in the band across the top of the screen that is kept for mix views.</summary>
    public static AdMixViewView AddTo(SceneObject root)
    {
        var anchor = root.AddChild("ADView").AnchorAt(0.5f, 1);
        anchor.AnchoredPosition = new Vector2(0, -TOP_MARGIN);
        return anchor.Add<AdMixViewView>();
    }

    public void BindAdInterface(string placementID)
    {
        adPlacementID = placementID;
        m_AdPlacement = AdsMgr.S.GetAdPlacement(placementID);
        if (placementID.Length > 0)
            m_AdInterface = AdsMgr.S.GetAdInterfaceByPlacementID(placementID) as AdMixAdInterface;
        m_ObjViewbg?.SetActive(false);
    }

    /// <summary>Shows the ad as far below the top of the screen as the anchor is.</summary>
    public void ShowAdAtAnchor() => ShowAd(0, (int)MathF.Abs(Owner.AnchoredPosition.Y), ANCHOR_TOP);

    /// <summary>Shows the ad at an offset from one of the SDK's anchors. The placement's interval is the caller's concern.</summary>
    public void ShowAd(int x, int y, int pos)
    {
        if (m_AdInterface is null)
            return;
        SetPosition(m_AdInterface, x, y, pos);
        DoShowAd();
    }

    public void SetMixViewAdPosY(int x, int y, int pos)
    {
        if (m_AdInterface is null)
            return;
        SetPosition(m_AdInterface, x, y, pos);
        m_AdInterface.SyncAdPosition();
    }

    public void HideAd()
    {
        if (m_AdInterface is null)
            return;
        CancelRetry();
        m_AdInterface.HideAd();
        m_ObjViewbg?.SetActive(false);
    }

    public void SetRetryParams(int dur, int count) => (m_RetryDuration, m_RetryCount) = (dur, count);

    public bool IsAdTimeShowable() => m_AdPlacement?.IsTimeShowAble() ?? false;

    protected override void OnDestroy() => CancelRetry();

    private static void SetPosition(AdMixAdInterface mix, int x, int y, int pos)
    {
        mix.adMixPos = pos;
        mix.adCustomGrid = new Vector2Int((int)CustomExtensions.Pixel2DP(x), (int)CustomExtensions.Pixel2DP(AppropDifferScreenY(y)));
    }

    /// <summary>From canvas units to screen pixels, allowing for the notch of a tall screen.</summary>
    private static int AppropDifferScreenY(int y)
    {
        if ((float)Screen.Height / Screen.Width > TALL_SCREEN_RATIO)
            y -= (int)UIMgr.S.uiRoot.panelRoot.OffsetMax.Y;
        return (int)((float)Screen.Width / Screen.DesignWidth * y);
    }

    private void DoShowAd()
    {
        CancelRetry();
        m_ObjViewbg?.SetActive(true);
        if (!TryShow() && m_RetryDuration > 0)
            m_RetryTimer = Timer.S.Post2Scale(_ => TryShow(), m_RetryDuration, m_RetryCount);
    }

    private bool TryShow()
    {
        if (!m_AdInterface!.ShowAd(""))
            return false;
        CancelRetry();
        EventSystem.S.Send(SDKEventID.OnMixViewViewShowed);
        m_AdPlacement?.RecordShowTime();
        return true;
    }

    private void CancelRetry()
    {
        if (m_RetryTimer != Timer.NONE)
            Timer.Existing?.Cancel(m_RetryTimer);
        m_RetryTimer = Timer.NONE;
    }
}
