/*
 * Drives the shared Timer by stepping simulated game time, and a binary heap of timer items
 * directly. Callbacks leave notes, and a test advances the game before it compares them in firing
 * order. TakeNotes also clears the notes, so each later check sees just what was added since.
 */
namespace Fernhollow.Game.Tests;

public sealed class TimerTests : CoreTests
{
    [Fact]
    public void TimersFireInOrderOfDueTimeAndCountTheirFirings()
    {
        Timer.S.Post2Really(_ => Note("late"), 2.5f);
        var repeating = Timer.S.Post2Really(tick => Note(tick), 1, 3);
        Timer.S.Post2Really(_ => Note("now"), 0);
        Assert.Empty(TakeNotes());

        Game.Wait(5);
        Assert.Equal("now 1 2 late 3", TakeNotes());
        Assert.False(Timer.S.Cancel(repeating));
    }

    [Fact]
    public void ATimerFiresAtMostOnceAFrameAndMayCancelItself()
    {
        var id = Timer.NONE;
        // The callback captures id, so it needs a value before the post returns. A delay of -1 is
        // overdue at once, yet two frames give two firings; on the fourth, Cancel succeeds and the
        // remaining frames add nothing.
        id = Timer.S.Post2Really(tick => Note(tick == 4 && Timer.S.Cancel(id) ? "cancelled" : tick), -1, Timer.FOREVER);
        Game.Step(2);
        Assert.Equal("1 2", TakeNotes());
        Game.Step(9);
        Assert.Equal("3 cancelled", TakeNotes());
    }

    [Fact]
    public void OnlyRealTimeRunsWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        Timer.S.Post2Scale(_ => Note("game"), 1);
        Timer.S.Post2Really(_ => Note("date"), Clock.Now.AddSeconds(2));
        Timer.S.Post2Really(_ => Note("past"), Clock.Now.AddHours(-1));
        Game.Wait(3);
        Assert.Equal(("past date", 1), (TakeNotes(), TimesLogged("Timer Set Pass Time...")));

        Time.Scale = 1;
        Game.Wait(1.1);
        Assert.Equal("game", TakeNotes());
    }

    [Fact]
    public void ANewDayIsAnnouncedOnceWithinAMinute()
    {
        EventSystem.S.Register(EngineEventID.OnDateUpdate, (_, _) => Note("day"));
        _ = Timer.S;
        Game.AdvanceClock(TimeSpan.FromDays(1));
        // This covers more than two minutes, so a repeated announcement would leave a second note.
        Game.Wait(125);
        Assert.Equal("day", TakeNotes());
    }

    [Fact]
    public void AHeapStaysOrderedThroughGrowthRemovalAndChangedScores()
    {
        // 37 and 50 share no factor, so the scores are 0 to 49 once each and the sorted order has
        // no ties.
        var items = Enumerable.Range(0, 50).Select(i => new Timer.TimeItem { sortScore = i * 37 % 50 }).ToArray();
        var heap = new BinaryHeap<Timer.TimeItem>(items[..20], eBinaryHeapSortMode.kMax);
        Array.ForEach(items[20..], heap.Insert);
        heap.Sort(eBinaryHeapSortMode.kMin);
        heap.RemoveAt(items[7].heapIndex);
        items[3].sortScore = -1;
        items[3].RebuildHeap(heap);

        Assert.Equal(items.Except([items[7]]).OrderBy(item => item.sortScore), Enumerable.Range(0, 49).Select(_ => heap.Pop()));
        Assert.Null(heap.Pop());

        heap.Insert(null!);
        Assert.Equal((1, false), (TimesLogged("BinaryHeap Not Support Insert Null Object"), heap.HasValue()));
    }
}
