/*
 * Each blast is timed backwards from the wait that Booster gives for the combination, so the
 * picture and the clearing of tiles stay in step. A stick swells until just before the clear, then
 * vanishes as AddExplosion's emitters start; for two dynamites, PairDance fills the time before
 * the stick appears. Clip paths such as "Stick/Glow" must match the names given to the children.
 */
using static Marrowby.Game.Common.EffectKit;

namespace Marrowby.Game.Common;

/// <summary>The explosions of one dynamite and of two, and the burst that a time bomb shares with them.</summary>
static class DynamiteEffects
{
    /// <summary>An explosion starts this long before the clear, so that its fireball hides the tiles as they go.</summary>
    const float Lead = 0.14f;
    /// <summary>
    /// Outlasts the slowest part: smoke starts 0.06 after the explosion and lives up to 0.6, so it
    /// ends 0.06 + 0.6 - 0.14 = 0.52 after the clear.
    /// </summary>
    const float AfterglowSeconds = 0.55f;

    public static void Single(SceneObject root)
    {
        float clear = Booster.WaitTimeOf(BoomCombinationType.None);
        var clip = new AnimationClip("Blast");
        AddSwellingStick(root, clip, from: 0, until: clear - Lead, scale: 1.8f);
        AddExplosion(root, diameter: 3 * CellWidth, clear - Lead);
        root.Lasts(clear + AfterglowSeconds, clip);
    }

    public static void Double(SceneObject root)
    {
        // The pair is hidden and the stick shown at this same moment, so it must come before clear
        // - Lead.
        const float Merge = 0.65f;
        float clear = Booster.WaitTimeOf(BoomCombinationType.RocketDouble);
        var clip = new AnimationClip("Blast");
        PairDance.Add(root, clip, "BoostersAltas/Dynamite", "BoostersAltas/Dynamite", Merge, scale: 1.4f);
        AddSwellingStick(root, clip, from: Merge, until: clear - Lead, scale: 3);
        AddExplosion(root, diameter: 5 * CellWidth, clear - Lead);
        root.Lasts(clear + AfterglowSeconds, clip);
    }

    static void AddSwellingStick(SceneObject root, AnimationClip clip, float from, float until, float scale)
    {
        var stick = root.AddChild("Stick");
        stick.AddPicture("Glow", "board_effects/glow").Color = Gold;
        stick.AddPicture("Dynamite", "BoostersAltas/Dynamite");
        float beat = (until - from) / 6;
        // Seven keys, one per beat, swing to alternate sides and ever wider: 0, -2.5, 5, -7.5, 10,
        // -12.5, 15 degrees.
        Keyframe[] shakes = [.. Enumerable.Range(0, 7).Select(i => (Keyframe)(from + i * beat, i * (i % 2 == 0 ? 2.5f : -2.5f)))];
        // A stick that starts later needs a hidden key at 0, or it would show during the dance.
        clip.Show("Stick", (0, from > 0 ? 0 : 1), (from, 1), (until, 0))
            .Scale("Stick", (from, scale * 0.55f), (from + 2 * beat, scale * 0.8f, Ease.OutBack), (until, scale, Ease.InQuad))
            .Scale("Stick/Glow", (from, 1), (until, 2))
            .Rotate("Stick", shakes);
    }

    /// <summary>
    /// Counts grow with the diameter and are cut to whole numbers: three cells are 2.25 units,
    /// giving 9 puffs and 13 sparks.
    /// </summary>
    public static void AddExplosion(SceneObject root, float diameter, float delay)
    {
        root.AddEmitter("Glow", Flash(diameter * 1.9f, Ember, seconds: 0.5f, delay));
        root.AddEmitter("Smoke", Puffs((int)(diameter * 4), reach: diameter * 0.5f, delay + 0.06f));
        root.AddEmitter("Fireball", Flare("bang", diameter * 1.2f, Color.White, seconds: 0.42f, delay, Swells));
        root.AddEmitter("Ring", Ring(diameter * 1.7f, Cream, seconds: 0.5f, delay));
        root.AddEmitter("SecondRing", Ring(diameter * 1.35f, Gold, seconds: 0.5f, delay + 0.12f));
        root.AddEmitter("Sparks", Sparks((int)(diameter * 6), reach: diameter * 0.75f, delay));
    }
}
