/*
 * Plays the red packet panel as a player would, from opening it with a reward strategy to its
 * effect on cash, events, level progress and the wallet. Most tests go through Open, which waits
 * for the panel, then click Collect or Close and let the game settle; one wins a real level to
 * reach the packet. PlayerInfoMgr.data holds the cash in hundredths, capped at MAX_CASH, so
 * starting balances are set before the panel opens.
 */
namespace Fernhollow.Game.Tests;

public sealed class RedPacketTests : IDisposable
{
    private const string Collect = "Pocket/CollectButton";
    private const string Close = "RewardCashPanel/Background/CloseButton";
    private const string WalletBalance = "Purse/Balance";

    private readonly TestGame m_Game = TestGame.Booted();

    private static PlayerInfoData Player => PlayerInfoMgr.data;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The gain shown is what still fits under the cap: from 9950 a packet of 500 adds 49, shown as
    /// 0.49, and a full purse gains 0.00.
    /// </summary>
    [Theory]
    [InlineData(Collect, 100, 250, "1", "2.50", 350)]
    [InlineData(Close, 5, 5, "0.05", "0.05", 10)]
    [InlineData(Close, 9950, 500, "99.5", "0.49", 9999)]
    [InlineData(Collect, 9999, 500, "99.99", "0.00", 9999)]
    public void EitherButtonPaysOnceAndPassesOneLevel(string button, int cash, int amount, string before, string gain, int after)
    {
        Player.CashCount = cash;
        var passes = new List<object[]>();
        int closes = 0;
        EventSystem.S.Register(EventID.OnCloseLevelPassRedpacket, (_, args) => passes.Add(args));
        Open(new RewardStrategy_LevelPass(amount, "m"), () => { closes++; });

        Assert.StartsWith($"{before}<", m_Game.Find("Pocket/Balance").GetInChildren<Text>()!.Value);
        Assert.StartsWith($"+ {gain} ", m_Game.Find("Slip/Amount").Require<Text>().Value);
        Assert.True(m_Game.Shows(TDLanguageTable.Get("PlayMoneyNote")));
        m_Game.Click(button);
        m_Game.UntilGone(Collect);

        // The event carries the packet's full amount, even where the cap let less of it through.
        Assert.Equal([amount], Assert.Single(passes));
        Assert.Equal((after, 1), (Player.CashCount, closes));
    }

    [Theory]
    [InlineData(Collect, Define.LEVELGIFT_AD_WATCHED)]
    [InlineData(Close, Define.LEVELGIFT_AD_CLOSED)]
    public void TheButtonIsReportedOnceThePanelHasClosed(string button, string report)
    {
        // The analytics events are captured inside the close callback, which shows that the
        // button's report isn't sent until that callback has run.
        List<string>? toldWhenClosed = null;
        Open(new RewardStrategy_LevelPass(250, "m"), () => toldWhenClosed = m_Game.EventsIn("appsflyer"));

        m_Game.Click(button);
        m_Game.Settle();

        Assert.DoesNotContain(report, toldWhenClosed!);
        Assert.Single(m_Game.EventsIn("appsflyer"), report);
    }

    [Fact]
    public void TheHelpButtonLeadsNowhereAndIsNotShown()
    {
        // The panel's wiring, checked as it is built, holds the button; a press of it would have nothing to open.
        Open(new RewardStrategy_LevelPass(250, "m"));

        Assert.True(m_Game.IsActive(Close));
        Assert.False(m_Game.IsActive("RewardCashPanel/Background/HelpButton"));
    }

    /// <summary>
    /// With a full wallet of 9999 no packet appears, so the null row clicks nothing and the next
    /// level has to follow by itself.
    /// </summary>
    [Theory]
    [InlineData(Collect, 0)]
    [InlineData(Close, 0)]
    [InlineData(Close, 9998)]
    [InlineData(null, 9999)]
    public void AWinLeadsThroughItsPacketToExactlyTheNextLevel(string? button, int cash)
    {
        Player.CashCount = cash;
        // A goal of one point within a limit of one makes the first tap win.
        var level = BoardDrawing.ToLevel("RRB/GBY");
        (level.id, level.limit, level.goals) = (1, 1, [new ReachScoreGoal { score = 1 }]);
        level.availableColors = [.. Enum.GetValues<ColorBlockType>()];
        m_Game.StartLevel(1, level);
        var won = m_Game.Scene;
        m_Game.Tap(0);
        m_Game.Until(() => m_Game.CanClick("NextButton"));
        m_Game.Click("NextButton");

        if (button != null)
        {
            m_Game.Settle();
            m_Game.Click(button);
        }

        // Waiting for the won scene to go away leaves time for a second, unwanted advance, which
        // would make the level numbers 3.
        m_Game.Until(() => !won.IsAlive());
        Assert.Equal((2, 2), (PuzzleGameManager.instance.lastSelectedLevel, LevelRecords.NextLevel));
        Assert.InRange(Player.CashCount, Math.Min(cash + 1, PlayerInfoData.MAX_CASH), PlayerInfoData.MAX_CASH);
        Assert.False(m_Game.IsActive(Collect));
    }

    [Fact]
    public void AFoundPacketOpensTheWalletWhichNeverPaysOut()
    {
        int resets = 0;
        EventSystem.S.Register(EventID.LevelSceneBtnReset, (_, _) => resets++);
        Open(new RewardStrategy_Bobble(250, "m"));
        m_Game.Click(Close);
        m_Game.Settle();
        Assert.Contains("2.50", m_Game.TextOf(WalletBalance));

        // Adding 20000 runs into the cap, so the wallet shows 99.99.
        Player.AddCashCount(20000);
        m_Game.Click("CashOut/Button");
        m_Game.Click("Exchange/Button");
        m_Game.Until(() => m_Game.Shows("Kamu perlu Rp 100"));
        Assert.Contains("99.99", m_Game.TextOf(WalletBalance));
        Assert.False(m_Game.IsActive("TestAddCash"));

        m_Game.Press(Key.Escape);
        m_Game.Settle();
        Assert.Null(UIMgr.S.FindPanel(UIID.RedeemPanel));
        // The cash is still 9999 after both wallet buttons were pressed, and the level's buttons
        // were reset once over the whole visit.
        Assert.Equal((9999, 1), (Player.CashCount, resets));
    }

    private void Open(RewardStrategy strategy, Action? onClosed = null)
    {
        UIMgr.S.OpenTopPanel(UIID.RewardCashPanel, null, strategy, onClosed!);
        // The panel needs time to open before a test reads its texts or clicks its buttons.
        m_Game.Wait(1.2);
    }
}
