namespace Torvane.Game;

/// <summary>Places the player in a coin range, which picks the slot set-up and the bonus rules.</summary>
public static class GetCoinHelper
{
    /// <summary>The position of the first range whose bounds lie above both balances, or else of the last.</summary>
    public static int GetRangeID()
    {
        float cash = BonusMgr.S.GetCurFakeCashValue();
        int coins = BonusMgr.S.GetCurCoinValue();
        var ranges = TDCoinLevelTable.dataList;
        for (int i = 0; i < ranges.Count; i++)
        {
            if (cash < Helper.String2Float(ranges[i].moneyMax) && coins < ranges[i].goldMax)
                return i;
        }

        return ranges.Count - 1;
    }
}
