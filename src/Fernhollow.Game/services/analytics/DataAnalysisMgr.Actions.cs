/*
 * Gives each player action a method that fixes the event's name and parameter keys, so that
 * callers pass only values. Most of them go through Send, which builds a dictionary for
 * CustomEventDicWithAppsflyer. Counted actions rely on QuenbyEvtDefine, which holds their
 * intervals and counts: QuenbyEvt_SetPlayerAction sets an interval there, and
 * QuenbyEvt_CountPlayerAction adds to the count and reports when told to.
 */
using static Kavrin.DataAnalysisDefine;

namespace Kavrin;

// Reports of a fixed shape about what the player does.
public sealed partial class DataAnalysisMgr
{
    public void QuenbyEvt_PageView(string id) => Send(W_PAGE_VIEW, ("page", id));

    public void QuenbyEvt_PageItemClick(string id, string description, string adTag) =>
        Send(W_PAGE_CLICK, ("page", id), ("description", description), (AD_SDK_ITEM_ID, adTag));

    public void QuenbyEvt_AdSceneOpen(string adTag) => Send(C_AD_SCENE_OPEN, (AD_SDK_ITEM_ID, adTag));

    public void QuenbyEvt_AdClick(string adTag) => Send(C_AD_CLICK, (AD_SDK_ITEM_ID, adTag));

    public void QuenbyEvt_AdShow(string adTag) => Send(C_AD_SHOW, (AD_SDK_ITEM_ID, adTag));

    /// <summary>
    /// The enum member's name is what gets sent, so renaming a member changes the reported data.
    /// </summary>
    public void QuenbyEvt_StageUnlock(string stageId, QuenbyEvtDefine.StageUnlockType type) =>
        Send(W_STAGE_UNLOCK, (AD_SDK_ITEM_ID, stageId), ("type", type.ToString()));

    public void QuenbyEvt_StageUpdate(string stageId, QuenbyEvtDefine.StageUnlockType type) =>
        Send(W_STAGE_UPDATE, (AD_SDK_ITEM_ID, stageId), ("type", type.ToString()));

    public void QuenbyEvt_StageFinish(string stageId, string finishType) =>
        Send(C_STAGE_FINISH, (AD_SDK_ITEM_ID, stageId), ("type", finishType));

    public void QuenbyEvt_AcquireToken(string tokenType, string amountStr, string src) =>
        Send(W_TOKEN_ACQUIRE, ("item_type", tokenType), ("value", amountStr), ("source", src));

    public void QuenbyEvt_PlaySmallGame(string type) => Send(W_SMALL_GAME, ("item_type", type));

    public void QuenbyEvt_UseTool(string type) => Send(W_TOOL_USED, ("item_type", type));

    public void QuenbyEvt_UpdateTool(string type, string levelStr) => Send(W_TOOL_UPDATE, ("item_type", type), ("value", levelStr));

    /// <summary>
    /// The day travels as the label of a plain CustomEvent, not as a parameter through Send.
    /// </summary>
    public void QuenbyEvt_CheckIn(string day) => CustomEvent(W_CHECK_IN, day);

    public void QuenbyEvt_SetPlayerAction(string type, int reportInterval, bool cleanCount = false) =>
        QuenbyEvtDefine.SetPlayerActionInterval(type, reportInterval, cleanCount);

    /// <summary>Counts an action, and reports it each time its interval is reached.</summary>
    public void QuenbyEvt_CountPlayerAction(string type, int count = 1)
    {
        // The value sent is the interval, not the count passed in: with an interval of 10, a
        // report says 10 even if this call added 3.
        if (QuenbyEvtDefine.AddPlayerActionCount(type, count))
            Send(C_PLAYER_ACTION, ("type", type), ("value", QuenbyEvtDefine.GetActionIntervalFromType(type).ToString()));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so the keys of one event must differ.
    /// </summary>
    private void Send(string eventID, params (string Key, string Value)[] parameters) =>
        CustomEventDicWithAppsflyer(eventID, parameters.ToDictionary());
}
