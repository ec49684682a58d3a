using static Marrowby.Game.Common.EffectKit;

namespace Marrowby.Game.Common;

/// <summary>How a time bomb warns of its last move, and how it goes off.</summary>
static class TimeBombEffects
{
    /// <summary>When the bomb bursts, from the start of its fuse. The lose popup waits until its smoke has cleared.</summary>
    public const float Bang = 0.8f;

    const string Warning = "Body/Warning";
    const string Glow = Warning + "/Glow";
    const string Ping = Warning + "/Ping";
    const string Number = TileClips.Figure + "/Number";
    const float Beat = 0.5f;

    static readonly Color s_Alarm = Color.Hex(0xFF3B30);
    static readonly Color s_Glow = Color.Hex(0xFFB03A);
    static readonly Color s_Heat = Color.Hex(0xFF5A3C);
    static readonly Color[] s_Shell = [Color.Hex(0x2E2840), Color.Hex(0x4A4460), Color.Hex(0x7A7490)];

    /// <summary>
    /// Adds the warm glow and the red ring that pulse around the bomb while it waits at its last move, and returns their
    /// pictures.
    /// </summary>
    public static SpriteRenderer[] AddWarning(SceneObject body)
    {
        var warning = body.AddChild("Warning");
        var glow = warning.AddSprite("Glow", "board_effects/glow");
        (glow.Color, glow.Owner.LocalScale) = (s_Glow, new Vector3(2.2f));
        var ping = warning.AddSprite("Ping", "board_effects/ring");
        (ping.Color, ping.Owner.LocalScale) = (s_Alarm, new Vector3(0.4f));
        warning.SetActive(false);
        return [glow, ping];
    }

    /// <summary>One move left: twice a second the bomb throbs, its number swells, the glow brightens and a red ring goes out.</summary>
    public static AnimationClip LastMove() => new AnimationClip(TileTriggers.AboutToExplode)
        .Scale(TileClips.Figure, (0, 1), (0.12f, 1.14f, Ease.OutQuad), (Beat, 1, Ease.InOutSine))
        .Rotate(TileClips.Figure, (0, 0), (0.05f, 6), (0.12f, -6), (0.19f, 5), (0.26f, -3), (0.32f, 0))
        .Scale(Number, (0, 1), (0.12f, 1.3f, Ease.OutBack), (Beat, 1, Ease.InOutSine))
        .Show(Warning, (0, 1))
        .Scale(Glow, (0, 0.9f), (0.12f, 1.25f, Ease.OutQuad), (Beat, 0.9f, Ease.InOutSine))
        .Fade(Glow, (0, 0.5f), (0.12f, 0.9f), (Beat, 0.5f))
        .Scale(Ping, (0, 0.9f), (Beat, 1.9f, Ease.OutQuad))
        .Fade(Ping, (0, 1), (Beat, 0))
        .Lasting(Beat)
        .Looping();

    /// <summary>
    /// Adds the parts of its blast to a time bomb and returns the clip that sets it off: the bomb swells in ever quicker
    /// throbs and flashes red, then bursts into a fireball, shell chips and smoke while the board shakes.
    /// </summary>
    public static AnimationClip Explosion(SceneObject bomb)
    {
        var blast = bomb.AddChild("Explosion");
        DynamiteEffects.AddExplosion(blast, diameter: 7 * CellWidth, delay: 0);
        blast.AddEmitter("Whiteout", Flash(24, Cream, seconds: 0.8f));
        blast.AddEmitter("Shell", Chips("shard", 22, (0.18f, 0.36f), speed: (4, 9), s_Shell));
        blast.AddEmitter("Embers", Chips("chip", 14, (0.12f, 0.24f), speed: (3, 7), [Gold, Ember, s_Heat]));
        var pall = blast.AddEmitter("Pall", Puffs(16, reach: 1.4f, delay: 0.1f));
        pall.Lifetime = (0.55f, 0.75f);

        // Each throb comes quicker and goes further than the one before, and the bomb ends each a little bigger.
        float[] throbs = [0, 0.2f, 0.38f, 0.53f, 0.65f, 0.74f];
        List<Keyframe> swell = [], heat = [], shake = [];
        for (int i = 0; i < throbs.Length; i++)
        {
            float start = throbs[i], peak = (start + (i + 1 < throbs.Length ? throbs[i + 1] : Bang)) / 2;
            swell.Add((start, 1 + 0.14f * i));
            swell.Add((peak, 1.3f + 0.18f * i, Ease.OutQuad));
            heat.Add((start, Color.White));
            heat.Add((peak, s_Heat));
            shake.Add((start, 0));
            shake.Add((peak, (i % 2 == 0 ? 1 : -1) * (3 + 2f * i)));
        }

        return new AnimationClip(TileTriggers.Explode)
            .Scale(TileClips.Figure, [.. swell, (Bang, 2.3f, Ease.InQuad), (Bang + 0.04f, 0)])
            .Tint(TileClips.Figure, [.. heat, (Bang, s_Heat)])
            .Rotate(TileClips.Figure, [.. shake, (Bang, 0)])
            .Show(Warning, (0, 1), (Bang, 0))
            .Scale(Glow, (0, 1), (Bang, 2, Ease.InQuad))
            .Fade(Glow, (0, 0.7f), (Bang, 1))
            .Show(Ping, (0, 0))
            .At<TimeBomb>(0, static bomb => bomb.Ignite())
            .At<TimeBomb>(Bang, static bomb => bomb.Detonate());
    }

    static ParticleEmitter Chips(string shape, int count, FloatRange size, FloatRange speed, Color[] colors)
    {
        var chips = Debris(shape, count, size, colors);
        (chips.Direction, chips.Speed, chips.Drag) = ((0, 360), speed, 1.5f);
        chips.Lifetime = (0.55f, 0.8f);
        return chips;
    }
}
