/*
 * Turns the outcome of a submitted mission into something the player sees. A refusal or timeout
 * becomes a message, while a verified mission opens a bonus panel, opens a property panel or
 * floats a short text, depending on its id. Ids are mostly matched by substring, so staged ids
 * such as "stage2_" plus the plain id still match.
 */
using static Kavrin.CreditDefine;
using static Kavrin.CreditHttpPortData;

namespace Kavrin;

public sealed partial class CreditTaskMgr
{
    private const int CODE_GLOBAL_COUNT = -7;
    private const int CODE_DAILY_COUNT = -8;
    private const int CODE_BONUS_MAX = -12;
    private const int OFFERED_MULTIPLE = 2;

    /// <summary>Explains a refused mission, where the code has a meaning for that mission.</summary>
    public void HandleMissionFailed(int code, string missionId)
    {
        // A code counts only together with its mission: -8 for an egg mission gives the
        // daily-count message, but -8 for a sign-in mission gives null, and nothing is shown.
        string? message = code switch
        {
            CODE_BONUS_MAX => CODE_MISSION_BONUS_MAX,
            CODE_DAILY_COUNT when missionId == MISSION_DAILY_POPCOIN || IsEgg(missionId) || IsDropCoin(missionId) =>
                CODE_MISSION_DAILY_COUNT,
            CODE_GLOBAL_COUNT when IsSignAchievement(missionId) => CODE_MISSION_GLOBAL_COUNT,
            _ => null,
        };
        if (message != null)
            CreditServerMgr.ShowMessage(message);
    }

    private static void OnCreditTimeout(int key, params object[] args)
    {
        if (args is { Length: > 0 })
            CreditServerMgr.ShowMessage(CODE_MISSION_REQUEST_TIMEOUT);
    }

    private static void OnCreditMissionVerified(int key, params object[] args)
    {
        // A reply without a record or mission id fails the pattern and is ignored.
        if (args is not [Mission_Submit.SubData { record: { mission_id: { } mission } record, coin_delta: var coins }, ..])
            return;
        // The coin test applies to both ids; here they must match exactly.
        if (mission is MISSION_DAILY_DROPCOIN or MISSION_EGG && coins < 1)
            return;

        // The first match wins, so this test takes an id before the egg and drop-coin tests can.
        // The last argument is true only when the event's second argument is the boolean true.
        if (mission.Contains("day") && mission.Contains("_single"))
            UIMgr.S.OpenTopPanel(UIID.GetBonusPanel, null, coins, mission, record.id, args is [_, true, ..]);
        else if (mission == MISSION_DAILY_POPCOIN)
            FloatMessage.S.ShowMsg($"Coin+{coins}");
        else if (mission == MISSION_JACKPOT_COINBAG || IsEgg(mission))
            UIMgr.S.OpenTopPanel(CreditUI.GetPropertyPanel, null, PropertyType.Coin, coins);
        else if (IsDropCoin(mission))
            UIMgr.S.OpenTopPanel(CreditUI.GetPropertyPanel, null, PropertyType.Coin, coins, OFFERED_MULTIPLE, mission, record.id);
    }

    private static bool IsEgg(string missionId) => missionId.Contains(MISSION_EGG) && !missionId.Contains(MISSION_TYPE_DAILY);

    private static bool IsDropCoin(string missionId) => missionId.Contains(MISSION_DAILY_DROPCOIN);

    /// <summary>
    /// The id must also have a row in the achievement table, so ordinary sign-in missions get no
    /// global-count message.
    /// </summary>
    private static bool IsSignAchievement(string missionId) =>
        missionId.Contains(MISSION_SIGN) && TDCreditAchievementTable.GetAchievementConf(missionId) != null;
}
