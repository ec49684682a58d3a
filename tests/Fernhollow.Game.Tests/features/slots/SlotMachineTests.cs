/*
 * Tests the slot machine through its panel and its managers: odds, prizes, daily limits and the
 * tasks that earn spins. Several tests replace a table with rows of their own or set the random
 * seed so that the outcome is known, and they do so after the boot and before the spin or draw
 * that uses it. Spins, task and balances are then read from PlayerInfoMgr.data. For a prize, the
 * purse before is subtracted from the purse after and compared with what the popup showed, and
 * ReelReading tells which pictures the reels stopped on.
 */
namespace Fernhollow.Game.Tests;

public sealed class SlotMachineTests
{
    private const string SlotColumns = "Id,BaseSlots,SuccRate,BaseTimes,BaseTask";
    private const string PrizeColumns = "Id,Type,Scale,Icon,Weight,DailyLimit,CoinWeight,FakeCashWeight,CoinMin,CoinMax,FakeCashMin,FakeCashMax";

    /// <summary>
    /// Looked up at each use, so after a restart it reads the data that the manager holds then.
    /// </summary>
    private static SlotData Slots => PlayerInfoMgr.data.slotData;

    /// <summary>A spin wins when its roll passes the rate, or after that many losses in a row.</summary>
    [Theory]
    [InlineData("1", 4)]
    [InlineData("0", 3)]
    public void EverySpinStopsOnThePictureThatItPaysAndPaysItOnce(string succRate, int baseTimes)
    {
        using var game = TestGame.Booted();
        // A player without cash wins whatever the roll, so cash is needed before a spin can be
        // lost.
        PlayerInfoMgr.data.AddCashCount(500);
        SetUpEveryRange($"1|2|3|4,{succRate},{baseTimes},1|2");
        int won = 0;
        int lost = 0;
        // The finished task gives one spin and the loop adds four, which makes the five that are
        // used up below.
        EarnASpin();
        for (int more = 1; more < 5; more++)
            Slots.DoSlotTimesAdd(1);

        // With a rate of 0 and a limit of 3, spins 1 to 3 lose, spin 4 is forced to win, and spin
        // 5 loses after the machine reopens, giving 1 won and 4 lost.
        for (int spin = 0; spin < 5; spin++)
        {
            // A win closes the machine and a loss leaves it open, so it needs opening at the start
            // and after a win.
            if (UIMgr.S.FindPanel(UIID.SlotPanel) == null)
                game.Go("BtnSlot");
            var before = Balances();
            int heard = game.Sounds.Count;
            // The second press must not use another spin, which the count of 4 - spin left would
            // show.
            game.DoubleClick("StartButton");
            game.Until(() => UIMgr.S.FindPanel(UIID.GetRewardPanel) != null || UIMgr.S.FindPanel(UIID.SlotFailedPanel) != null);
            game.Step();
            var stopped = game.ReelPictures();
            Assert.Equal(4 - spin, Slots.slotTimes);
            // One clunk for each of the three reels.
            Assert.Equal(3, game.Sounds.Skip(heard).Count(sound => sound == FeatureSounds.CLUNK));

            if (UIMgr.S.FindPanel(UIID.GetRewardPanel) is { } prize)
            {
                won++;
                Assert.Contains(FeatureSounds.COMPLETE, game.Sounds.Skip(heard));
                var shown = prize.Owner.Find("Background/Icon")!.Require<Image>().Sprite;
                Assert.All(stopped, picture => Assert.Same(shown, picture));
                // The machine closes behind the prize popup. Waiting for that here lets the next
                // round see that it has to be opened again.
                game.Until(() => UIMgr.S.FindPanel(UIID.SlotPanel) == null, what: "the slot machine to close");
                string amount = game.TextOf("GetRewardPanel/Background/Banner/Amount");
                game.DoubleClick("ClaimButton");
                game.Until(() => UIMgr.S.FindPanel(UIID.GetRewardPanel) == null, what: "the prize to close");
                // The popup's own text and icon say what should be paid. The difference covers all
                // four balances, so paying twice or in the wrong kind would fail.
                Assert.Equal(Paid(amount, shown!.Name), Balances() - before);
            }
            else
            {
                lost++;
                Assert.Contains(FeatureSounds.MISS, game.Sounds.Skip(heard));
                game.Go("SlotFailedPanel/Background/CloseButton");
                Assert.Equal(before, Balances());
            }
        }

        // Losses up to the limit, then the win that the limit forces; the count starts again with each opening.
        Assert.Equal(succRate == "1" ? (5, 0) : (1, 4), (won, lost));
    }

