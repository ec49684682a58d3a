namespace Kavrin;

/// <summary>The cash balance from which red packets are held back.</summary>
public sealed class CreditRCRedpackLimitCashHandler : CreditRCHandler
{
    public int Cash { get; private set; } = 95;

    public override void Init(string channelId) => FetchParams(channelId);

    public void FetchParams(string channelId) => Fetch("redpack_limit_cash", channelId, value => Cash = int.Parse(value));
}
