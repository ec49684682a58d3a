/*
 * Shows the gift boxes and the sign-in week early on, partly claimed and finished, and the two
 * reward popups by themselves. The states are reached by letting game time pass or by writing the
 * sign-in and box data. Whatever is written directly is in place before the panel is opened.
 */
namespace Fernhollow.Tools;

/// <summary>The gift boxes, the seven-day sign-in and their reward popups, each in its main states.</summary>
internal static class OnlinePages
{
    [GalleryPage("OnlinePanel", GalleryStart.Lobby, AllFeatures = true)]
    private static void FirstMinute(HeadlessPlayer game)
    {
        // About a third of the first box's minute, so the panel shows a countdown under way.
        game.Wait(21);
        game.Click("BtnOnline");
    }

    [GalleryPage("OnlinePanel-claimable", GalleryStart.Lobby, AllFeatures = true)]
    private static void Claimable(HeadlessPlayer game)
    {
        var signIn = OnlineDataMgr.GetSignInData();
        for (int day = 0; day < 3; day++)
            signIn.SignSuccess(true);
        // Signing marks the day as done, so a new day is needed before the fourth sign-in can be
        // offered.
        signIn.NewDay();

        // The first box opens after a minute, and the second after three more.
        game.Wait(61);
        game.Click("BtnOnline");
        game.Settle();
        game.Click("Box0");
        game.Settle();
        game.Click("OkButton");
        // Three minutes and a second after the first box was taken, the second becomes ready. The
        // wait runs after the claim because its time counts from there.
        game.Wait(181);
    }

    [GalleryPage("OnlinePanel-week-done", GalleryStart.Lobby, AllFeatures = true)]
    private static void WeekDone(HeadlessPlayer game)
    {
        var boxes = OnlineDataMgr.GetRewardData();
        boxes.CancleCD();
        foreach (var row in TDOnlineRewardTable.dataList)
        {
            // Each box is first freed of its waiting time and then marked as taken, so none is
            // left counting down or open to claim.
            boxes.GetOnlineRewardData(row.id).SetSurplusCD(0);
            boxes.GetOnlineRewardData(row.id).SetGetReward();
        }

        // Signs in for each of the DAYS days without calling NewDay between them, which fills the
        // week in one go.
        for (int day = 0; day < OnlineSignInData.DAYS; day++)
            OnlineDataMgr.GetSignInData().SignSuccess(true);
        game.Click("BtnOnline");
    }

    [GalleryPage("RewardCoinPanel", GalleryStart.Lobby)]
    private static void Coins(HeadlessPlayer game) => UIMgr.S.OpenTopPanel(OnlineUIID.RewardCoinPanel, null, 12000);

    [GalleryPage("RewardPropPanel", GalleryStart.Lobby)]
    private static void Booster(HeadlessPlayer game) =>
        UIMgr.S.OpenTopPanel(OnlineUIID.RewardPropPanel, null, eOnlineRewardItem.Prop_Bomb, 1);
}