    /// <summary>The reels open on the same cell, and each reel of a lost spin lands where its own draw says.</summary>
    [Fact]
    public void TheReelsOpenAlikeAndALostSpinMayLineUpThreeEqualPictures()
    {
        using var game = TestGame.Booted();
        PlayerInfoMgr.data.AddCashCount(500);
        // A rate of -0.01 puts the winning percent below the lowest roll, 0, and a limit of 999
        // keeps the forced win out of reach of 150 spins.
        SetUpEveryRange("1|2|3|4,-0.01,999,1|2");
        for (int spin = 0; spin < 150; spin++)
            Slots.DoSlotTimesAdd(1);
        game.Go("BtnSlot");
        var panel = game.Find<SlotPanel>();
        Assert.All(panel.Wheels, wheel => Assert.Equal(1, wheel.lastTarget));
        Assert.Single(game.ReelPictures().Distinct());
        Assert.Equal("GetReward_Cash", game.ReelPictures()[0]!.Name);

        bool lined = false;
        // Three equal pictures come up by chance, so up to 150 lost spins are tried and the first
        // match ends the loop.
        for (int spin = 0; spin < 150 && !lined; spin++)
        {
            game.Click("StartButton");
            game.Until(() => UIMgr.S.FindPanel(UIID.SlotFailedPanel) != null, what: "the spin to be lost");
            game.Step();
            lined = game.ReelPictures().Distinct().Count() == 1;
            game.Go("SlotFailedPanel/Background/CloseButton");
        }

        Assert.True(lined, "No lost spin showed three equal pictures.");
    }

    /// <summary>The roll of 0 to 99 wins up to the whole percent of the rate as written, however floats would round it.</summary>
    [Theory]
    [InlineData("0.53", 53, true)]
    [InlineData("0.53", 54, false)]
    [InlineData("0.59", 59, true)]
    [InlineData("0.595", 59, true)]
    [InlineData("0.595", 60, false)]
    [InlineData("1", 99, true)]
    [InlineData("0", 50, true, 0)] // a player without cash wins whatever the roll
    public void ARollWinsUpToTheWholePercentOfTheRate(string succRate, int roll, bool wins, int cash = 500)
    {
        using var game = TestGame.Booted();
        // Adding the difference sets the balance to exactly cash, whatever the game started with.
        PlayerInfoMgr.data.AddCashCount(cash - PlayerInfoMgr.data.CashCount);
        // No spin has been lost yet, so the limit of 9 cannot force a win, and for a player with
        // cash the roll alone decides.
        SetUpEveryRange($"1|2|3|4,{succRate},9,1|2");
        // Takes the first seed whose draw from 0 to 99 is the wanted roll. It is set last, so that
        // the roll in IsSucc is the draw it governs.
        RandomHelper.seed = Enumerable.Range(0, int.MaxValue).First(seed => RandomHelper.Range(0, 100, seed) == roll);

        Assert.Equal(wins, SlotMachineMgr.S.IsSucc());
    }

    [Fact]
    public void WithoutASpinTheButtonOnlySaysWhatIsMissingAndASpinLocksTheMachineUntilItStops()
    {
        using var game = TestGame.Booted();
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.CollectStar, 1);
        // One star is already counted, so a goal of 5, for example, would leave 4 missing and show
        // 1/5.
        int missing = Slots.GetCurrentTaskGoal() - 1;
        game.Go("BtnSlot");

        game.Click("StartButton");
        Assert.True(game.Shows($"Perlu {missing} bintang"));
        Assert.Equal($"1/{missing + 1}", game.TextOf("Deck/Progress/Text"));
        Assert.Equal(0, Slots.slotTimes);

