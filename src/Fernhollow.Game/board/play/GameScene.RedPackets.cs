namespace Marrowby.Game.Common;

// Where the cash rewards reach into the level.
public sealed partial class GameScene
{
    const int BlocksPerRedPacket = 6;
    const float RedPacketDepth = -0.1f;
    const float LeftoverPanelSeconds = 1;

    /// <summary>Now and then puts a red packet in front of a block.</summary>
    public void GenRedpacketBlock(TileEntity blockToRed)
    {
        var pacing = BounsMgr.S;
        if (level.id == 1 || pacing.popFirstReward)
            return;
        if (++pacing.inGameRedpacket % BlocksPerRedPacket == 0 && !pacing.hasGenInGameRedpacket)
            gamePools.GetRedpacketBlock().Owner.Position = new Vector3(blockToRed.Position, RedPacketDepth);
    }

    static void DestroyRedpacketBlock(TileEntity blockToDestroy)
    {
        Log.e("DestroyRedpacketBlock");
        if (BounsMgr.S.CalcRandomRedpacketItem() is { } row)
            UIMgr.S.OpenTopPanel(UIID.RewardCashPanel, null, new RewardStrategy_Bobble(row.GetRandomNum(), row.missionID));
        blockToDestroy.Owner.ReturnToPool();
    }

    /// <summary>The cash reward of a won level has closed, with the granted amount as its argument if it was taken.</summary>
    void OnCloseLevelPassRedpacket(int key, object[] args)
    {
        LevelFlow.StartNextLevel();
        if (args is [var amount, ..] && int.TryParse(amount?.ToString(), out int granted) && granted > 0)
            LevelFlow.OfferInterstitial();
    }

    void DestroyPanel(int key, object[] args) => StartRoutine(DestroyLeftoverPanel());

    IEnumerator DestroyLeftoverPanel()
    {
        yield return Wait.RealSeconds(LeftoverPanelSeconds);
        canvas.Owner.Children.FirstOrDefault(child => child.Name == "Panel" && !currentPanels.Contains(child))?.DestroyNow();
    }
}
