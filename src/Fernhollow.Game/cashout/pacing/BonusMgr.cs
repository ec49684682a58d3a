namespace Torvane.Game;

/// <summary>The rules of bonus amounts by coin range. The running game reads only its two balances.</summary>
public sealed partial class BonusMgr : TSingleton<BonusMgr>
{
    private const float CASH_STEPS_PER_UNIT = 1000;
    private const float LEAST_BONUS = 0.001f;

    private float m_Rate = 0.5f;

    /// <summary>The rules last looked up for the player's coin range; null before the first look-up.</summary>
    public TDReward? m_CurBonusLevelConf { get; private set; }

    /// <summary>The rules of the player's coin range, looked up afresh as the balances change.</summary>
    private TDReward Rules => m_CurBonusLevelConf =
        TDRewardTable.GetData(GetCoinHelper.GetRangeID()) ?? throw new InvalidDataException("The coin range has no Reward row.");

    /// <summary>The player's cash in whole units.</summary>
    public float GetCurFakeCashValue() => PlayerInfoMgr.data.CashCount / 100f;

    public int GetCurCoinValue() => PlayerInfoMgr.data.CoinCount;

    public int GetLevelId() => GetCoinHelper.GetRangeID();

    /// <summary>Draws between cash and coins.</summary>
    public BonusType GetBonusTypeByWeight()
    {
        var rules = Rules;
        int drawn = RandomHelper.Range(0, rules.fakeCashRate + rules.coinRate);
        return drawn < rules.fakeCashRate ? BonusType.FakeCash : BonusType.Coin;
    }

    public float GetSingleMinRewardValue(BonusType bt) =>
        bt == BonusType.FakeCash ? Helper.String2Float(Rules.singleFakeRewardMin) : Rules.coinMin;

    public float GetSingleMaxRewardValue(BonusType bt) =>
        bt == BonusType.FakeCash ? Helper.String2Float(Rules.singleFakeRewardMax) : Rules.coinMax;

    /// <summary>Draws an amount: whole coins, or thousandths of anything else.</summary>
    public float GetBonusValue(BonusType bt)
    {
        float steps = bt == BonusType.Coin ? 1 : CASH_STEPS_PER_UNIT;
        return RandomHelper.Range((int)(GetSingleMinRewardValue(bt) * steps), (int)(GetSingleMaxRewardValue(bt) * steps)) / steps;
    }

    public float GetRandomBonusValue(BonusType bt) => Math.Max(LEAST_BONUS, GetBonusValue(bt) * m_Rate);

    public float GetLevelCompleteBonusValue(BonusType bt) => Math.Max(LEAST_BONUS, GetBonusValue(bt));
}
