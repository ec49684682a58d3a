/*
 * Checks how lives are regained over time, and how the moment of the next life is kept in the
 * preferences. Each test gets its own booted game, spends lives to start the countdown, then moves
 * the simulated clock by advancing, minimising or restarting. Results are read from the lives bar,
 * LivesSystem and the stored "next_life_time". The last test covers the limits of the coin count
 * and the sum of stars.
 */
using System.Text.Json.Nodes;

namespace Fernhollow.Game.Tests;

public sealed class LivesTests : IDisposable
{
    /// <summary>
    /// Seconds it takes to regain one life; the bar shows a full period as 20:00.
    /// </summary>
    private const int Period = 1200;

    private readonly TestGame _game = TestGame.Booted();

    private static LivesSystem Lives => PuzzleGameManager.instance.livesSystem;

    public void Dispose()
    {
        // The hook is static and would outlive the test that sets it, so it is cleared before the
        // game goes.
        AtomicFile.Writing = null;
        _game.Dispose();
    }

    /// <summary>What the bar shows a second after the return, once the countdown has ticked.</summary>
    [Theory]
    [InlineData(3, Period + 2500, "5/5", "Selesai")]
    [InlineData(1, Period + 2500, "4/5", "18:19")]
    [InlineData(3, Period - 245, "3/5", "04:04")]
    [InlineData(0, Period, "1/5", "19:59")]
    public void LivesComeBackWhileTheGameIsAway(int lives, int secondsAway, string shownLives, string shownTime)
    {
        _game.SpendLivesDownTo(lives);

        // For one life and 3700 s away, three periods take 3600 s and give three lives. The other
        // 100 s leave 18:20, and one tick during the wait makes it 18:19. Three lives would become
        // six but stop at five.
        _game.AdvanceClock(TimeSpan.FromSeconds(secondsAway));
        Lives.CheckLives();
        _game.Wait(1.5);

        Assert.Equal((shownLives, shownTime), (_game.TextOf("LivesBar/Heart/Lives"), _game.TextOf("LivesBar/Time")));
        // The button for adding lives shows only while some are missing.
        Assert.Equal(shownLives != "5/5", _game.IsActive("LivesBar/Add"));
    }

    /// <summary>Lives given back on a return are told as the end of a countdown is, also when they are not full.</summary>
    [Theory]
    [InlineData(1, Period + 2500, "updated 4, finished 4")]
    [InlineData(3, Period + 2500, "finished 5")]
    [InlineData(3, Period - 245, "updated 3")]
    public void LivesGivenBackOnAReturnAreToldAsACountdownsEnd(int lives, int secondsAway, string told)
    {
        _game.SpendLivesDownTo(lives);
        _game.AdvanceClock(TimeSpan.FromSeconds(secondsAway));
        List<string> heard = [];
        Lives.Subscribe((_, now) => heard.Add($"updated {now}"), now => heard.Add($"finished {now}"));
        // Drops whatever subscribing itself reported, so that only the calls made by CheckLives
        // are compared.
        heard.Clear();

        Lives.CheckLives();

        Assert.Equal(told, string.Join(", ", heard));
    }

