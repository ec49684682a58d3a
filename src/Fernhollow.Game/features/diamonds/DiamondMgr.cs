namespace Torvane.Game;

/// <summary>Diamond progress: it grows with ads and levels and shrinks daily, at rates that depend on the player's coins.</summary>
public sealed class DiamondMgr : TSingleton<DiamondMgr>
{
    /// <summary>The progress that fills the bar.</summary>
    public const int MAX = 10000;

    private const int DIVIDEND_LENGTH = 6;

    public void AddRewardVideo() => AddByBracket(bonus => bonus.rewardVideo);

    public void AddPassLevel() => AddByBracket(bonus => bonus.passLevel);

    public void AddDivdendTask() => AddByBracket(bonus => bonus.divdendTask);

    public void NewDayReduce() => AddByBracket(bonus => bonus.dailyReduce);

    public void AddNum(int num) => PlayerInfoMgr.AddDiamondProgress(num);

    /// <summary>The first bracket that holds the player's coins, or null.</summary>
    public DiamondBonus? PickTargetBonus()
    {
        int coins = PlayerInfoMgr.data.CoinCount;
        return CreditRemoteConfMgr.S.diamondRCHandler.rewardConfigData.lstBonus.Find(bonus => bonus.min <= coins && coins < bonus.max);
    }

    /// <summary>The share of <see cref="MAX"/> reached; it can exceed 1.</summary>
    public float GetProgress() => (float)PlayerInfoMgr.data.diamondProgress / MAX;

    public string GetProgressStr() => (GetProgress() * 100).ToString("N2").PadLeft(5, '0') + "%";

    /// <summary>The dividend of today's day of the month.</summary>
    public string GetDiamondValue() => TDDividendTable.dataList[Clock.Now.Day - 1].dividend[..DIVIDEND_LENGTH];

    private void AddByBracket(Func<DiamondBonus, int> amount)
    {
        if (PickTargetBonus() is { } bonus)
            AddNum(amount(bonus));
    }
}
