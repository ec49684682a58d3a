/*
 * Checks small animated or self-adjusting components: text typing, named tweens, spins, swings,
 * sprite frames, held buttons, progress bars, camera size, popup placement and position triggers.
 * A test adds one of them to an object, sends input or lets game time pass, and compares the state
 * with the value due at that moment. The waits are chosen to fall between two events, so changing
 * a duration means working them out again.
 */
namespace Fernhollow.Game.Tests;

public sealed class AnimatedWidgetTests : CanvasTests
{
    [Fact]
    public void ATextIsTypedOutAtItsSpeed()
    {
        var label = Root.AddChild("Label").Add<Text>();
        Assert.Null(TweenHelper.DoText(label, "", 0.05f));

        TweenHelper.DoText(label, "0123456789", 0.05f);
        // At 0.05 seconds a character, 0.27 seconds is 5.4 characters, so five are out. The next
        // wait reaches 0.52, just after the tenth at 0.5.
        Game.Wait(0.27);
        Assert.Equal("01234", label.Value);
        Game.Wait(0.25);
        Assert.Equal("0123456789", label.Value);
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void ANamedTweenEndsTheOneBeforeIt(bool completes, float x)
    {
        var box = Box("Box");
        BubbleAnim.playTweenToTarget(box, box.TweenLocalMoveX(100, 1), "move", completes);
        // Both tweens are named "move", so this call ends the first one before any time has
        // passed. Completing it jumps x to 100, while dropping it leaves x at 0.
        BubbleAnim.playTweenToTarget(box, box.TweenLocalMoveY(100, 1), "move", completes);
        Game.Wait(1);
        Assert.Equal(new Vector3(x, 100, 0), box.LocalPosition);
    }

    [Fact]
    public void ASpinnerShownAgainKeepsOneSpin()
    {
        var box = Box("Box");
        box.Add(new RotateForever { m_Duration = 4 });
        Game.Wait(1);
        box.SetActive(false);
        box.SetActive(true);
        Game.Wait(1);
        // One turn in 4 seconds is 90 degrees a second, so two visible seconds give -180. A second
        // spin left running beside the first would turn the box further.
        Assert.Equal(-180, box.Rotation, 0.1f);
    }

    [Fact]
    public void APressRestartsASwingThatEndsOnce()
    {
        var (sign, finishes) = (Box("Sign"), 0);
        sign.Add(new CircleRotateAnim { m_Target = sign, OnFinish = () => finishes++ });
        Game.Click("Sign");
        Game.Wait(2);
        Assert.True(sign.Rotation > 5);

        Game.Click("Sign");
        // The asserts place the end of a swing between 4.3 and 5.3 seconds after its press. The
        // first swing, had it gone on, would have ended within this wait and been counted.
        Game.Wait(4.3);
        Assert.Equal(0, finishes);
        Game.Wait(1);
        Assert.Equal(1, finishes);
    }

    [Fact]
    public void AFlipBookStopsAtEitherEndAndSaysWhich()
    {
        Sprite[] sprites = [.. Enumerable.Range(0, 3).Select(_ => Sprite.FromTexture(new Texture(1, 1)))];
        var renderer = new SceneObject().Add<SpriteRenderer>();
        var ends = new List<(bool, int)>();
        var anim = renderer.Owner.Add(new SpriteRenderFrameAnim { mSprites = sprites });
        // Records the sprite on show at the moment of the callback, which proves that the last
        // frame is in place before the end is reported.
        anim.cbOnSinglePlayFinished = atStart => ends.Add((atStart, Array.IndexOf(sprites, renderer.Sprite)));

        Game.Wait(1);
        anim.Play(rev: true);
        Game.Wait(1);

        Assert.Equal([(false, 2), (true, 0)], ends);
    }

    [Fact]
    public void AHeldButtonRepeatsEverFasterAndStartsSlowAgain()
    {
        var (box, calls) = (Box("Box"), 0);
        box.Add<Button>();
        box.Add<ButtonClickStay>().clickAction = () => calls++;
        Game.Step();

        // The totals add up over both holds. Five calls in 1.52 seconds are about 0.3 apart on
        // average, so a second hold that kept the speed would add more than one call in 0.6
        // seconds. The wait after the release would expose calls that go on.
        foreach (var (seconds, total) in new[] { (1.52, 5), (0.6, 6) })
        {
            Game.Send(InputEvent.PointerDown(Middle));
            Game.Wait(seconds);
            Game.Send(InputEvent.PointerUp(Middle));
            Game.Wait(1);
            Assert.Equal(total, calls);
        }
    }

    [Fact]
    public void AStepBarFillsItsImagesInTurn()
    {
        var bar = Box("Bar");
        var images = Enumerable.Range(0, 4).Select(_ => Box("Step", parent: bar).Require<Image>()).ToArray();
        bar.Add<StepProgressBar>().progress = 0.625f;
        // 0.625 of four images is 2.5 images: two full, one half full, one empty.
        Assert.Equal([1, 1, 0.5f, 0], images.Select(image => image.FillAmount));
    }

    [Theory]
    [InlineData(1440, 1920, true, 9.6f)]
    [InlineData(1080, 2400, true, 12)]
    [InlineData(1080, 2400, false, 9.6f)]
    public void ACameraShowsItsReferenceResolution(int width, int height, bool fits, float size)
    {
        Screen.Resize(width, height);
        var camera = new SceneObject().Add<Camera>();
        camera.Owner.Add(new CameraSizeAdjuster { m_ReferenceResolution = new(1080, 1920), m_NeedFit = fits });
        // The wider screen keeps the reference size of 9.6. 1080 by 2400 is narrower in
        // proportion, so fitting the width needs 9.6 * (1080 / 1920) / (1080 / 2400) = 12.
        Assert.Equal(size, camera.OrthographicSize, 0.001f);
    }

    [Theory]
    [InlineData(200, 300, 100, 1, 1)]
    [InlineData(-200, 300, 100, 0, 1)]
    [InlineData(20, -300, 500, 0, 0)]
    public void ABoxOpensAtThePointerTowardsTheRoom(float x, float y, float width, float pivotX, float pivotY)
    {
        var area = Box("Area", 750, 1334);
        var box = Box("Box", width, 100, area);
        Game.ClickAt(Middle + new Vector2(x, y));
        area.Add(new PositionAdjuster { m_Root = box }).AdjustPosition();
        // The pivot is the corner that stays at the pointer, so 1 opens left or down and 0 opens
        // right or up. In the third case the pointer has 395 pixels on its left and 355 on its
        // right. A box of 500 fits neither, and it opens to the right.
        Assert.Equal((new Vector2(pivotX, pivotY), new Vector3(x, y, 0)), (box.Pivot, box.LocalPosition));
    }

    [Theory]
    [InlineData(100, 3)]
    [InlineData(0, 2)]
    [InlineData(-50, 2)]
    public void ATriggerFiresForEveryThresholdPassed(float step, int expectedCalls)
    {
        // A step that does not move the threshold on fires once per update, instead of holding the frame for ever.
        var (trigger, calls) = (new PositionTrigger(), 0);
        // The position is at 350 from the start. With a step of 100 the thresholds 100, 200 and
        // 300 all fire in the first update, and 400 is out of reach, so the second update adds
        // nothing.
        trigger.Init(new(0, 100, 0), () => new(0, 350, 0), NextThreshold, PositionTrigger.DirMode.Y);
        trigger.Update();
        trigger.Update();
        Assert.Equal(expectedCalls, calls);
        Assert.Equal(step <= 0, Game.HasLogged("A position trigger moved its threshold"));

        float NextThreshold()
        {
            calls++;
            return step;
        }
    }
}
