namespace Kavrin;

/// <summary>The server coin balances at which rewards are damped further.</summary>
public sealed class CreditRCCoinDampHandler : CreditRCHandler
{
    private IReadOnlyList<int> m_CachedCoinDamings = CreditDefine.CREDIT_COIN_DAMPINGS;

    /// <summary>How many thresholds, taken in order, the account's coins have reached.</summary>
    public int coinDampingLvl => m_CachedCoinDamings.TakeWhile(threshold => CreditLocalInfoMgr.data.coin >= threshold).Count();

    public override void Init(string channelId) => FetchCoinDampings(channelId);

    public void FetchCoinDampings(string channelId) => Fetch("coin_damp", channelId, value =>
    {
        m_CachedCoinDamings = Helper.String2IntArray(value, SEPARATOR);
        EventSystem.S.Send(CreditEventID.OnCreditRemoteConfFetched_CoinDamp);
    });
}
