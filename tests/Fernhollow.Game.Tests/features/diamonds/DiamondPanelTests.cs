/*
 * Follows the diamond button to the panel, on to the withdrawal and back to the lobby, closing the
 * panels in reverse order.
 */
namespace Fernhollow.Game.Tests;

public sealed class DiamondPanelTests
{
    [Fact]
    public void TheDiamondButtonShowsTheBarAndLeadsToTheWallet()
    {
        using var game = TestGame.Booted(allFeatures: true);
        PlayerInfoMgr.AddDiamondProgress(10500);

        game.Click("BtnDiamond");
        game.Settle();
        // Progress counts in hundredths of a percent, so 10500 reads 105.00%, while the bar stops
        // at full.
        Assert.Equal("105.00%", game.TextOf("DiamondPanel/Background/Progress/Slider/Text"));
        Assert.Equal(1, game.Find("DiamondPanel/Background/Progress/Slider/Fill").Require<Image>().FillAmount);
        // Rows follow the day of the month, with day 1 in row 0.
        Assert.Equal("$ " + TDDividendTable.dataList[Clock.Now.Day - 1].dividend[..6], game.TextOf("Vault/Value"));

        game.Click("WithdrawButton");
        game.Settle();
        Assert.True(game.IsActive("RedeemPanel"));
        game.Click("RedeemPanel/Background/CloseButton");
        game.Settle();
        game.Click("DiamondPanel/Background/CloseButton");
        game.Settle();
        Assert.True(game.CanClick("BtnDiamond"));
    }
}
