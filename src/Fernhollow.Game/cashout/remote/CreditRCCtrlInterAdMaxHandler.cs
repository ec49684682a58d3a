namespace Kavrin;

/// <summary>The most interstitials that a player is shown.</summary>
public sealed class CreditRCCtrlInterAdMaxHandler : CreditRCHandler
{
    public int InterAdMax { get; private set; } = 99999999;

    public override void Init(string channelId) => FetchParams(channelId);

    public void FetchParams(string channelId) => Fetch("ctrl_interAd_max", channelId, value => InterAdMax = int.Parse(value));
}
