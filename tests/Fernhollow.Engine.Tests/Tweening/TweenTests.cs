/*
 * Checks tweens by running engine time and reading the position or scale of one box. The tests
 * cover easing, delays and loops, sequences, early endings, unscaled time, failures, paths and
 * allocations. Expected values follow from the elapsed seconds, so a changed duration, delay or
 * loop count changes the numbers asserted after it.
 */
namespace Fernhollow.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly SceneObject _box = new("Box");

    private float X => _box.LocalPosition.X;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void EveryEaseJoinsItsEndsWithoutAJump()
    {
        // Samples lie a thousandth apart and may differ by less than 0.05, so a jump anywhere
        // along the curve fails. Step is the one ease allowed to jump.
        foreach (var ease in Enum.GetValues<Ease>().Where(ease => ease != Ease.Step))
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }
    }

    /// <summary>
    /// The delay passes once, before the first loop. At 1.75 s the move is 1.25 loops in, so
    /// Restart stands at 25 and Yoyo, on its way back, at 75. Two Yoyo loops end where they began,
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(1, LoopMode.Restart, 0.75, 25)]
    [InlineData(1, LoopMode.Restart, 3, 100)]
    [InlineData(Tween.Forever, LoopMode.Restart, 1.75, 25)]
    [InlineData(Tween.Forever, LoopMode.Yoyo, 1.75, 75)]
    [InlineData(2, LoopMode.Yoyo, 3, 0)]
    public void ADelayedMoveIsLinearAndLoops(int loops, LoopMode mode, double seconds, float expected)
    {
        _box.TweenLocalMoveX(100, 1).WithDelay(0.5f).WithLoops(loops, mode);
        _engine.RunSeconds(seconds);
        Assert.Equal(expected, X, 0.1f);
    }

    [Fact]
    public void ASequenceRepeatsItsStepsFromTheSameValues()
    {
        var calls = new List<float>();
        var sequence = Tween.Sequence()
            .Then(_box.TweenLocalMoveX(10, 0.2f).Relative())
            .Call(() => calls.Add(X))
            .Wait(0.1f)
            .Then(_box.TweenLocalMoveX(5, 0.2f).Relative())
            .WithLoops(3)
            .OnComplete(() => calls.Add(X));

        // One pass lasts 0.2 + 0.1 + 0.2 = 0.5 s, so at 0.6 s the second pass is halfway through
        // its first move. It reads 5 and not 20 because each pass starts again from 0.
        _engine.RunSeconds(0.6);
        Assert.Equal(5, X, 0.1f);
        _engine.RunSeconds(1);
        Assert.Equal([10, 10, 10, 15], calls);
        Assert.True(sequence.IsComplete);
    }

    [Theory]
    [InlineData("kill", 50, 0)]
    [InlineData("destroy", 50, 0)]
    [InlineData("complete", 100, 1)]
    public void ATargetEndsItsTweensAndSequences(string ending, float expectedX, int expectedCalls)
    {
        var calls = 0;
        var sequence = Tween.Sequence().Then(_box.TweenLocalMoveX(100, 1)).OnComplete(() => calls++);
        _engine.RunSeconds(0.5);

        Action end = ending switch { "kill" => _box.KillTweens, "destroy" => _box.DestroyNow, _ => _box.CompleteTweens };
        end();
        // Time runs on past the planned end, so a tween that outlived its target's call would
        // still move the box or raise the count.
        _engine.RunSeconds(1);

        Assert.Equal(expectedX, X, 0.1f);
        Assert.Equal((expectedCalls, false), (calls, sequence.IsActive));
    }

    [Fact]
    public void OnlyUnscaledTweensRunWhileTimeStands()
    {
        Time.Scale = 0;
        _box.TweenLocalMoveX(100, 1);
        _box.TweenLocalMoveY(100, 1).Unscaled();
        _engine.RunSeconds(1);
        Assert.Equal(new Vector3(0, 100, 0), _box.LocalPosition);
    }

    [Fact]
    public void AFailingTweenDiesAlone()
    {
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException());
        _box.TweenLocalMoveX(100, 1);
        _engine.RunSeconds(1);
        Assert.IsType<InvalidOperationException>(_engine.TakeException());
        Assert.Equal(100, X);
    }

    [Fact]
    public void APathPassesItsPointsAndAPunchComesToRest()
    {
        // Both legs are 5 long, so the middle point is reached at half time, which is also the
        // peak of a punch with one swing.
        _box.TweenPath([new(3, 4, 0), new(6, 0, 0)], 1);
        _box.TweenPunchScale(new Vector3(0.1f), 1, vibrato: 1);

        _engine.RunSeconds(0.5);
        Assert.True(Vector3.Distance(new(3, 4, 0), _box.Position) < 0.01f);
        Assert.Equal(1.1f, _box.LocalScale.X, 0.001f);
        _engine.RunSeconds(0.5);
        Assert.Equal((new Vector3(6, 0, 0), Vector3.One), (_box.Position, _box.LocalScale));
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        Tween.Sequence().Then(_box.TweenScale(2, 0.1f)).With(_box.TweenShake(5, 0.1f)).WithLoops(Tween.Forever, LoopMode.Yoyo);
        // Running several loops first gets one-time allocations out of the way before the
        // measuring starts.
        _engine.RunSeconds(0.5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.RunSeconds(0.5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
