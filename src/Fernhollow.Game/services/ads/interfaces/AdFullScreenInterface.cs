namespace Kavrin;

/// <summary>An interface that keeps itself loaded through one waterfall for each network.</summary>
public class AdFullScreenInterface : AdInterface
{
    private AdWaterfall?[] m_AdWaterfalls = [];

    /// <summary>Shows the best unit that is ready; false when none shows or an ad is up already.</summary>
    public override bool ShowAd(string? rewardID)
    {
        if (m_IsShowing)
            return false;
        this.rewardID = rewardID;
        m_HasReward = false;
        m_IsShowing = m_AdHandler.Exists(static unit => unit.isAdReady && unit.ShowAd());
        if (m_IsShowing)
            CheckAdState();
        return m_IsShowing;
    }

    public override void PreLoadAd()
    {
        foreach (var waterfall in m_AdWaterfalls)
            waterfall?.PreLoadAd();
    }

    public override void OnAdLoad(TDAdConfig config)
    {
        base.OnAdLoad(config);
        CheckAdState();
    }

    /// <summary>How many units of any network are loaded at this eCPM or above.</summary>
    public int CalcualteHandlerSortInLoadedAd(int ecpm)
    {
        var count = 0;
        foreach (var unit in m_AdHandler)
        {
            if (unit.ecpm >= ecpm && unit.adState == AdState.Loaded)
                count++;
        }

        return count;
    }

    protected override void BeforeAdHandlerInit()
    {
        if (m_AdWaterfalls.Length == 0)
            m_AdWaterfalls = new AdWaterfall?[AdsMgr.S.platformCount];
    }

    protected override void ProcessNewAdHandler(AdHandler handler)
    {
        var index = handler.adAdapter.platformIndex;
        if (index < 0 || index >= m_AdWaterfalls.Length)
        {
            Log.e("AD-Invalid AdWaterfall Index");
            Log.e("AD-Not Find Waterfall For handler");
            return;
        }

        (m_AdWaterfalls[index] ??= new AdWaterfall(handler.adAdapter, this)).Add(handler);
    }

    protected override void AfterAdHandlerInit()
    {
        foreach (var waterfall in m_AdWaterfalls)
            waterfall?.Sort();
    }
}
