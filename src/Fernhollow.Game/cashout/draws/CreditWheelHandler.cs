namespace Kavrin;

/// <summary>Claims a prize of the cash-out wheel from the server.</summary>
public sealed class CreditWheelHandler
{
    public void Handle(int amount, params object[] args) =>
        CreditServerMgr.S.MissionSubmit(CreditDefine.MISSION_DAILY_SPIN, amount, 0, 1, showDouble: false, openRewardPanel: true);
}
