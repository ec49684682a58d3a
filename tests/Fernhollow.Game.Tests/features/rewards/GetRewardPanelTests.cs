/*
 * Opens the reward popup directly with a prize, presses one of its buttons and checks what reaches
 * the player's balances. Open passes the prize and amount, Claim presses the button and plays the
 * ad if the case has one, and the balance is read after that. xUnit builds a new instance for each
 * case, so each starts with a freshly booted game.
 */
namespace Fernhollow.Game.Tests;

public sealed class GetRewardPanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Amounts are hundredths: 150 shows as 1.50 and doubles to 300, while 9000 doubled would be
    /// 18000 and stops at 9999.
    /// </summary>
    [Theory]
    [InlineData("ClaimButton", null, 150, 150)]
    [InlineData("DoubleButton", true, 150, 300)]
    [InlineData("DoubleButton", false, 150, 0)]
    [InlineData("CloseButton", null, 150, 0)]
    [InlineData("DoubleButton", true, 9000, 9999)]
    public void ACashPrizeIsPaidOnceFreeOrDoubledAndNothingForAnAdClosedEarly(
        string button, bool? adToTheEnd, int amount, int cashAfter)
    {
        _game.UntilAdReady();
        Open(new CashType(true), amount, true);
        Assert.Equal($"+ {amount / 100m:f2}", _game.TextOf("GetRewardPanel/Background/Banner/Amount"));

        Claim(button, adToTheEnd);

        Assert.Equal(cashAfter, PlayerInfoMgr.data.CashCount);
        // A null, for no ad, does not equal false, so the popup is expected to stay open after an
        // ad closed early and in no other case.
        Assert.Equal(adToTheEnd == false, _game.IsActive("GetRewardPanel"));
    }

    [Theory]
    [InlineData("ClaimButton", null)]
    [InlineData("DoubleButton", true)]
    public void APiecePrizeUnlocksOnePieceWhicheverTheButton(string button, bool? adToTheEnd)
    {
        _game.UntilAdReady();
        Open(new PuzzleType(true), 1);

        Claim(button, adToTheEnd);

        Assert.Equal(1, PlayerInfoMgr.data.puzzleData.currentPictureData().partCount);
    }

    [Fact]
    public void ADiamondPrizeIsCountedInDiamonds()
    {
        int before = PlayerInfoMgr.data.DiamondCount;
        Open(new DiamondType(false), 5);

        Claim("ClaimButton", null);

        Assert.Equal(before + 5, PlayerInfoMgr.data.DiamondCount);
        Assert.Equal(0, PlayerInfoMgr.data.CashCount);
    }

    private void Open(params object[] args)
    {
        UIMgr.S.OpenTopPanel(UIID.GetRewardPanel, null, args);
        _game.Settle();
    }

    private void Claim(string button, bool? adToTheEnd)
    {
        // The second press of the double click must not pay again.
        _game.DoubleClick($"GetRewardPanel/Background/{button}");
        if (adToTheEnd is { } toTheEnd)
            _game.WatchAd(toTheEnd);
        _game.Wait(1);
    }
}
