/*
 * Brings up the cash-out screens from the lobby. The two pages that show money add the same
 * balance before they open their panel, while the others call the failure handler or place the
 * floating prizes directly.
 */
namespace Fernhollow.Tools;

/// <summary>The red packet, the wallet and the cash-out client's own pieces.</summary>
internal static class CashoutPages
{
    private const int Balance = 2465;

    [GalleryPage("red-packet", GalleryStart.Lobby)]
    private static void RedPacket(HeadlessPlayer game)
    {
        PlayerInfoMgr.data.AddCashCount(Balance);
        UIMgr.S.OpenTopPanel(UIID.RewardCashPanel, null, new RewardStrategy_LevelPass(108, "redpack_2"));
    }

    [GalleryPage("wallet", GalleryStart.Lobby)]
    private static void Wallet(HeadlessPlayer game)
    {
        PlayerInfoMgr.data.AddCashCount(Balance);
        UIMgr.S.OpenTopPanel(UIID.RedeemPanel);
    }

    /// <summary>
    /// Hands the failure straight to its handler, so no mission request has to be made and refused
    /// first.
    /// </summary>
    [GalleryPage("server-message", GalleryStart.Lobby)]
    private static void ServerMessage(HeadlessPlayer game) =>
        CreditTaskMgr.S.HandleMissionFailed(-8, CreditDefine.MISSION_DAILY_POPCOIN);

    [GalleryPage("floating-prizes", GalleryStart.Lobby)]
    private static void FloatingPrizes(HeadlessPlayer game)
    {
        var root = UIMgr.S.uiRoot.panelRoot;
        Templates.Get(GameFlowRedpacket.TEMPLATE).Instantiate(root);
        Templates.Get(CreditPopPrizeItemBase.TEMPLATE).Instantiate(root).Require<CreditPopPrizeItemBase>().Show(30);
        // The prizes get one frame to start before the event goes out, since an event reaches only
        // those already listening.
        game.Step();
        EventSystem.S.Send(EventID.ShowFlowRedpacket);
    }
}
