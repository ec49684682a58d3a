namespace Torvane.Game;

/// <summary>Decides what one spin of the slot machine wins, and pays it through the reward popup.</summary>
public sealed class SlotMachineMgr : TSingleton<SlotMachineMgr>
{
    public const int NO_PRIZE = -1;

    /// <summary>The prize that every spin wins, and the kind that every payment takes, once the cash balance is full.</summary>
    public const int FULL_CASH_PRIZE = 3;

    private const int FULL_CASH_TYPE = 2;

    /// <summary>Below this balance a prize may still be paid as a little cash.</summary>
    private const int FAKE_CASH_CEILING = 99;

    private const int PERCENT = 100;

    private TDSlot? m_LastSlotConf;
    private List<TDSlotItems> m_SlotItems = [];

    private static bool IsCashFull => PlayerInfoMgr.data.CashCount >= PlayerInfoData.MAX_CASH;

    /// <summary>The roll that a spin must win before it draws a prize. A player without cash always wins it.</summary>
    public bool IsSucc()
    {
        if (BonusMgr.S.GetCurFakeCashValue() <= 0)
            return true;

        int roll = RandomHelper.Range(0, PERCENT);
        var conf = m_LastSlotConf ?? TDSlotTable.GetSlotByLevel(GetCoinHelper.GetRangeID());
        // Read as written: in floats "0.53" times 100 falls just short of 53 and would lose a point of the rate.
        return roll <= (int)decimal.Truncate(Helper.String2Decimal(conf?.succRate) * PERCENT);
    }

    /// <summary>The losing spins in a row after which the roll is skipped.</summary>
    public int GetSlotBaseTimes() => TDSlotTable.GetData(GetCoinHelper.GetRangeID())?.baseTimes ?? 0;

    /// <summary>A prize of the set-up by weight, leaving out those at their daily limit; <see cref="NO_PRIZE"/> if none is left.</summary>
    public int GetRewardIdByWeight(TDSlot conf)
    {
        if (m_LastSlotConf?.id != conf.id)
        {
            m_LastSlotConf = conf;
            GetSlotItems();
        }

        var slots = PlayerInfoMgr.data.slotData;
        var open = m_SlotItems.Where(item => item.dailyLimit == -1 || slots.GetSlotItemDailyTimes(item.id) < item.dailyLimit).ToList();
        int prize = open.DrawByWeight(item => item.weight)?.id ?? NO_PRIZE;
        return IsCashFull ? FULL_CASH_PRIZE : prize;
    }

    /// <summary>Loads the prizes of the last set-up, in reel order; ids without a row are left out.</summary>
    public void GetSlotItems() =>
        m_SlotItems = [.. (m_LastSlotConf?.lstSlotItemIds ?? []).Select(TDSlotItemsTable.GetData).OfType<TDSlotItems>()];

    /// <summary>Opens the reward popup for a won prize, then calls back at once. Kinds without a payment open nothing.</summary>
    public void HandleReward(int rewardID, Action? OnComplete)
    {
        if (TDSlotItemsTable.GetData(rewardID) is { } prize)
        {
            int type = IsCashFull ? FULL_CASH_TYPE : prize.type;
            if (RewardOf(type, prize) is { } reward)
                UIMgr.S.OpenTopPanel(UIID.GetRewardPanel, null, reward);
        }

        OnComplete?.Invoke();
    }

    public void GetSlotReward(int id, Action? OnComplete)
    {
        if (id != NO_PRIZE)
            HandleReward(id, OnComplete);
    }

    /// <summary>An amount for a prize, weighing coins against a little cash.</summary>
    public float GetRewards(int rewardsID, out BonusType type)
    {
        type = BonusType.FakeCash;
        if (rewardsID < 1 || rewardsID > TDSlotItemsTable.count || TDSlotItemsTable.GetData(rewardsID) is not { type: not 5 } prize)
            return 0;

        int pick = RandomHelper.Range(0, prize.coinWeight + prize.fakeCashWeight);
        if (pick > prize.coinWeight && PlayerInfoMgr.data.CashCount < FAKE_CASH_CEILING)
        {
            const float thousandths = 1000;
            float cash = RandomHelper.Range(
                Helper.String2Float(prize.fakeCashMin) * thousandths, Helper.String2Float(prize.fakeCashMax) * thousandths);
            return MathF.Round(cash / thousandths, 3);
        }

        type = BonusType.Coin;
        return RandomHelper.Range(prize.coinMin, prize.coinMax);
    }

    /// <summary>Whether the slot box's time has come. Nothing sets that time, so it has always come.</summary>
    public bool CheckCanOpenBox()
    {
        long.TryParse(PlayerInfoMgr.data.slotData.slotBoxTimestamp, out long opensAt);
        return long.Parse(CustomExtensions.GetTimeStamp()) >= opensAt;
    }

    /// <summary>The reward popup's arguments for a prize kind: coins, cash shown as such, diamonds or a postcard piece.</summary>
    private static object[]? RewardOf(int type, TDSlotItems prize)
    {
        int amount = RandomHelper.Range(prize.coinMin, prize.coinMax);
        return type switch
        {
            0 => [new CoinType(false), amount],
            1 => [new CashType(false), PlayerInfoMgr.data.CashCount + prize.coinMax > PlayerInfoData.MAX_CASH ? 0 : amount, true],
            2 => [new DiamondType(false), amount],
            3 => [new PuzzleType(false), 1],
            _ => null,
        };
    }
}
