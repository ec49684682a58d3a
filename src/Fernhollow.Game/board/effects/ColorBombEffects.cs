/*
 * Builds the colour bomb's effects on a given root, timing each with emitters and a clip from one
 * shared start. Top hands its parts to a SpinningTop, which can then control them. Double takes
 * the moment of the clearing from Booster, so its blast follows the wait that the game uses.
 */
using static Marrowby.Game.Common.EffectKit;

namespace Marrowby.Game.Common;

/// <summary>The effects of the colour bomb: the top that spins, its sparks, and the blast of two tops together.</summary>
static class ColorBombEffects
{
    public static void Top(SceneObject root, BlockType blockType)
    {
        // The type's number is the index, so the type must have an entry in BlockColors as well as
        // a picture of its own.
        var color = BlockColors[(int)blockType];
        var top = root.Add<SpinningTop>();
        root.AddRays("Rays").Color = Color.Lerp(color, Color.White, 0.6f);
        root.AddPicture("Glow", "board_effects/glow").Owner.LocalScale = new Vector3(2.2f);
        top.luo = root.AddEmitter("luo", new ParticleEmitter
        {
            Sprites = Shape("swirl"),
            Colors = [Color.White],
            Burst = 1,
            Duration = 0,
            Size = 1.8f,
            Spin = -900,
            SizeOverLife = [(0, 0.3f), (0.1f, 1, Ease.OutQuad)],
            AlphaOverLife = [(0.85f, 0.9f), (1, 0)],
        });
        // A burst of zero with a rate set afterwards turns the sparks into a steady stream of 24 a
        // second.
        top.sparkles = root.AddEmitter("Sparkles", Sparks(0, reach: 1.1f, colors: [color, Color.White]));
        top.sparkles.Rate = 24;
        root.AddPicture("Top", $"BoostersAltas/ColorBomb_{blockType}").Owner.LocalScale = new Vector3(1.45f);

        // The rays repeat every twelfth of a turn, so the loop has no seam.
        top.autoKill = root.Lasts(seconds: 2, new AnimationClip("Spin")
            .Rotate("Rays", (0, 0), (0.3f, -30))
            .Rotate("Top", (0, 0), (0.15f, 24, Ease.InOutSine), (0.3f, 0, Ease.InOutSine))
            .Scale("Top", (0, 1), (0.075f, new Vector2(0.9f, 1.05f)), (0.15f, 1), (0.225f, new Vector2(0.9f, 1.05f)), (0.3f, 1))
            .Looping());
    }

    /// <summary>
    /// Sets no lifetime, so whoever sends the spark out must also end it.
    /// </summary>
    public static void Spark(SceneObject root)
    {
        root.AddEmitter("Trail", Trail(rate: 70, seconds: 2));
        root.AddPicture("Glow", "board_effects/glow").Color = Gold;
        root.AddPicture("Star", "board_effects/spark").Owner.LocalScale = new Vector3(1.4f);
    }

    public static void Flash(SceneObject root)
    {
        // The class name is needed because this method hides the one from EffectKit.
        root.AddEmitter("Flash", EffectKit.Flash(4, Color.White, seconds: 0.45f));
        root.AddEmitter("Ring", Ring(9, Cream, seconds: 0.6f));
        root.AddEmitter("Sparks", Sparks(24, reach: 2.4f, colors: BlockColors));
        root.Lasts(0.7f);
    }

    public static void Double(SceneObject root)
    {
        const float Merge = 1.75f;
        const float BoardWide = 22;
        // The keys below run from Merge to this time, so the wait must stay longer than 1.75
        // seconds.
        float clear = Booster.WaitTimeOf(BoomCombinationType.ColorDouble);

        root.AddRays("Rays").Color = Cream;
        var clip = new AnimationClip("Blast")
            .Scale("Rays", (0, 0), (Merge, 3.5f, Ease.OutQuad), (clear, 7, Ease.OutQuad))
            .Rotate("Rays", (0, 0), (clear + 0.4f, 200))
            .Fade("Rays", (clear, 1), (clear + 0.4f, 0));
        // Turns the usual burst inside out: sparks start on a ring and the negative speed pulls
        // them inwards, with no drag to slow them. They stop coming at 1.35 seconds, shortly
        // before the tops merge.
        var drawnIn = root.AddEmitter("DrawnIn", Sparks(0, reach: 1, colors: BlockColors));
        (drawnIn.Rate, drawnIn.Duration, drawnIn.Drag) = (50, Merge - 0.4f, 0);
        (drawnIn.Shape, drawnIn.Speed, drawnIn.Size) = (EmitterShape.Ring(3.2f), (-6, -5), (0.35f, 0.6f));
        PairDance.Add(root, clip, "BoostersAltas/ColorBomb", "BoostersAltas/ColorBomb", Merge, scale: 2);

        // One ring for each colour, 0.09 seconds apart: the first starts at 1.75, the second at
        // 1.84.
        for (int i = 0; i < BlockColors.Length; i++)
            root.AddEmitter($"Ring{i + 1}", Ring(BoardWide, BlockColors[i], seconds: 0.9f, Merge + i * 0.09f));
        root.AddEmitter("Whiteout", EffectKit.Flash(BoardWide, Color.White, seconds: 0.75f, clear - 0.3f));
        root.AddEmitter("Sparks", Sparks(50, reach: 5, Merge, BlockColors));
        // Leaves time for the whiteout, which ends 0.45 seconds after the clearing, and for the
        // rays, which are gone after 0.4.
        root.Lasts(clear + 0.75f, clip);
    }
}
