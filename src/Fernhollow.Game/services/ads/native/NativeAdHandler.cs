/*
 * Keeps the state and the listeners of one native ad, and leaves the network's own work to
 * overrides. LoadAd drops the old ad, marks the state and calls LoadAdInner; the OnTextLoadFinish,
 * OnIconLoadFinish and OnCoverImageLoadFinish calls that follow pass this handler to the views
 * added by Bind. Those views then read the parts through the virtual properties, which are empty
 * or null here.
 */
namespace Kavrin;

/// <summary>The base of native ad handlers: a subclass loads the parts and reports each as it arrives.</summary>
public class NativeAdHandler : Behaviour, INativeAdHandler
{
    public string m_AdName = "";
    public string m_AdUnitID = "";

    protected AdState m_AdState = AdState.NONE;
    private int m_RefCount;
    private Action<INativeAdHandler>? On_AdTextLoadFinish;
    private Action<INativeAdHandler>? On_AdIconLoadFinish;
    private Action<INativeAdHandler>? On_AdCoverImageLoadFinsh;

    public string adName => m_AdName;

    /// <summary>How many views are bound.</summary>
    public int refCount => m_RefCount;

    public virtual string adTitle => "";
    public virtual string socialContext => "";
    public virtual string callToAction => "";
    public virtual Sprite? iconSprite => null;
    public virtual Sprite? coverImage => null;
    public AdState adState => m_AdState;

    public void SetAdName(string name) => m_AdName = name;

    public void LoadAd()
    {
        CleanCurrentAD();
        // Set before LoadAdInner, so that an override that finishes at once is not put back to
        // Loading.
        m_AdState = AdState.Loading;
        LoadAdInner();
    }

    public void Bind(Action<INativeAdHandler> textLoadL, Action<INativeAdHandler> iconLoadL, Action<INativeAdHandler> coverImageL)
    {
        m_RefCount++;
        On_AdTextLoadFinish += textLoadL;
        On_AdIconLoadFinish += iconLoadL;
        On_AdCoverImageLoadFinsh += coverImageL;
    }

    /// <summary>
    /// Needs the same three methods that Bind was given, since delegates are removed by equality.
    /// </summary>
    public void UnBind(Action<INativeAdHandler> textLoadL, Action<INativeAdHandler> iconLoadL, Action<INativeAdHandler> coverImageL)
    {
        m_RefCount--;
        On_AdTextLoadFinish -= textLoadL;
        On_AdIconLoadFinish -= iconLoadL;
        On_AdCoverImageLoadFinsh -= coverImageL;
    }

    public virtual void RegisterGameObjectForImpression(SceneObject root, Button[] buttons) { }

    public virtual void UnRegisterGameObjectForImpression() { }

    /// <summary>
    /// Only the text moves the state to Loaded, and does so before the listeners run; icon and
    /// cover leave it alone.
    /// </summary>
    public void OnTextLoadFinish()
    {
        m_AdState = AdState.Loaded;
        On_AdTextLoadFinish?.Invoke(this);
    }

    public void OnIconLoadFinish() => On_AdIconLoadFinish?.Invoke(this);

    public void OnCoverImageLoadFinish() => On_AdCoverImageLoadFinsh?.Invoke(this);

    /// <summary>
    /// Also runs before the first load, so an override must cope with having no ad.
    /// </summary>
    protected virtual void CleanCurrentAD() { }

    protected virtual void LoadAdInner() { }

    protected override void OnDestroy() => CleanCurrentAD();
}
