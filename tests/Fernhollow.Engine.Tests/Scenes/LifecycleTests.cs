/*
 * Pins down the order of hooks and the flow of time across activation, destruction, scene loads,
 * suspension and quitting. Probes on several objects write to one shared list, so the order
 * between objects shows as well as the order within one. Tests drain or clear that list between
 * steps, which makes each expected line cover only the calls since the last step.
 */
namespace Fernhollow.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AComponentWakesInsideAddOrAtFirstActivation()
    {
        var parent = new SceneObject("P");
        Probe(parent);
        Assert.Equal("P.Awake P.Enable", _calls.Drain());

        parent.SetActive(false);
        Probe(parent.AddChild("C"));
        _engine.RunFrames();
        Assert.Equal("P.Disable", _calls.Drain());

        parent.SetActive(true);
        _engine.RunFrames();
        // P was switched off before its first frame, so its Start is still due and comes now. C
        // wakes only here, since its parent was inactive when it was added. Each stage then passes
        // over both objects before the next begins.
        Assert.Equal("P.Enable C.Awake C.Enable P.Start C.Start P.Update C.Update P.Late C.Late", _calls.Drain());
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrame()
    {
        var parent = new SceneObject("P");
        var probe = Probe(parent.AddChild("C"));
        _engine.RunFrames();
        _calls.Clear();

        parent.Destroy();
        // Destroy only marks the object: the probe lives through one more Update and LateUpdate,
        // then gets Disable and Destroy. The second frame shows that nothing follows.
        Assert.True(probe.IsAlive());
        _engine.RunFrames(2);

        Assert.Equal("C.Update C.Late C.Disable C.Destroy", _calls.Drain());
        Assert.False(probe.IsAlive());
        Assert.Null(Scenes.Find("C"));
    }

    [Fact]
    public void AThrowingHookDoesNotStopTheFrame()
    {
        Probe(new SceneObject("A")).ThrowIn = "Update";
        Probe(new SceneObject("B"));
        _engine.RunFrames();

        // A still gets its LateUpdate in the frame in which its Update threw.
        Assert.EndsWith("A.Update B.Update A.Late B.Late", _calls.Drain());
        Assert.Equal("Update", _engine.TakeException().Message);
    }

    [Fact]
    public void ASingleLoadReplacesEveryScenesObjectsButTheKeptOnes()
    {
        var kept = new SceneObject("Kept");
        kept.KeepAcrossScenes();
        Scenes.Load("Extra", scene => scene.Add("Guest"), additive: true);
        _engine.RunFrames();
        Assert.NotNull(Scenes.Find("Guest"));

        Scenes.Load("Next", scene =>
        {
            Probe(scene.Add("A"));
            Probe(scene.Add("B"));
        });
        _engine.RunFrames();

        // Guest is gone although it came from another, additive scene; only the object marked to
        // be kept remains beside the new ones.
        Assert.Equal(["Kept", "A", "B"], Scenes.AllObjects().Select(o => o.Name));
        Assert.StartsWith("A.Awake A.Enable B.Awake B.Enable A.Start B.Start", _calls.Drain());
    }

    [Fact]
    public void SuspensionRunsOnlyTheOverlayAndLeavesNoJumpInTime()
    {
        Probe(new SceneObject("Game"));
        _engine.RunFrames();
        var (real, scaled) = (Time.Real, Time.Scaled);
        _calls.Clear();

        var overlay = new SceneObject("Ad");
        // Blur and Pause arrive inside this call, before any frame is run.
        Application.Suspend(overlay);
        Assert.Equal("Game.Blur Game.Pause", _calls.Drain());
        Probe(overlay);
        _engine.RunSeconds(5);
        Assert.Contains("Ad.Update", _calls);
        Assert.DoesNotContain("Game.Update", _calls);

        // Destroying the overlay is what ends the suspension. Both clocks must then read as they
        // did before it, so neither the 5 seconds nor the frame of the return is counted.
        overlay.Destroy();
        _engine.RunFrames();
        Assert.EndsWith("Game.Focus Game.Unpause", _calls.Drain());
        Assert.Equal((real, scaled), (Time.Real, Time.Scaled));
    }

    [Fact]
    public void QuitReachesInactiveBehavioursBeforeAnythingIsDestroyed()
    {
        Probe(new SceneObject("A")).Owner.SetActive(false);
        Probe(new SceneObject("B"));
        _calls.Clear();
        _engine.Restart();

        // A is inactive but still hears Quit, and both have heard it before the first Destroy. A
        // gets no Disable here because it had one when it was deactivated.
        Assert.Equal("B.Quit A.Quit A.Destroy B.Disable B.Destroy", _calls.Drain());
    }

    [Fact]
    public void AStallIsCappedInGameTimeOnly()
    {
        _engine.Host.Step(30);

        // One step of 30 seconds counts in full as real time, while scaled time moves by no more
        // than MaxDelta.
        Assert.Equal((Time.MaxDelta, 30f), (Time.Scaled, Time.Real));
    }

    private HookProbe Probe(SceneObject owner) => owner.Add(new HookProbe { Calls = _calls });
}
