using static Kavrin.DataAnalysisDefine;

namespace Kavrin;

/// <summary>Drives one ad unit of one network: its load state, its wait after a failure and its analytics.</summary>
public abstract partial class AdHandler
{
    protected readonly Dictionary<string, string> m_AfDataDic = [];
    protected AdState m_AdState;
    protected AdInterface m_AdInterface = null!;

    private int m_ResetTimer = Timer.NONE;
    private int m_FailedWaitDuration = 10;
    private PlatformAdHandlerState m_PlatformAdHandlerState = null!;

    public TDAdConfig adConfig { get; set; } = null!;

    public IAdAdapter adAdapter { get; private set; } = null!;

    public AdState adState => m_AdState;

    /// <summary>What units are sorted and compared by.</summary>
    public int ecpm => adConfig.ecpm + adAdapter.adPlatformScore;

    /// <summary>False for a while after a serious failure of any unit of this network and kind.</summary>
    public bool isAdPlatformEnable => m_PlatformAdHandlerState.isEnable;

    public virtual bool isAdHandleEnable => true;

    public virtual bool isAdReady => false;

    public virtual bool isInstanceAd => false;

    /// <summary>Seconds to wait after a failed load, once the unit has had an ad.</summary>
    protected virtual int failedWaitDuration => 10;

    protected virtual int failedWaitAddOffset => 3;

    /// <summary>Whether the unit rests after every show as it does after a failure.</summary>
    protected virtual bool isFrquencyControl => false;

    /// <summary>The worth of one impression.</summary>
    protected float impressionValue => adConfig.ecpm / 1000f;

    public virtual void SetAdConfig(TDAdConfig config)
    {
        adConfig = config;
        m_PlatformAdHandlerState = PlatformAdHandlerState.Of(config);
        m_FailedWaitDuration = AdInterface.AD_FAILED_WAIT_DURATION;

        var platform = config.adPlatform.ToLowerInvariant();
        m_AfDataDic[AF_PID] = config.unitID;
        m_AfDataDic[AF_SDK_NAME] = PLATFORMLIST.IndexOf(platform) is >= 0 and var code ? code.ToString() : platform;
        m_AfDataDic[AF_SDK_ECPM] = EventParameters.TextOf((config.ecpm == 0 ? 1 : config.ecpm) * UtilityMgr.S.getRatio());
        m_AfDataDic[AF_AD_CLICK_TYPE] = config.adType.ToString();
    }

    public void BindAdapter(IAdAdapter adapter) => adAdapter = adapter;

    public void SetAdInterface(AdInterface adInterface) => m_AdInterface = adInterface;

    public virtual bool ShowAd() => false;

    public virtual bool PreLoadAd() => false;

    public virtual void RefreshAd()
    {
    }

    public virtual void HideAd()
    {
    }

    public virtual void SyncAdPosition()
    {
    }

    /// <summary>Rests the unit until its failed wait is over.</summary>
    public void SetAdStateFailed()
    {
        if (m_ResetTimer > 0)
            Timer.S.Cancel(m_ResetTimer);
        m_ResetTimer = Timer.S.Post2Really(ResetAdState, m_FailedWaitDuration);
        m_AdState = AdState.Failed;
    }

    /// <summary>Lets go of the SDK's object, if the network wants that, after a close or a failure.</summary>
    protected virtual void DoCleanAd()
    {
    }

    /// <summary>Asks an idle unit to load; true if it is loading afterwards. A full-screen unit logs when it asked.</summary>
    protected bool RequestLoad(Func<bool> issueRequest, bool logTime = false)
    {
        if (m_AdState != AdState.NONE || string.IsNullOrEmpty(adConfig.unitID))
            return false;
        if (!issueRequest())
        {
            Log.i("AD-PreLoadAd:{0} - Failed", adConfig.id);
            return false;
        }

        m_AdState = AdState.Loading;
        if (logTime)
            Log.i("AD-PreLoadAd:{0} - Time:{1}", adConfig.id, Time.Real);
        Report(W_AD_REQUEST);
        return true;
    }

    /// <summary>Reports a step of this unit, unless the network's own tracker does.</summary>
    protected void Report(string eventID)
    {
        if (!adConfig.adPlatform.Equals(TaurusXAdsAdapter.PLATFORM, StringComparison.OrdinalIgnoreCase))
            DataAnalysisMgr.S.CustomValueEvent(eventID, impressionValue, label: null, new Dictionary<string, string>(m_AfDataDic));
    }

    private void ResetAdState(int tick)
    {
        m_ResetTimer = Timer.NONE;
        if (m_AdState == AdState.Failed)
            m_AdState = AdState.NONE;
        m_AdInterface.PreLoadAd();
    }
}
