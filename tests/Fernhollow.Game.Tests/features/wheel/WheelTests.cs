using System.Globalization;

namespace Fernhollow.Game.Tests;

public sealed class WheelTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted(allFeatures: true);

    public void Dispose() => _game.Dispose();

    private static int Spins => PlayerInfoMgr.data.wheelCount;

    /// <summary>Coins, lives and colour bombs.</summary>
    private static (int, int, int) Wealth => (PlayerInfoMgr.data.CoinCount, LivesSystem.Lives, OwnedBoosters.Count(BoosterType.ColorBomb));

    [Fact]
    public void AFreeSpinStopsOnTheCellUnderThePointerAndPaysItOnce()
    {
        _game.SpendLivesDownTo(0);
        OpenWheel();

        for (int spin = 0; spin < 3; spin++)
        {
            var before = Wealth;
            _game.DoubleClick("SpinButton");
            var row = TDWheelTable.GetData(Rested())!;
            _game.Until("WheelRewardPanel/Background/CollectButton");

            Assert.Equal("x" + row.num, _game.TextOf("WheelRewardPanel/Background/Banner/Amount"));
            Assert.Equal(After(before, row), Wealth);
            _game.Click("WheelRewardPanel/Background/CollectButton");
            _game.Settle();
            Assert.Equal(After(before, row), Wealth);
        }

        Assert.Equal(7, Spins);
    }

    /// <summary>A spin pays its prize while the wheel still turns, and a kill keeps both: none comes back to be drawn anew.</summary>
    [Fact]
    public void ASpinPaysAtOnceAndAKillKeepsTheSpinAndItsPrize()
    {
        _game.SpendLivesDownTo(0);
        OpenWheel();
        var before = Wealth;
        _game.DoubleClick("SpinButton");
        _game.Wait(0.5);
        var after = Wealth;
        var row = TDWheelTable.GetData(Rested())!;
        Assert.Equal(After(before, row), after);

        _game.Restart(killed: true);
        _game.UntilLobby();
        Assert.Equal((9, after), (Spins, Wealth));
    }

    /// <summary>
    /// A turn pays its coins or lives at once, but the lobby's counters keep what they show until the reward shows the
    /// prize, so that they do not give the cell away while the wheel still turns. The free turn of a mission answer pays
    /// in the same way.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void TheLobbyShowsThePrizeOfATurnOnlyWithItsReward(bool freeTurn, int prizeType)
    {
        _game.SpendLivesDownTo(0);
        var panel = OpenWheel();
        var before = Wealth;
        int spins = Spins;
        string shown = Shown(prizeType);
        var row = DrawNext(cell => cell.type == prizeType);

        Turn(panel, freeTurn);
        _game.Wait(1);
        Assert.Equal((After(before, row), shown), (Wealth, Shown(prizeType)));

        _game.Until("WheelRewardPanel/Background/CollectButton");
        _game.Settle();
        Assert.Equal(row.id, Rested());
        Assert.Equal(Showing(After(before, row), prizeType), Shown(prizeType));

        _game.Click("WheelRewardPanel/Background/CollectButton");
        _game.Settle();
        Assert.Equal((After(before, row), spins - (freeTurn ? 0 : 1)), (Wealth, Spins));
    }

    /// <summary>The free turn pays its cell once, as it starts, and a kill while the wheel turns keeps the prize.</summary>
    [Fact]
    public void AFreeTurnPaysItsCellAtOnceAndAKillKeepsIt()
    {
        _game.SpendLivesDownTo(0);
        var panel = OpenWheel();
        var before = Wealth;
        var row = DrawNext(_ => true);

        Turn(panel, freeTurn: true);
        _game.Wait(0.5);
        var after = Wealth;
        Assert.Equal(After(before, row), after);
        Assert.NotEqual(before, after);

        _game.Restart(killed: true);
        _game.UntilLobby();
        Assert.Equal((10, after), (Spins, Wealth));
    }

    [Theory]
    [MemberData(nameof(Cells))]
    public void TheWheelRestsWithEachCellUnderThePointer(int cell)
    {
        var panel = OpenWheel();

        panel.ComfirmReward(cell);
        _game.Until("WheelRewardPanel/Background/CollectButton");

        Assert.Equal(cell, Rested());
    }

    [Fact]
    public void EverySpinTurnsTheWheelSeveralTimesRoundAlsoOntoTheCellItRestsOn()
    {
        var panel = OpenWheel();
        var wheel = panel.Owner.Find("Background/Wheel")!;

        foreach (int cell in (int[])[3, 3, 5])
        {
            panel.ComfirmReward(cell);
            float start = wheel.Rotation;
            _game.Until(() => !Tween.IsTweening(wheel), what: "the wheel to stop");
            float turned = wheel.Rotation - start;
            _game.Until("WheelRewardPanel/Background/CollectButton");
            _game.Click("WheelRewardPanel/Background/CollectButton");
            _game.Settle();

            Assert.True(turned >= 4 * 360, $"The spin onto cell {cell} turned the wheel {turned} degrees.");
            Assert.Equal(cell, Rested());
        }
    }

    public static TheoryData<int> Cells => [.. Enumerable.Range(0, WheelPanel.wheelCellCount)];

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 6)]
    public void ASpinBeyondTheFreeOnesNeedsAWatchedAd(bool toTheEnd, int spinsAfter)
    {
        PlayerInfoMgr.data.wheelCount = 7;
        _game.SpendLivesDownTo(0);
        _game.UntilAdReady();
        OpenWheel();
        var before = Wealth;

        _game.DoubleClick("SpinButton");
        _game.WatchAd(toTheEnd);
        _game.Wait(3);

        Assert.False(_game.IsActive("HouseAd"), "A second ad followed.");
        Assert.Equal(spinsAfter, Spins);
        Assert.Equal(toTheEnd, _game.IsActive("WheelRewardPanel"));
        Assert.Equal(toTheEnd, Wealth != before);
    }

    [Fact]
    public void WithNoSpinsLeftTheWheelOnlySaysSo()
    {
        PlayerInfoMgr.data.wheelCount = 0;
        OpenWheel();

        _game.Click("SpinButton");

        Assert.True(_game.Shows("you have 0 remaining"));
        Assert.Equal(0, Spins);
        _game.Click("WheelPanel/Background/CloseButton");
        _game.Settle();
        Assert.True(_game.CanClick("BtnWheel"));
    }

    [Fact]
    public void TheSpinsLeftOutlastARestart()
    {
        OpenWheel();
        _game.Click("SpinButton");
        _game.Until("WheelRewardPanel/Background/CollectButton");

        _game.Restart();
        _game.UntilLobby();

        Assert.Equal(9, PlayerInfoMgr.data.CurWheelCount());
    }

    /// <summary>What the lobby's counter of a prize type shows: the lives bar for lives, the coins bar for coins.</summary>
    private string Shown(int prizeType) => _game.TextOf(prizeType == 1 ? "LivesBar/Heart/Lives" : "CoinsBar/Amount");

    private static string Showing((int Coins, int Lives, int) wealth, int prizeType) => prizeType == 1
        ? $"{wealth.Lives}/{PuzzleGameManager.instance.gameConfig.maxLives}"
        : wealth.Coins.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>Makes the next draw of the wheel land on the first cell that fits, and gives that cell.</summary>
    private static TDWheel DrawNext(Func<TDWheel, bool> fits)
    {
        RandomHelper.seed = Enumerable.Range(0, int.MaxValue).First(seed => fits(Drawn(seed)));
        return Drawn(RandomHelper.seed);

        static TDWheel Drawn(int seed) =>
            TDWheelTable.GetData(TDWheelTable.CalcReward(RandomHelper.Range(0, TDWheelTable.totalRate, seed)))!;
    }

    /// <summary>A spin of the button, or the turn that a mission count's answer gives for nothing.</summary>
    private static void Turn(WheelPanel panel, bool freeTurn)
    {
        if (freeTurn)
            EventSystem.S.Send(CreditEventID.OnCreditMissionCompletionQueried, "count", 1);
        else
            panel.OnclickWheel();
    }

    private WheelPanel OpenWheel()
    {
        _game.Click("BtnWheel");
        _game.Settle();
        return _game.Find<WheelPanel>();
    }

    /// <summary>The cell nearest the pointer once the wheel has stopped turning.</summary>
    private int Rested()
    {
        var wheel = _game.Find<WheelPanel>();
        _game.Until(() => !Tween.IsTweening(wheel.Owner.Find("Background/Wheel")!), what: "the wheel to stop");
        var pointer = _game.Find("WheelPanel/Background/Pointer").ScreenCenter();
        return wheel.Cells.MinBy(cell => Vector2.Distance(cell.m_ImgIcon.Owner.ScreenCenter(), pointer))!.index;
    }

    private static (int, int, int) After((int Coins, int Lives, int Bombs) before, TDWheel row) => row.type switch
    {
        1 => before with { Lives = Math.Min(before.Lives + row.num, PuzzleGameManager.instance.gameConfig.maxLives) },
        2 => before with { Coins = before.Coins + row.num },
        3 => before with { Bombs = before.Bombs + row.num },
        _ => before,
    };
}
