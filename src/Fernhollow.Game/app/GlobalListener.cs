/*
 * Registers two event handlers when GameplayMgr.InitGameplay calls Init; a mission query may set a
 * flag on BounsMgr, while a coin reward is only logged.
 */
namespace Torvane.Game;

/// <summary>The listeners that belong to no scene or panel.</summary>
public class GlobalListener : TMonoSingleton<GlobalListener>
{
    private const string FIRST_RED_PACKET_MISSION = "RandomRedPacket1";

    public void Init()
    {
        EventSystem.S.Register(CreditEventID.OnCreditMissionCompletionQueried, OnMissionQuriedComplete);
        EventSystem.S.Register(EventID.OnOpenCoinRewardPanel, HandleEvent);
        ABTestMgr.S.Init();
    }

    private static void OnMissionQuriedComplete(int key, params object[] args)
    {
        // Extra arguments are tolerated, but a null ID or a count boxed as long fails the match
        // and is ignored.
        if (args is not [string missionID, int count, ..])
        {
            return;
        }

        Log.e($"{missionID}--{count}");
        // A count of 0 sets the flag; 1 leaves it unchanged rather than clearing it.
        if (missionID == FIRST_RED_PACKET_MISSION && count == 0)
        {
            BounsMgr.S.popFirstReward = true;
        }
    }

    private static void HandleEvent(int key, params object[] args)
    {
        if (args is [CreditHttpPortData.MissionResult { coin_delta: > 0 }, ..])
        {
            EngineLog.Error("HandleEvent");
        }
    }
}