    [Fact]
    public void TheCountdownSurvivesARestartAndAMinimisedWindow()
    {
        _game.SpendLivesDownTo(0);

        // Two and a half periods give two lives and leave half a period. The 0.6 of a period below
        // then covers that rest and brings the third.
        _game.Restart(closedFor: TimeSpan.FromSeconds(2.5 * Period));
        _game.UntilLobby();
        Assert.Equal(2, LivesSystem.Lives);
        Assert.Contains(_game.Log, entry => entry.Message == "Lives: 0 saved, 2 with those that fell due while the game was away");

        _game.Minimize(TimeSpan.FromSeconds(0.6 * Period));
        Assert.Equal(3, LivesSystem.Lives);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ACountdownEndsWithALifeAndStartsTheNext(int seconds)
    {
        // Two lives leave room for one more, so the next countdown has to start. A countdown of
        // zero seconds must still give its life.
        _game.SpendLivesDownTo(2);
        Lives.StartCountdown(seconds);

        _game.Wait(seconds + 1.5);

        Assert.Equal(3, LivesSystem.Lives);
        // Both texts are right, as the new countdown may or may not have ticked once by now.
        Assert.Matches("^(20:00|19:59)$", _game.TextOf("LivesBar/Time"));
    }

    /// <summary>
    /// The countdown refreshes its stored moment every second, which moves by the part of a frame that each second drops:
    /// no more than that is worth no save, so an idle lobby writes nothing, and what a kill leaves on disk stays within a
    /// second of the countdown shown, also where long frames drop more of each second.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 0)]
    [InlineData(0.09, 2)]
    public void ACountdownSavesNothingOfItsOwnAndAKillKeepsItWhereItWas(double frame, int mostSaves)
    {
        _game.SpendLivesDownTo(4);
        // Lets the saving caused by spending a life pass before the hook starts to count.
        _game.Wait(1);
        var saves = 0;
        AtomicFile.Writing = temporary =>
        {
            // Other files may be written through the same hook; only the preferences' temporary
            // file counts. The increment is atomic, so the count also holds if a save runs on
            // another thread.
            if (Path.GetFileName(temporary) == Preferences.FileName + ".tmp")
                Interlocked.Increment(ref saves);
        };
        Play(20);
        // With frames of 0.09 s a counted second takes twelve frames, or 1.08 s. The 0.08 s
        // dropped each time adds up to about 1.5 s over this stretch, so a save or two is allowed.
        Assert.InRange(saves, 0, mostSaves);

        var file = Path.Combine(_game.DataFolder, Preferences.FileName);
        for (var second = 0; second < 120; second++)
        {
            Play(1);
            var onDisk = (string)JsonNode.Parse(File.ReadAllBytes(file))!["strings"]!["next_life_time"]!;
            // Both values carry the same top bit, which cancels out in the subtraction and leaves
            // plain ticks.
            var apart = TimeSpan.FromTicks(long.Parse(Preferences.GetString("next_life_time")) - long.Parse(onDisk));
            Assert.InRange(apart.Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(1 + 2 * frame));
        }

        var (shown, killedAt) = (ShownTime(), Clock.UtcNow);
        _game.Restart(killed: true);
        _game.UntilLobby();
        var sinceKill = Clock.UtcNow - killedAt;
        // Time shown now plus time passed since the kill must give the time shown before it: 17:35
        // after five seconds matches 17:40. Two seconds are allowed for the stale file and for
        // rounding.
        Assert.InRange((ShownTime() + sinceKill - shown).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(2));

        void Play(double seconds)
        {
            // Steps the host directly, to control the frame length, and may run past the asked
            // time by part of a frame.
            for (var played = 0.0; played < seconds; played += frame)
                _game.Host.Step(frame);
        }
    }

    [Fact]
    public void PuttingAFastClockRightLeavesAtMostOnePeriodToWait()
    {
        var tenYears = TimeSpan.FromDays(3652);
        _game.AdvanceClock(tenYears);
        // Spent while the clock is ten years fast, so the stored moment lies ten years ahead once
        // the restart below turns the clock back.
        _game.SpendLivesDownTo(4);

        _game.Restart(closedFor: -tenYears);
        _game.UntilLobby();

        var shown = ShownTime();
        Assert.Equal("4/5", _game.TextOf("LivesBar/Heart/Lives"));
        // The wait is cut to one period, and the 4/5 above shows that no life was given for the
        // jump.
        Assert.InRange(shown, TimeSpan.FromSeconds(Period - 10), TimeSpan.FromSeconds(Period));

        _game.Minimize(TimeSpan.FromHours(1));
        Assert.Equal(("5/5", "Selesai"), (_game.TextOf("LivesBar/Heart/Lives"), _game.TextOf("LivesBar/Time")));
    }

    /// <summary>
    /// Works only while a countdown runs: with full lives the bar shows a word, and ParseExact
    /// throws.
    /// </summary>
    TimeSpan ShownTime() => TimeSpan.ParseExact(_game.TextOf("LivesBar/Time"), @"mm\:ss", null);

    public static TheoryData<TimeSpan, string> MomentsAhead => new()
    {
        { TimeSpan.FromSeconds(Period - 1), "19:59" },
        { TimeSpan.FromSeconds(Period + 1), "20:00" },
        { TimeSpan.FromDays(3652), "20:00" },
        // lands on the last day of the year 9999, the furthest moment there is
        { new DateTime(9999, 12, 31) - SimulatedClock.DefaultStart.UtcDateTime, "20:00" },
    };

    [Theory]
    [MemberData(nameof(MomentsAhead))]
    public void AStoredMomentCountsAsAtMostOnePeriodAhead(TimeSpan ahead, string shownTime)
    {
        Preferences.SetInt("num_lives", 3);
        // Sets the top bit on the UTC ticks, the form in which the game stores the moment itself.
        Preferences.SetString("next_life_time", ((Clock.UtcNow + ahead).Ticks | long.MinValue).ToString());

        Lives.CheckLives();

        Assert.Equal(shownTime, _game.TextOf("LivesBar/Time"));
        var stored = DateTime.FromBinary(long.Parse(Preferences.GetString("next_life_time"))).ToUniversalTime();
        // The stored value must be cut back too, not just the text. The lower bound fits the first
        // row, which lies within the period and stays at 1199 s.
        Assert.InRange(stored - Clock.UtcNow, TimeSpan.FromSeconds(Period - 1), TimeSpan.FromSeconds(Period));
    }

    /// <summary>
    /// The first text is no number. The second parses as one but must be refused as a moment too,
    /// and neither may give a life.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-1")]
    public void AnUnreadableMomentStartsANewCountdown(string stored)
    {
        Preferences.SetInt("num_lives", 1);
        Preferences.SetString("next_life_time", stored);

        Lives.CheckLives();

        Assert.Equal((1, "20:00"), (LivesSystem.Lives, _game.TextOf("LivesBar/Time")));
    }

    [Fact]
    public void TheMomentIsStoredAsUtcTicksWithTheTopBitSet()
    {
        Lives.SetTimeToNextLife(60);

        long stored = long.Parse(Preferences.GetString("next_life_time"));
        // A negative number means that the top bit is set. DateTime.FromBinary reads that bit as
        // local time, hence the conversion back to UTC.
        Assert.True(stored < 0);
        Assert.Equal(Clock.UtcNow.AddSeconds(60), DateTime.FromBinary(stored).ToUniversalTime());
    }

    [Fact]
    public void CoinsStayWithinTheirBoundsAndStarsAreSummedOverAllLevels()
    {
        var manager = PuzzleGameManager.instance;
        PlayerInfoMgr.data.SetCoinCount(60);
        manager.coinsSystem.SpendCoins(100);
        // Spending 100 out of 60 stops at zero, and buying beyond int.MaxValue stays there instead
        // of wrapping to a negative count.
        Assert.Equal(0, manager.coinsSystem.GetCoins());
        manager.coinsSystem.BuyCoins(int.MaxValue);
        manager.coinsSystem.BuyCoins(500);
        Assert.Equal(int.MaxValue, manager.coinsSystem.GetCoins());

        foreach (var (level, stars) in new[] { (1, 3), (2, 2), (220, 1), (221, 3) })
            LevelRecords.SaveBest(level, stars, score: 0);
        // 3 + 2 + 1 = 6: level 220 still counts, but the three stars saved for level 221 do not.
        Assert.Equal(6, manager.starSystem.GetAllStar());
    }
}
