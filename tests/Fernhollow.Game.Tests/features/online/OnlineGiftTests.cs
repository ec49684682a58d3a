/*
 * Plays the gift boxes and their reward popups in a booted game. Time is passed with Wait, or a
 * countdown is set directly, and the captions, the bar and the saved data are then compared. Only
 * one box counts down at a time, and the next starts when it has run out. The last tests open the
 * reward popups without a box, to check that each pays its own amount once.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The gift boxes, reached from the lobby. The shipped boxes open after 60, 180, 300, 600 and 1200 seconds.</summary>
public sealed class OnlineGiftTests
{
    private const int FirstBoxCoins = 6000;

    /// <summary>
    /// Asked for anew at each use, so that after a restart the tests read the restarted game's
    /// data.
    /// </summary>
    private static OnlineRewardData Boxes => OnlineDataMgr.GetRewardData();

    [Fact]
    public void ABoxOpensAfterItsMinuteAndPaysItsCoinsOnceWhenThePopupCloses()
    {
        using var game = TestGame.Booted(allFeatures: true);
        game.Wait(61);
        game.Go("BtnOnline");
        // The second box starts its 180 seconds only when the first is done, so about a second
        // later it shows 02:5 and a digit that is left out because it depends on the exact frame.
        Assert.Equal(("Claim", "02:5"), (game.TextOf("Box0/Caption"), game.TextOf("Box1/Caption")[..4]));
        // One open box of five fills a fifth of the bar.
        Assert.Equal(0.2f, game.Find("Gifts/Progress/Fill").Require<Image>().FillAmount);

        Assert.False(game.CanClick("BtnLevel"));
        int coins = PlayerInfoMgr.data.CoinCount;
        game.DoubleClick("Box0");
        game.Settle();
        // The popup is open but nothing is paid yet. The coins come when it closes, and the double
        // click must not bring them twice.
        Assert.Equal(coins, PlayerInfoMgr.data.CoinCount);
        game.Go("OkButton");

        Assert.Equal(coins + FirstBoxCoins, PlayerInfoMgr.data.CoinCount);
        Assert.Equal("Claimed", game.TextOf("Box0/Caption"));
        Assert.False(game.Find("Box0").Require<Button>().Interactable);
        game.Go("OnlinePanel/Background/CloseButton");
        Assert.Null(UIMgr.S.FindPanel(OnlineUIID.MainPanel));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(365)] // the same day of the year, a year on
    public void ACountdownResumesWhereItWasSavedAndANewDayFillsEveryBox(int daysClosed)
    {
        using var game = TestGame.Booted(allFeatures: true);
        game.Wait(10);
        game.Restart();
        game.UntilLobby();
        Assert.Equal(51, Boxes.GetOnlineRewardData(0).m_SurplusCD);

        // More than the 51 seconds that were left, so the first box reaches 0 and the countdown
        // moves on to box 1.
        game.Wait(53);
        Assert.Equal(0, Boxes.GetOnlineRewardData(0).m_SurplusCD);
        Assert.Equal(1, Boxes.GetCDIndex());
        Boxes.SetGetReward(0);
        OnlineDataMgr.GetSignInData().SignSuccess(true);

        // A restart on the same day must keep both the claimed box and the sign-in; only the
        // restart after it crosses into another day.
        game.Restart();
        game.UntilLobby();
        Assert.True(Boxes.GetOnlineRewardData(0).m_IsGetReward);
        Assert.True(OnlineDataMgr.GetSignInData().m_IsSignInToday);

        game.Restart(closedFor: TimeSpan.FromDays(daysClosed));
        game.UntilLobby();
        Assert.Equal((false, 60), (Boxes.GetOnlineRewardData(0).m_IsGetReward, Boxes.GetOnlineRewardData(0).m_SurplusCD));
        Assert.False(OnlineDataMgr.GetSignInData().m_IsSignInToday);
    }

    /// <summary>
    /// Halves go to the even number: 150 seconds are 2.5 minutes and show 2m, while 210 are 3.5 and
    /// show 4m.
    /// </summary>
    [Theory]
    [InlineData(125, "2m")]
    [InlineData(150, "2m")]
    [InlineData(210, "4m")]
    public void ABoxThatIsNotCountingShowsItsMinutesRoundedToEven(int seconds, string shown)
    {
        using var game = TestGame.Booted(allFeatures: true);
        game.Go("BtnOnline");
        Boxes.GetOnlineRewardData(3).SetSurplusCD(seconds);
        // The panel is already open, so it has to be told to draw the caption again.
        OnlineEvent.S.Send(OnlineEventId.RefreshShow);
        Assert.Equal(shown, game.TextOf("Box3/Caption"));
    }

    [Fact]
    public void WhenEveryBoxHasRunDownTheBarIsFullAndNothingCounts()
    {
        using var game = TestGame.Booted(allFeatures: true);
        foreach (var row in TDOnlineRewardTable.dataList)
            Boxes.GetOnlineRewardData(row.id).SetSurplusCD(0);
        game.Wait(61);
        game.Go("BtnOnline");

        // An index of -1 means that no box is counting down.
        Assert.Equal(-1, Boxes.GetCDIndex());
        Assert.Equal(1f, game.Find("Gifts/Progress/Fill").Require<Image>().FillAmount);
        Assert.All(Enumerable.Range(0, 5), box => Assert.Equal("Claim", game.TextOf($"Box{box}/Caption")));
    }

    [Fact]
    public void TheRedPacketBoxOpensARedPacketOfTheCurrentBracket()
    {
        using var game = TestGame.Booted(allFeatures: true);
        Boxes.CancleCD();
        Boxes.GetOnlineRewardData(2).SetSurplusCD(0);
        game.Go("BtnOnline");
        game.Go("Box2");

        // Opening the red packet already marks the box as claimed; the packet itself need not be
        // closed first.
        Assert.True(Boxes.GetOnlineRewardData(2).m_IsGetReward);
        Assert.NotNull(UIMgr.S.FindPanel(UIID.RewardCashPanel));
    }

    [Theory]
    [InlineData(eOnlineRewardItem.Prop_Bomb, "OkButton", BoosterType.Dynamite)]
    [InlineData(eOnlineRewardItem.Prop_Colours, "CloseButton", BoosterType.ColorBomb)]
    [InlineData(eOnlineRewardItem.Coin, "back", BoosterType.HorizontalBomb)]
    public void ABoosterPopupAddsItsBoosterOnceHoweverItIsLeft(eOnlineRewardItem item, string exit, BoosterType booster)
    {
        using var game = TestGame.Booted();
        int dailyOnline = 0;
        // Counts only messages whose single argument is the int 4.
        EventSystem.S.Register(TaskEventId.DailyTimesAdd, (_, args) => dailyOnline += args is [4] ? 1 : 0);
        UIMgr.S.OpenTopPanel(OnlineUIID.RewardPropPanel, null, item, 2);
        game.Settle();

        if (exit == "back")
            game.Press(Key.Escape);
        else
            game.DoubleClick(exit);
        game.Settle();

        // The popup was opened with an amount of 2, so a double click that paid twice would leave
        // 4.
        Assert.Equal((2, 1), (OwnedBoosters.Count(booster), dailyOnline));
        Assert.Null(UIMgr.S.FindPanel(OnlineUIID.RewardPropPanel));
    }

    [Fact]
    public void CoinPopupsOpenedTogetherEachPayTheirOwnAmount()
    {
        using var game = TestGame.Booted();
        int coins = PlayerInfoMgr.data.CoinCount;
        UIMgr.S.OpenTopPanel(OnlineUIID.RewardCoinPanel, null, 100);
        // The panel takes a bare amount or a full OnlineRewardParms. The one opened last lies on
        // top, so x250 is seen and paid first, and x100 appears when it has closed.
        UIMgr.S.OpenTopPanel(OnlineUIID.RewardCoinPanel, null, new OnlineRewardParms(250, "daily_1", "77", "task_get_daily_reward", true));
        game.Settle();
        Assert.True(game.Shows("x250"));

        game.Press(Key.Escape);
        game.Settle();
        Assert.True(game.Shows("x100"));
        game.Go("OkButton");

        Assert.Equal(coins + 350, PlayerInfoMgr.data.CoinCount);
        Assert.Null(UIMgr.S.FindPanel(OnlineUIID.RewardCoinPanel));
    }
}
