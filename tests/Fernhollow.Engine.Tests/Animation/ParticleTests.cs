/*
 * Checks an emitter's particle count over time, its place in the drawing order, and the turn and
 * tint of its particles, the last two by reading pixels from the stage.
 */
namespace Fernhollow.Engine.Tests;

public sealed class ParticleTests : StageTests
{
    [Fact]
    public void AnEmitterBurstsThenStreamsThenDiesOutWithoutUsingTheGamesChance()
    {
        // Takes the first chance value and restarts, so that the same value comes next unless the
        // emitter has drawn from the game's chance.
        var expected = Chance.Value;
        Engine.Restart();
        var emitter = new ParticleEmitter { Sprites = [CornerSprite()], Burst = 5, Rate = 10, Lifetime = 2 };
        new SceneObject().Add(emitter);

        emitter.Play();
        Engine.RunSeconds(0.55);
        // The burst of 5, and 10 a second for 0.55 seconds, which makes 5 whole ones more.
        Assert.Equal(10, emitter.Count);
        Engine.RunSeconds(2.6);

        Assert.False(emitter.IsPlaying);
        Assert.Equal(expected, Chance.Value);
    }

    [Fact]
    public void OnACanvasParticlesAreDrawnInTheirPlaceUnlessSorted()
    {
        var emitter = Box().Add(new ParticleEmitter { Sprites = [CornerSprite()], Size = 50, Lifetime = 10, LeavesTrail = true });
        Box(x: 200).Add(new Image { Color = Color.Yellow });
        emitter.Emit(1);
        // The particle already out stays behind at 0, since it leaves a trail; the next one starts
        // at 200.
        emitter.Owner.AnchoredPosition = new Vector2(200, 0);
        Engine.RunFrames();
        emitter.Emit(1);

        AssertPixel(Color.Blue, 0, 0);
        // The yellow box comes later on the canvas and covers the particle, until a sorting order
        // lifts that above it.
        AssertPixel(Color.Yellow, 200, 0);
        emitter.SortingOrder = 1;
        AssertPixel(Color.Blue, 200, 0);
    }

    [Fact]
    public void TurnedParticlesDrawnTogetherKeepTheirTurnAndTint()
    {
        var emitter = Box().Add(new ParticleEmitter
        {
            Sprites = [CornerSprite()],
            Size = 100,
            Lifetime = 10,
            Angle = 90,
            Colors = [new Color(0.5f, 0.5f, 0.5f)],
        });
        emitter.Emit(2);

        // The grey tint halves each channel, so full red or blue would mean that the tint was
        // lost.
        AssertPixel(new Color(0.5f, 0, 0), -40, -40);
        AssertPixel(new Color(0, 0, 0.5f), -40, 40);
        AssertPixel(new Color(0, 0, 0.5f), 40, -40);
    }
}
