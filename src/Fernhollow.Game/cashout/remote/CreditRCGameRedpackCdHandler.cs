namespace Kavrin;

/// <summary>The cool-down between red packets on the board; -1 when none is set.</summary>
public sealed class CreditRCGameRedpackCdHandler : CreditRCHandler
{
    public int Cd { get; private set; } = -1;

    public override void Init(string channelId) => FetchParams(channelId);

    public void FetchParams(string channelId) => Fetch("redpack_cd", channelId, value =>
    {
        Cd = int.Parse(value);
        EventSystem.S.Send(CreditEventID.OnCreditRemoteConfFetched_GameRedPackCd);
    });
}
