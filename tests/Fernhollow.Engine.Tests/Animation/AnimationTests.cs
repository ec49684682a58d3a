/*
 * Checks how animators and rigs move a small figure with one arm, and what they put back
 * afterwards. Each test gets its own engine and figure; the two clips are shared, which works
 * because they address the arm by name and hold no figure.
 */
namespace Fernhollow.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The keys are offsets from the resting place: an arm resting at 10 ends at 110.
    /// </summary>
    private static readonly AnimationClip Raise = new AnimationClip("Raise").MoveY("Arm", (0, 0), (1, 100));
    private static readonly AnimationClip Turn = new AnimationClip("Turn").Rotate("Arm", (0, 0), (0.5f, 90));

    private readonly TestEngine _engine = new();
    private readonly SceneObject _figure = new("Figure");
    private readonly SceneObject _arm;

    public AnimationTests()
    {
        _arm = _figure.AddChild("Arm");
        _arm.AnchoredPosition = new Vector2(0, 10);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void LeavingAStatePutsBackOnlyWhatNobodyElseHasMoved()
    {
        var animator = _figure.Add<Animator>().With(Raise, Turn).WithTrigger("Reset", null);
        animator.SetTrigger("Raise");
        _engine.RunSeconds(2);
        Assert.Equal(110, _arm.AnchoredPosition.Y);

        animator.Play("Turn");
        _engine.RunSeconds(1);
        // Turn does not touch the height, so leaving Raise has put it back to 10.
        Assert.Equal((10, 90), (_arm.AnchoredPosition.Y, _arm.Rotation));

        // A change from outside: the animator last wrote 90, so on leaving it must let the 45
        // stand.
        _arm.Rotation = 45;
        animator.SetTrigger("Reset");
        Assert.Equal((null, 45), (animator.State, _arm.Rotation));
    }

    [Fact]
    public void ACloneAnimatesAndCallsItsOwnParts()
    {
        var clip = new AnimationClip("Close").Scale("Arm", (0, 1), (0.5f, 0)).OnEnd<Animator>(a => a.Owner.Name += " closed");
        // At double speed the half-second clip ends after 0.25 seconds.
        _figure.Add<Animator>().With(clip).Speed = 2;
        var clone = _figure.Clone();

        clone.Require<Animator>().Play("Close");
        _engine.RunSeconds(0.25);

        Assert.Equal((0, "Figure(Clone) closed"), (clone.Find("Arm")!.LocalScale.X, clone.Name));
        // The figure that was cloned must keep its scale and its name.
        Assert.Equal((1, "Figure"), (_arm.LocalScale.X, _figure.Name));
    }

    [Fact]
    public void ARigQueuesBehindTheCurrentPassAndFadesToRest()
    {
        var rig = _figure.Add<Rig>().WithIdle(Raise).With(Turn);
        var ended = new List<string>();
        rig.Current(0)!.Completed += entry => ended.Add(entry.Name);
        // Waits for Raise to end its one-second pass, then takes half a second, so both are over
        // within the 3 seconds.
        rig.Queue(0, "Turn", loop: false)!.Completed += entry => ended.Add(entry.Name);

        _engine.RunSeconds(3);
        Assert.Equal(["Raise", "Turn"], ended);

        rig.FadeOut(0, 1);
        _engine.RunSeconds(0.5);
        // Halfway through a one-second fade, half of the 90 degrees is left.
        Assert.Equal(45, _arm.Rotation, 0.1f);
        _engine.RunSeconds(1);
        Assert.Equal((10, 0), (_arm.AnchoredPosition.Y, _arm.Rotation));
    }
}
