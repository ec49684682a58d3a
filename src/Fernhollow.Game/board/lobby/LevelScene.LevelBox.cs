/*
 * Hands out the lobby's level boxes one at a time, in table order. The player's count of claimed
 * boxes is the index of the next row, so it picks the reward and also sets the label. A click
 * finds that row, ClaimLevelReward checks the level reached and advances the count, and Pay turns
 * a weighted roll into one reward.
 */
namespace Marrowby.Game.Common;

public sealed partial class LevelScene
{
    Text m_LevelRewardTxt = null!;

    /// <summary>The next level box, or null when all have been claimed.</summary>
    public static TDLevelReward? GetTDLevelReward() =>
        TDLevelRewardTable.dataList.ElementAtOrDefault(PlayerInfoMgr.data.LevelRewardCount);

    public void OnLevelRewardClick()
    {
        if (GetTDLevelReward() is not { } row)
        {
            FloatMessage.S.ShowMsg("Hadiah sudah diklaim");
            return;
        }

        ClaimLevelReward(row);
        ShowLevelBox();
        DataAnalysisMgr.S.CustomEventWithAppsflyer(Define.LEVELBOX_TAP);
    }

    public void ClaimLevelReward(TDLevelReward row)
    {
        // Compares with the highest unlocked level, not the last one won: a row for level 10 with
        // 8 unlocked leaves 2 to go, and it opens once level 10 is unlocked.
        int levelsToGo = row.level - Preferences.GetInt(LevelRecords.NextLevelKey);
        if (levelsToGo > 0)
        {
            FloatMessage.S.ShowMsg($"Perlu melewati {levelsToGo} level");
            return;
        }

        // From here GetTDLevelReward returns the following row, so the payout uses the row passed
        // in.
        PlayerInfoMgr.data.AddLevelRewardCount(1);
        Pay(row, roll: RandomHelper.Range(0, row.toatlWeight));
    }

    /// <summary>Gives a booster for nothing, so no button of the lobby calls it directly.</summary>
    public void OpenRewardPanel() => UIMgr.S.OpenTopPanel(UIID.RewardItemPanel);

    /// <summary>Gives coins for nothing, so no button of the lobby calls it.</summary>
    public void OpenRewardCashPanel() => OpenReward(new CoinType(true), 10);

    static void OpenReward(params object[] kindAndAmount) => UIMgr.S.OpenTopPanel(UIID.GetRewardPanel, null, kindAndAmount);

    void Pay(TDLevelReward row, int roll)
    {
        // Running sums split the roll into bands: weights 10, 20, 30 and 40 give bounds 10, 30, 60
        // and 100, so a roll of 35 pays cash. A roll past the last bound opens the item panel.
        int coinsBelow = row.coinWeight;
        int diamondsBelow = coinsBelow + row.diamondWeight;
        int cashBelow = diamondsBelow + row.fakeCashWeight;
        int piecesBelow = cashBelow + row.puzzleWeight;
        // At the cash cap the roll no longer matters: the diamond branch takes every case.
        bool isCashCapped = PlayerInfoMgr.data.CashCount >= PlayerInfoData.MAX_CASH;

        if (!isCashCapped && roll < coinsBelow)
        {
            OpenReward(new CoinType(true), row.coin);
        }
        else if (isCashCapped || roll < diamondsBelow)
        {
            OpenReward(new DiamondType(true), row.diamondCount);
        }
        else if (roll < cashBelow)
        {
            OpenReward(new CashType(true), row.fakeCash, true);
        }
        else if (roll < piecesBelow)
        {
            OpenReward(new PuzzleType(true), row.puzzleCount);
            FloatMessage.S.ShowMsg($"Dapatkan {row.puzzleCount} potongan puzzle");
        }
        else
        {
            OpenRewardPanel();
            FloatMessage.S.ShowMsg("Ada Peralatan");
        }
    }

    void ShowLevelBox() => m_LevelRewardTxt.Value = $"level {PlayerInfoMgr.data.LevelRewardCount + 1}";
}