        // Two spins are given so that the count tells one accepted press from two: 1 left means
        // that the second press was ignored.
        Slots.DoSlotTimesAdd(1);
        Slots.DoSlotTimesAdd(1);
        game.Click("StartButton");
        game.Click("StartButton");
        game.Click("SlotPanel/Background/CloseButton");
        var panel = game.Find<SlotPanel>();
        Assert.True(panel.IsSpinning);
        Assert.Equal(1, Slots.slotTimes);
        Assert.NotNull(UIMgr.S.FindPanel(UIID.SlotPanel));
    }

    /// <summary>A prize of a kind that pays nothing is counted, and leaves the machine ready for the next spin.</summary>
    [Fact]
    public void APrizeThatPaysNothingLeavesTheMachineFree()
    {
        using var game = TestGame.Booted();
        // Prize 5, of type 4, is the one row with a weight above zero, so a single spin has to
        // draw it.
        TDSlotItemsTable.Parse(TableFiles.Of(PrizeColumns,
            "1,0,0.26,GetReward_Coin,0,-1,100,0,10,20,0,0;2,1,0.26,GetReward_Cash,0,-1,0,100,10,20,0,0;"
            + "3,2,0.26,GetReward_Diamond,0,-1,100,0,5,6,0,0;4,3,0.26,GetReward_Puzzle,0,-1,100,0,1,2,0,0;"
            + "5,4,0.26,GetReward_Coin,10,-1,100,0,1,2,0,0;"));
        // The set-up must list prize 5 as well, and a rate of 1 makes the spin a win.
        SetUpEveryRange("1|2|3|4|5,1,1,1|2");
        EarnASpin();
        game.Go("BtnSlot");

        game.Click("StartButton");
        var panel = game.Find<SlotPanel>();
        // No popup follows this prize, so the end of the spin itself is what to wait for.
        game.Until(() => !panel.IsSpinning, what: "the spin to end");

        Assert.Equal(1, Slots.GetSlotItemDailyTimes(5));
        Assert.Null(UIMgr.S.FindPanel(UIID.GetRewardPanel));
        // The close button does nothing during a spin, so a machine that closes here has been
        // unlocked.
        game.Go("SlotPanel/Background/CloseButton");
        game.Until(() => UIMgr.S.FindPanel(UIID.SlotPanel) == null, what: "the slot machine to close");
    }

    /// <param name="wins">Prize ids, each won as often as its daily limit allows.</param>
    [Theory]
    [InlineData("", 0, new[] { 1, 2, 3, 4 })]
    [InlineData("2,4", 0, new[] { 1, 3 })]
    [InlineData("1,2,3,4", 0, new[] { SlotMachineMgr.NO_PRIZE })]
    [InlineData("1,2,3,4", 9999, new[] { SlotMachineMgr.FULL_CASH_PRIZE })]
    public void ADrawLeavesOutPrizesAtTheirDailyLimit(string wins, int cash, int[] drawable)
    {
        using var game = TestGame.Booted();
        TDSlotItemsTable.Parse(TableFiles.Of(PrizeColumns,
            "1,0,0.26,GetReward_Coin,40,3,100,0,10,20,0,0;2,1,0.26,GetReward_Cash,20,3,0,100,10,20,0,0;"
            + "3,2,0.26,GetReward_Diamond,20,2,100,0,5,6,0,0;4,3,0.26,GetReward_Puzzle,20,1,100,0,1,2,0,0;"));
        // Saving the whole daily limit as the count puts a prize at its limit in one call, for
        // example 3 wins of prize 2.
        foreach (var id in wins.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse))
            Slots.SaveDailySlot(id, TDSlotItemsTable.GetData(id)!.dailyLimit);
        // When prizes 1 to 4 are all at their limits the balance decides: no cash gives NO_PRIZE,
        // and 9999 gives FULL_CASH_PRIZE.
        PlayerInfoMgr.data.AddCashCount(cash);

        var conf = TDSlotTable.GetSlotByLevel(GetCoinHelper.GetRangeID())!;
        // The smallest weight is 20 out of 100, so 400 draws leave practically no chance of
        // missing a prize that can be drawn.
        var drawn = Enumerable.Range(0, 400).Select(_ => SlotMachineMgr.S.GetRewardIdByWeight(conf)).ToHashSet();

        Assert.Equal(drawable.Order(), drawn.Order());
    }

    /// <summary>
    /// Prize 2 pays 10 to 39 cash, or nothing when its most, 40, could take the balance past full; a full balance is paid in
    /// diamonds whatever is won.
    /// </summary>
    [Theory]
    [InlineData(PlayerInfoData.MAX_CASH, 0, 0, 10, 39)]
    [InlineData(PlayerInfoData.MAX_CASH - 39, 0, 0, 0, 0)]
    [InlineData(PlayerInfoData.MAX_CASH - 40, 10, 39, 0, 0)]
    public void APrizeNeverTakesTheCashPastFull(int cash, int leastCash, int mostCash, int leastDiamonds, int mostDiamonds)
    {
        using var game = TestGame.Booted();
        PlayerInfoMgr.data.AddCashCount(cash - PlayerInfoMgr.data.CashCount);
        var before = Balances();

        // Hands out the prize without a spin. At 39 below full the most, 40, would not fit, so
        // nothing is paid; at 40 below it just fits, and 10 to 39 cash arrives.
        SlotMachineMgr.S.HandleReward(2, null);
        game.Settle();
        game.Click("ClaimButton");
        game.Until(() => UIMgr.S.FindPanel(UIID.GetRewardPanel) == null);

        var paid = Balances() - before;
        Assert.InRange(paid.Cash, leastCash, mostCash);
        Assert.InRange(paid.Diamonds, leastDiamonds, mostDiamonds);
    }

    [Fact]
    public void TheUnlockTaskAndTheDaysWinsSurviveARestartAndTheWinsEndWithTheDay()
    {
        using var game = TestGame.Booted();
        int task = Slots.curSlotTask;
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.CollectStar, 1);
        // The current task counts stars, so a passed level adds nothing and the progress stays at
        // 1.
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.PassLevel, 1);
        Slots.SaveDailySlot(2, 3);

        game.Restart();
        game.UntilLobby();
        Assert.Equal((task, 1, 3), (Slots.curSlotTask, Slots.curSlotProgress, Slots.GetSlotItemDailyTimes(2)));
        Assert.Equal($"Perlu {Slots.GetCurrentTaskGoal() - 1} bintang", game.TextOf("BtnSlot/Task/Text"));

        // A day later the daily win count is back at 0, while the task and its progress carry
        // over.
        game.Restart(closedFor: TimeSpan.FromDays(1));
        game.UntilLobby();
        Assert.Equal((task, 1, 0), (Slots.curSlotTask, Slots.curSlotProgress, Slots.GetSlotItemDailyTimes(2)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(98)]
    public void FinishingATaskTradesItForOneSpinAndUsingTheSpinDrawsTheNextTask(int surplus)
    {
        using var game = TestGame.Booted();
        // Levels do not count towards a star task, however many are passed.
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.PassLevel, 50);
        Assert.Equal(0, Slots.curSlotProgress);

        // Passing the goal by 98 still gives one spin, and the surplus is dropped: the next task
        // starts at 0.
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.CollectStar, Slots.GetCurrentTaskGoal() + surplus);
        Assert.Equal((1, SlotData.NO_TASK), (Slots.slotTimes, Slots.curSlotTask));
        game.Until(() => game.Shows("Bintang-bintang telah dikumpulkan"), timeout: 2);

        // While a spin waits, progress has nothing to count towards.
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.CollectStar, 5);
        Assert.Equal((1, SlotData.NO_TASK), (Slots.slotTimes, Slots.curSlotTask));

        // Taking the count of spins back to 0 is what draws the next task.
        Slots.DoSlotTimesAdd(-1);
        Assert.NotEqual(SlotData.NO_TASK, Slots.curSlotTask);
        Assert.Equal((0, 0), (Slots.slotTimes, Slots.curSlotProgress));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ARewardedAdCountsTowardsAnAdTaskOnlyWhenWatchedToItsEnd(bool toTheEnd, int progress)
    {
        using var game = TestGame.Booted();
        // The goal is 2 so that one ad leaves a progress of 1 to read. A goal of 1 would finish
        // the task and trade it for a spin.
        TDSlotTaskTable.Parse(TableFiles.Of("TaskId,TaskDesc,TaskType,Goal,Weight", "1,CollectStars,3,2,1;"));
        // The boot chose its task before this table was set, so task 1 is made current by hand.
        Slots.SaveCurSlotTaskID(1);
        game.SpendLivesDownTo(0);
        game.UntilAdReady();
        game.Go("LivesBar/Add");

        game.Click("BuyLivesPopup/Background/AdButton");
        game.WatchAd(toTheEnd);

        Assert.Equal(progress, Slots.curSlotProgress);
    }

    [Fact]
    public void WithoutATaskToDrawTheMachineSaysSoAndLeavesNoTask()
    {
        using var game = TestGame.Booted();
        // Tasks 98 and 99 give the draw nothing to choose from, which is the case under test.
        SetUpEveryRange("1|2|3|4,1,1,98|99");
        Slots.DoSlotTimesAdd(1);

        // The draw happens when a spin is used, so one is added first and then taken away.
        Slots.DoSlotTimesAdd(-1);

        Assert.Equal(SlotData.NO_TASK, Slots.curSlotTask);
        Assert.True(game.HasLogged("has no task"));
    }

    /// <summary>Gives every coin range the same set-up.</summary>
    private static void SetUpEveryRange(string row) =>
        TDSlotTable.Parse(TableFiles.Of(SlotColumns, string.Concat(Enumerable.Range(0, 5).Select(range => $"{range},{row};"))));

    /// <summary>
    /// Sends just the stars that are still missing, and at least 1, so that the call never adds
    /// zero or a negative amount.
    /// </summary>
    private static void EarnASpin() =>
        SlotTaskMgr.S.AddSlotTaskProgress(SlotTaskType.CollectStar, Math.Max(Slots.GetCurrentTaskGoal() - Slots.curSlotProgress, 1));

    /// <summary>
    /// Pieces are the unlocked parts summed over all pictures, so a piece counts whichever picture
    /// it belongs to.
    /// </summary>
    private static Purse Balances() => new(PlayerInfoMgr.data.CoinCount, PlayerInfoMgr.data.CashCount, PlayerInfoMgr.data.DiamondCount,
        PlayerInfoMgr.data.puzzleData.pictureList.Sum(picture => picture.picturePart.Count(part => part)));

    /// <summary>What a prize popup showing this amount and icon pays.</summary>
    private static Purse Paid(string amount, string icon)
    {
        // Dropping the sign and the point turns "+ 1.50" into 150, the hundredths in which cash is
        // held, while a plain "+ 15" stays 15.
        int count = int.Parse(amount.TrimStart('+', ' ').Replace(".", ""), System.Globalization.CultureInfo.InvariantCulture);
        // The kind comes from the icon's name. Whatever is not coins, cash or diamonds counts as a
        // puzzle prize, which pays one piece whatever the number shown.
        return icon switch
        {
            _ when icon.Contains("Coin") || icon.Contains("coins") => new(count, 0, 0, 0),
            _ when icon.Contains("Cash") || icon.Contains("cash") => new(0, count, 0, 0),
            _ when icon.Contains("Diamond") || icon.Contains("diamond") => new(0, 0, count, 0),
            _ => new(0, 0, 0, 1),
        };
    }

    /// <summary>
    /// As a record struct it compares by value, so one assertion checks all four balances together.
    /// </summary>
    private readonly record struct Purse(int Coins, int Cash, int Diamonds, int Pieces)
    {
        public static Purse operator -(Purse a, Purse b) => new(a.Coins - b.Coins, a.Cash - b.Cash, a.Diamonds - b.Diamonds, a.Pieces - b.Pieces);
    }
}

/// <summary>Reads what a slot machine's reels show.</summary>
internal static class ReelReading
{
    extension(TestGame game)
    {
        /// <summary>The picture at the centre of each reel's window.</summary>
        public List<Sprite?> ReelPictures() => [.. Enumerable.Range(0, 3).Select(reel =>
        {
            var content = game.Find($"Reel{reel}/Viewport/Content");
            // A cell's position is relative to the content, which itself moves as the reel turns,
            // so their sum is the distance from the centre. A cell at -200 in content moved to 200
            // gives 0 and is the one chosen.
            var centre = content.Children.Where(cell => cell.ActiveSelf)
                .MinBy(cell => MathF.Abs(cell.AnchoredPosition.Y + content.AnchoredPosition.Y))!;
            return centre.Find("Reward")!.Require<Image>().Sprite;
        })];
    }
}
