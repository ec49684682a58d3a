/*
 * Opens the diamond panel and follows its two ticker lines by their active state and height, to
 * see that they take turns at the centre.
 */
namespace Fernhollow.Game.Tests;

public sealed class WinningTipsTests
{
    [Fact]
    public void TheTickerShowsAWinnerAtOnceAndThenItsTwoLinesTakeTurns()
    {
        using var game = TestGame.Booted(allFeatures: true);
        // The rows before FIRST_SHOWN_ROW are left out, so a text from one of them fails the test
        // unless a later row has the same text.
        var shown = TDDiamondTable.dataList.Skip(WinningTips.FIRST_SHOWN_ROW)
            .Select(row => row.win.Replace("won", "receive dividends")).ToHashSet();
        game.Click("BtnDiamond");
        game.Step(2);
        var tips = game.Find<DiamondPanel>().Owner.GetAllInChildren<WinningTips>().Single();
        var (first, second) = (tips.m_Item[0].Owner, tips.m_Item[1].Owner);
        float centre = tips.m_CenterTrans.LocalPosition.Y;

        game.Wait(1);
        Assert.Equal((true, false, centre), (first.IsActive, second.IsActive, first.LocalPosition.Y));
        Assert.Contains(tips.m_Item[0].TxtDesc.Value, shown);

        game.Wait(2.1);
        Assert.False(second.IsActive);
        // Being active is not enough: the second line must reach the exact centre height, and by
        // then the first must be at the bottom mark.
        game.Until(() => second.IsActive && second.LocalPosition.Y == centre, timeout: 3.5);
        Assert.Contains(tips.m_Item[1].TxtDesc.Value, shown);
        Assert.Equal(tips.m_BottomTrans.LocalPosition.Y, first.LocalPosition.Y);
    }
}
