/*
 * Binds a layout to the handler that AdsMgr gives for a name and copies the ad's parts into
 * whichever labels and images the layout has. ShowAd is the one way in, called from outside or by
 * the refresh timer: it lets go of the old handler, binds the new one, draws its present state,
 * then loads. Later parts come back through the three callbacks passed to Bind. m_AdHandler is
 * null whenever nothing is bound, and the fill methods allow for that.
 */
namespace Kavrin;

/// <summary>
/// Fills a layout with the parts of the native ad of a name, and asks for a new one every 30 seconds while enabled.
/// </summary>
public sealed class NativeAdView : Behaviour
{
    public string m_AdName = "";
    public bool m_AutoShowOnEnable = true;
    public Text? m_TitleLabel;
    public Text? m_SocialContextLabel;
    public Text? m_CallToActionLabel;
    public Image? m_CoverImage;
    public Image? m_IconImage;
    public SceneObject? m_Root;
    public Button? m_ActionButton;
    public SceneObject? m_LoadingAnim;
    /// <summary>
    /// Read when the timer starts in OnEnable, so a change takes effect at the next enabling.
    /// </summary>
    public float m_RefreshTime = 30;

    private int m_Timer = -1;
    private INativeAdHandler? m_AdHandler;

    public string adName => m_AdName;

    public void ShowAd(string name, bool load)
    {
        if (string.IsNullOrEmpty(name))
            return;

        // An empty name has returned by now and left the current ad bound. Without this step each
        // refresh would add the callbacks again and raise the handler's count.
        UnbindHandler();
        m_AdName = name;
        m_AdHandler = AdsMgr.S.GetNativeAdHandler(name);
        m_AdHandler?.Bind(OnTextLoaded, OnIconLoaded, OnCoverLoaded);
        if (m_AdHandler == null)
        {
            Log.w("Not Find AdHandler:" + name);
            return;
        }

        // Drawn before LoadAd changes the state, so on a refresh an ad that is already loaded
        // stays in view while its successor loads.
        UpdateFromState();
        if (load)
            m_AdHandler.LoadAd();
        RegisterImpressionArea();
    }

    protected override void Awake()
    {
        m_LoadingAnim?.Spin(5);
        HideParts();
    }

    protected override void OnEnable()
    {
        // With auto show off there is no timer either, and the owner calls ShowAd itself.
        if (!m_AutoShowOnEnable)
            return;
        ShowAd(m_AdName, true);
        m_Timer = Timer.S.Post2Really(_ => ShowAd(m_AdName, true), m_RefreshTime, -1);
    }

    /// <summary>
    /// The handler stays bound here; the next ShowAd or OnDestroy releases it.
    /// </summary>
    protected override void OnDisable()
    {
        HideParts();
        CancelTimer();
    }

    protected override void OnDestroy()
    {
        // Read first, because CancelTimer sets the field back to -1.
        bool hadTimer = m_Timer != -1;
        CancelTimer();
        if (MonoSingleton.isApplicationQuit && hadTimer)
            return;
        UnbindHandler();
    }

    private void CancelTimer()
    {
        if (!MonoSingleton.isApplicationQuit && m_Timer != -1)
            Timer.S.Cancel(m_Timer);
        m_Timer = -1;
    }

    private void UnbindHandler()
    {
        if (m_AdHandler == null)
            return;
        // Mirrors RegisterImpressionArea, which registers nothing without an action button.
        if (m_ActionButton != null)
            m_AdHandler.UnRegisterGameObjectForImpression();
        m_AdHandler.UnBind(OnTextLoaded, OnIconLoaded, OnCoverLoaded);
        m_AdHandler = null;
    }

    private void RegisterImpressionArea()
    {
        if (m_ActionButton != null && m_AdHandler != null)
            m_AdHandler.RegisterGameObjectForImpression(m_Root ?? Owner, [m_ActionButton]);
    }

    /// <summary>
    /// A state with no case here, such as Failed, leaves the layout as it was.
    /// </summary>
    private void UpdateFromState()
    {
        switch (m_AdHandler?.adState)
        {
            case null or AdState.NONE or AdState.Loading:
                HideParts();
                m_LoadingAnim?.SetActive(true);
                break;
            case AdState.Loaded or AdState.Showing:
                FillText();
                FillIcon();
                FillCover();
                m_LoadingAnim?.SetActive(false);
                break;
        }
    }

    private void OnTextLoaded(INativeAdHandler handler)
    {
        FillText();
        // Registers again now that FillText may have switched the button on.
        RegisterImpressionArea();
    }

    private void OnIconLoaded(INativeAdHandler handler) => FillIcon();

    private void OnCoverLoaded(INativeAdHandler handler) => FillCover();

    private void FillText()
    {
        if (m_AdHandler == null)
            return;
        Fill(m_TitleLabel, m_AdHandler.adTitle);
        Fill(m_SocialContextLabel, m_AdHandler.socialContext);
        Fill(m_CallToActionLabel, m_AdHandler.callToAction);
        if (m_CallToActionLabel != null)
            m_ActionButton?.Owner.SetActive(true);

        static void Fill(Text? label, string text)
        {
            if (label == null)
                return;
            label.Value = text;
            label.Enabled = true;
        }
    }

    private void FillIcon() => FillImage(m_IconImage, m_AdHandler?.iconSprite);

    private void FillCover() => FillImage(m_CoverImage, m_AdHandler?.coverImage);

    /// <summary>
    /// A part that has not arrived has a null sprite, which hides the image rather than showing an
    /// empty frame.
    /// </summary>
    private static void FillImage(Image? image, Sprite? sprite)
    {
        if (image == null)
            return;
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }

    private void HideParts()
    {
        foreach (var label in new[] { m_TitleLabel, m_SocialContextLabel, m_CallToActionLabel })
            label?.Enabled = false;
        m_CoverImage?.Enabled = false;
        m_IconImage?.Enabled = false;
        m_ActionButton?.Owner.SetActive(false);
    }
}
