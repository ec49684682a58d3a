namespace Torvane.Game;

/// <summary>Rewarded ads that also count towards the diamonds and the tasks.</summary>
public static class GameExtension
{
    /// <summary>Calls back, with whether the ad was clicked, only when it was watched to its reward.</summary>
    public static void PlayAd(
        string tag, Action<bool>? callBack, string inter = AdHelper.REWARD_INTERFACE, string pId = AdHelper.REWARD_PLACEMENT) =>
        CustomExtensions.PlayAd(tag, callBack + CountWatchedAd, inter, pId);

    private static void CountWatchedAd(bool clicked)
    {
        DiamondMgr.S.AddRewardVideo();
        EventSystem.S.Send(TaskEventId.DailyTimesAdd, (int)ETaskDailyType.Ads);
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.WatchIncentiveAds, 1);
    }
}
