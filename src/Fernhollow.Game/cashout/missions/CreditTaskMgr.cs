/*
 * Collects the server's missions and connects the game to credit events. Init registers the
 * handlers; a fetched list is then filtered, indexed by id and kept as the latest. Sign-in bonuses
 * are copied out only from the second arrival counted by m_FetchCount, so GetSignServerValue gives
 * -1 until then. The other part of the class handles mission results and timeouts.
 */
using static Kavrin.CreditHttpPortData;

namespace Kavrin;

/// <summary>Keeps the server's mission list, and shows the player what became of a submitted mission.</summary>
public sealed partial class CreditTaskMgr : TSingleton<CreditTaskMgr>
{
    private const int REPORTED_LEVEL = 5;

    private readonly Dictionary<string, int> m_DictSignValues = [];
    private readonly Dictionary<string, Get_Mission_Info.SubDataItem> m_DictServerMissions = [];
    private List<Get_Mission_Info.SubDataItem>? m_LatestMissions;
    private int m_FetchCount;

    public CreditGameParamValidator? gameParamValidator { get; private set; }

    public void Init()
    {
        EventSystem.S.Register(CreditEventID.OnCreditMissionInfoFetched, OnCreditMissionInfoFetched);
        EventSystem.S.Register(CreditEventID.OnCreditRemoteConfFetched_CoinDamp, OnCreditRemoteConfFetched_CoinDamp);
        EventSystem.S.Register(CreditEventID.OnCreditMissionVerified, OnCreditMissionVerified);
        EventSystem.S.Register(CreditEventID.OnCreditRequestTimeout, OnCreditTimeout);
        EventSystem.S.Register(CreditEventID.OnCreditTaskTrigger, OnCreditTaskTrigger);
        CustomExtensions.SetAdCommonCallback(OnRewardedAd);
    }

    /// <summary>
    /// A later call replaces the earlier validator; until the first one, the property is null.
    /// </summary>
    public void RegisterValidator(CreditGameParamValidator validator) => gameParamValidator = validator;

    /// <summary>The mission as the server first described it in this run, or null.</summary>
    public Get_Mission_Info.SubDataItem? GetServerMissionInfo(string key) => m_DictServerMissions.GetValueOrDefault(key);

    /// <summary>The server's bonus for a sign-in mission, or -1.</summary>
    public int GetSignServerValue(string key) => m_DictSignValues.GetValueOrDefault(key, -1);

    private void OnCreditMissionInfoFetched(int key, params object[] args)
    {
        if (args is not [Get_Mission_Info.DataReceive { data: { } missions }, ..])
            return;

        // The pattern drops null entries as well as missions without an id, which is what allows
        // the id! uses further down.
        m_LatestMissions = missions.FindAll(mission => mission is { id: not null });
        CacheAllMissionInfo(m_LatestMissions);
        CountArrival();
    }

    /// <summary>
    /// The event's arguments are not read; only its arrival matters.
    /// </summary>
    private void OnCreditRemoteConfFetched_CoinDamp(int key, params object[] args) => CountArrival();

    // Sign-in bonuses wait for both the mission list and the coin damping, whichever comes second.
    private void CountArrival()
    {
        // The first arrival makes the count 1 and stops here. The second makes it 2 and runs the
        // update, as does each later one, provided a mission list is present.
        if (++m_FetchCount > 1 && m_LatestMissions != null)
            UpdateMissionInfo(m_LatestMissions);
    }

    private void CacheAllMissionInfo(List<Get_Mission_Info.SubDataItem> missions) =>
        missions.IndexInto(m_DictServerMissions, mission => mission.id!);

    private void UpdateMissionInfo(List<Get_Mission_Info.SubDataItem> missions)
    {
        foreach (var mission in missions.Where(mission => mission.limit_type == CreditDefine.MISSION_TYPE_GLOBAL))
        {
            // Only missions with a row in the sign-in table count. TryAdd keeps the first bonus
            // stored for an id when the update runs again, and the cast drops any fraction.
            if (TDCreditSignTable.GetConfByServerId(mission.id!) != null)
                m_DictSignValues.TryAdd(mission.id!, (int)mission.bonus);
        }
    }

    /// <summary>
    /// OnCreditTaskTrigger below also hears this event, but returns early because it acts on
    /// CheckMaxLvlUp alone.
    /// </summary>
    private static void OnRewardedAd() => EventSystem.S.Send(CreditEventID.OnCreditTaskTrigger, CreditTaskType.CheckAdShow);

    private void OnCreditTaskTrigger(int key, params object[] args)
    {
        if (m_LatestMissions == null || args is not [var task, ..]
            || $"{task}".GetStringEnum<CreditTaskType>() != CreditTaskType.CheckMaxLvlUp)
            return;
        // Comparing with true makes a missing validator count as no. Nothing here remembers an
        // earlier report, so the validator alone decides how often the event is sent.
        if (gameParamValidator?.IsLevelReportEvt(REPORTED_LEVEL) == true)
            DataAnalysisMgr.S.CustomEvent("unlock_new_lvl_5");
    }
}
