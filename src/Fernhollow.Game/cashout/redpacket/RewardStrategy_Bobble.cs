namespace Torvane.Game;

/// <summary>A red packet from the board or a gift box, after which the wallet opens.</summary>
public sealed class RewardStrategy_Bobble(int num, string? missionID) : RewardStrategy(num, missionID)
{
    public override void RewardSuccess() => UIMgr.S.OpenTopPanel(UIID.RedeemPanel);
}
