/*
 * Checks when routines resume, when they stop and what a failure does to others. Marking notes the
 * frame count at its start and after each wait, so n waits leave n + 1 marks if it runs to its
 * end. Tests start routines on the Runner, advance the engine and compare the marks.
 */
namespace Fernhollow.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Runner _runner;
    private readonly List<int> _frames = [];

    public RoutineTests() => _runner = new SceneObject().Add<Runner>();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void EachKindOfWaitEndsInItsFrame()
    {
        Time.Scale = 0.5f;
        var other = _runner.StartRoutine(Sequence(Wait.RealSeconds(2)));
        _frames.Clear();

        _runner.StartRoutine(Marking(null, Wait.EndOfFrame, Wait.RealSeconds(0.5f), Wait.Seconds(0.5f), Sequence(null, null), other));
        _engine.RunSeconds(3);

        // Frames last 1/60 of a second. The start marks 0, null ends in frame 1 and EndOfFrame
        // still in 1. Half a real second adds 30 frames, and half a scaled second at scale 0.5
        // adds 60, giving 91. The nested sequence adds 2, and the other routine ends 2 seconds
        // after frame 0, at 120.
        Assert.Equal([0, 1, 1, 31, 91, 93, 120], _frames);
    }

    [Theory]
    [InlineData("disable", 2)]
    [InlineData("deactivate", 1)]
    [InlineData("destroy", 1)]
    public void ARoutineStopsWithItsOwner(string change, int marks)
    {
        // The first mark is made on starting. A second appears only if the wait is survived:
        // disabling the component allows that, but deactivating its object ends the routine for
        // good, even when the object is activated again.
        var routine = _runner.StartRoutine(Marking(Wait.Seconds(1)));

        _runner.Enabled = false;
        _runner.Owner.SetActive(change != "deactivate");
        _runner.Owner.SetActive(true);
        if (change == "destroy")
            _runner.Destroy();
        _engine.RunSeconds(2);

        Assert.True(routine.IsDone);
        Assert.Equal(marks, _frames.Count);
    }

    [Fact]
    public void AThrowingRoutineEndsAlone()
    {
        var failed = _runner.StartRoutine(Sequence(null, Wait.Until(() => throw new InvalidOperationException())));
        // Waiting for the failed routine ends in frame 1, when that one throws, so a failure
        // counts as done.
        _runner.StartRoutine(Marking(failed));
        _engine.RunFrames(2);

        Assert.IsType<InvalidOperationException>(_engine.TakeException());
        Assert.Equal([0, 1], _frames);
    }

    /// <summary>
    /// Waits without leaving marks. A lone null literal would be taken as the array itself, so pass
    /// it together with another wait.
    /// </summary>
    private static IEnumerator Sequence(params object?[] waits) => waits.GetEnumerator();

    private IEnumerator Marking(params object?[] waits)
    {
        _frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Time.FrameCount);
        }
    }

    private sealed class Runner : Behaviour;
}
