namespace Kavrin;

/// <summary>A named ad slot of one kind, holding the units of every table row with that name, best eCPM first.</summary>
public partial class AdInterface
{
    protected readonly List<AdHandler> m_AdHandler = [];
    protected bool m_IsShowing;
    protected bool m_HasReward;

    private AdEventLogger m_AdLogger = null!;
    private bool m_PreAdState;

    /// <summary>Raised with the new value when the interface's readiness changes.</summary>
    public event Action<bool>? On_AdStateUpdateEvent;

    public string adInterfaceName { get; private set; } = "";

    public int adType { get; private set; }

    /// <summary>The reward id of the last show.</summary>
    public string? rewardID { get; protected set; }

    public AdSize adSize { get; set; } = AdSize.Banner;

    public AdPosition adPosition { get; set; }

    /// <summary>The point or offset at which a banner or mix view sits, in dp.</summary>
    public Vector2Int adCustomGrid { get; set; }

    public virtual bool isLogEnable => false;

    /// <summary>The one listener; a new one replaces the old.</summary>
    public IAdInterfaceEventListener? adEventListener
    {
        get;
        set
        {
            field = value;
            m_AdLogger.adPlacement = value?.adPlacementID;
        }
    }

    /// <summary>Whether any unit has an ad. An interstitial is never ready while the pacing gate is closed.</summary>
    public bool isAdReady =>
        (adType != AdType.Interstitial || AdsAnalysisMgr.S.m_InterIsReady) && m_AdHandler.Exists(static unit => unit.isAdReady);

    public bool isAdStateReady => isAdReady;

    public void InitAdInterface(string interfaceName, int adType)
    {
        this.adType = adType;
        adInterfaceName = interfaceName;
        InitInterfaceView();
        m_AdLogger = new AdEventLogger(adType) { adInterface = interfaceName, isEnable = isLogEnable };
        m_AdLogger.LogIPUInit();
        InitAdHandlerList();
    }

    /// <summary>Builds the units of the rows that have none yet, and sorts them in.</summary>
    public void InitAdHandlerList()
    {
        BeforeAdHandlerInit();
        var rows = TDAdConfigTable.GetAdDataByInterface(adInterfaceName);
        if (rows.Count == 0)
        {
            Log.w("Not Find AdConfig For Interface:" + adInterfaceName);
            return;
        }

        foreach (var handler in rows.Select(AdsMgr.S.CreateAdHandler).OfType<AdHandler>())
        {
            m_AdHandler.Add(handler);
            ProcessNewAdHandler(handler);
        }

        AfterAdHandlerInit();
        SortByEcpm(m_AdHandler);
        m_AdHandler.ForEach(handler => handler.SetAdInterface(this));
    }

    public void RebuildAdHandlerList() => InitAdHandlerList();

    public IReadOnlyList<AdHandler> GetHandlerList() => m_AdHandler;

    public AdHandler? GetAdHandlerByPlatform(string adPlatform) => m_AdHandler.FindLast(unit => unit.adAdapter.adPlatform == adPlatform);

    public bool CheckIsAdReady(string platform) =>
        m_AdHandler.Exists(unit => unit.isAdReady && unit.adConfig.adPlatform == platform.ToLowerInvariant());

    public void SetAdTag(string? tag) => m_AdLogger.adTag = tag;

    public void CheckAdState()
    {
        if (isAdStateReady == m_PreAdState)
            return;
        m_PreAdState = !m_PreAdState;
        On_AdStateUpdateEvent?.Invoke(m_PreAdState);
    }

    public virtual bool ShowAd(string? rewardID) => false;

    public virtual void PreLoadAd()
    {
    }

    public virtual void SyncAdPosition()
    {
    }

    public virtual void HideAd()
    {
    }

    public virtual void ShowSplashAD()
    {
        TaurusXAdsAdapter.InitSdk();
        foreach (var handler in m_AdHandler)
            m_IsShowing |= handler.isAdReady && handler.ShowAd();
    }

    internal static void SortByEcpm(List<AdHandler> handlers) => handlers.Sort(static (a, b) => b.ecpm.CompareTo(a.ecpm));

    protected virtual void InitInterfaceView()
    {
    }

    protected virtual void BeforeAdHandlerInit()
    {
    }

    protected virtual void AfterAdHandlerInit()
    {
    }

    protected virtual void ProcessNewAdHandler(AdHandler handler)
    {
    }
}
