/*
 * Fills a given root with emitters and pictures from EffectKit and sets how long it lasts. Effects
 * of broken tiles mostly end in Break, which registers the fragments with TileParticles and sets
 * the lifetime. Arrival and FlyingItem are drawn over the display, because they play at or on the
 * way to the goal strip.
 */
using static Marrowby.Game.Common.EffectKit;

namespace Marrowby.Game.Common;

/// <summary>The small effects: what a cleared tile leaves in the air, and what flies on to the goal strip.</summary>
static class Bursts
{
    const float DebrisSeconds = 0.75f;
    const float TwinkleSeconds = 0.65f;

    /// <summary>
    /// Thirteen keys spread evenly over a butterfly's life switch its width between 0.35 and 1,
    /// which makes six wing beats. The height stays at 1.
    /// </summary>
    static readonly Keyframe[] s_WingBeats =
        [.. Enumerable.Range(0, 13).Select(beat => (Keyframe)(beat / 12f, new Vector2(beat % 2 == 0 ? 0.35f : 1, 1)))];

    public static void Chips(SceneObject root, Color color)
    {
        root.AddEmitter("Flash", Flash(1.2f, Color.Lerp(color, Color.White, 0.55f), seconds: 0.22f));
        Break(root, Debris("chip", 6, (0.18f, 0.34f), color, Color.Lerp(color, Color.White, 0.3f)));
    }

    public static void Butterflies(SceneObject root)
    {
        root.AddEmitter("Dust", Puffs(4, reach: 0.4f));
        // Registers the fragments by hand rather than through Break, whose 0.75 seconds would cut
        // the butterflies short.
        root.Add<TileParticles>().fragmentParticles =
            root.AddEmitter("Fragments", Debris("shard", 6, (0.18f, 0.32f), Color.Hex(0xC9D1D6), Color.Hex(0x87939C)));
        root.AddEmitter("Butterflies", new ParticleEmitter
        {
            Sprites = Shape("butterfly"),
            Burst = 2,
            Duration = 0,
            Direction = (35, 145),
            Speed = (0.9f, 1.6f),
            Gravity = new Vector2(0, 1.2f),
            Lifetime = (0.9f, 1.2f),
            Size = (0.36f, 0.46f),
            Angle = (-25, 25),
            SizeOverLife = s_WingBeats,
        });
        // Just outlasts the longest butterfly, which lives 1.2 seconds.
        root.Lasts(1.25f);
    }

    /// <summary>The box's star waits in the air until its flight to the goal strip begins.</summary>
    public static void Planks(SceneObject root)
    {
        root.AddEmitter("Dust", Puffs(4, reach: 0.4f));
        Break(root, Debris("plank", 7, (0.3f, 0.5f)));
        // A single particle that lives 0.7 seconds, within the 0.75 that Break allows. Its alpha
        // holds at 1, so it doesn't fade before the flight.
        root.AddEmitter("Star", new ParticleEmitter
        {
            Sprites = [Art.Get("GoalsItemAltas/Stars")],
            Burst = 1,
            Lifetime = 0.7f,
            Size = 0.76f,
            SizeOverLife = [(0, 0.3f), (0.4f, 1.3f, Ease.OutBack), (1, 1)],
            AlphaOverLife = [(0, 1)],
        });
    }

    public static void IceShards(SceneObject root)
    {
        root.AddEmitter("Flash", Flash(1.3f, Color.Hex(0xDFF8FF)));
        Break(root, Debris("shard", 9, (0.16f, 0.36f), Color.White, Color.Hex(0xB8ECFB), Color.Hex(0x8FDCF7)));
    }

    public static void Bubbles(SceneObject root)
    {
        root.AddEmitter("Pop", Ring(1.3f, Color.White, seconds: 0.3f));
        // The upward gravity makes the small bubbles rise, where debris would fall.
        Break(root, new ParticleEmitter
        {
            Sprites = [Art.Get("GameBlockerSpritesData/Bubbles")],
            Burst = 7,
            Shape = EmitterShape.Ring(0.3f),
            Speed = (0.8f, 2),
            Drag = 4,
            Gravity = new Vector2(0, 3),
            Lifetime = (0.4f, 0.7f),
            Size = (0.12f, 0.3f),
        });
    }

    /// <summary>A time bomb that is put out.</summary>
    public static void Fizzle(SceneObject root)
    {
        root.AddEmitter("Smoke", Puffs(6, reach: 0.5f));
        Break(root, Debris("chip", 6, (0.14f, 0.26f), Color.Hex(0x4A4460), Color.Hex(0x7A7490)));
    }

    public static void Twinkle(SceneObject root, float size)
    {
        root.AddEmitter("Flash", Flash(size, Cream));
        root.AddEmitter("Ring", Ring(size, Gold));
        // Count and reach grow with the size. At 1.1 the product 5.5 is cut to 5 sparks, which
        // reach 0.44.
        root.AddEmitter("Sparks", Sparks(count: (int)(size * 5), reach: size * 0.4f));
        root.Lasts(TwinkleSeconds);
    }

    /// <summary>
    /// Only adds emitters to a root: the caller must set how long it lasts.
    /// </summary>
    public static void AddGoldShower(SceneObject root)
    {
        root.AddEmitter("Flash", Flash(1.8f, Cream));
        root.AddEmitter("Sparks", Debris("spark", 12, (0.2f, 0.42f), Gold, Cream, Color.White));
    }

    public static void Arrival(SceneObject root)
    {
        Twinkle(root, size: 1.1f);
        root.DrawOverDisplay();
    }

    /// <summary>
    /// The trail hangs on the root, so the clip shrinks and tilts the item without touching it. The
    /// item is down to nothing at 0.9 seconds.
    /// </summary>
    public static void FlyingItem(SceneObject root, BlockType type)
    {
        var item = root.Add<FlyingItem>();
        root.AddEmitter("Trail", Trail(rate: 22, seconds: 0.8f));
        item.spriteRenderer = root.AddPicture("Item", $"GoalsItemAltas/{type}");
        // Hangs under the item to share its scale and tilt. For other types the renderer stays
        // unset.
        if (type.IsColor())
            item.iconSpriteRenderer = item.spriteRenderer.Owner.AddPicture("Icon", $"BlockIconSpritesAltas/{type}_None");
        // The type needs its namespace here, since this method has the same name and would be
        // found first.
        root.Lasts(Common.FlyingItem.LifeSeconds, new AnimationClip("Fly")
            .Scale("Item", (0, 0.8f), (0.3f, 1.1f, Ease.OutQuad), (0.8f, 0.8f, Ease.InQuad), (0.9f, 0))
            .Rotate("Item", (0, 0), (0.4f, -14, Ease.OutQuad), (0.8f, 0, Ease.InQuad)));
        root.DrawOverDisplay();
    }

    /// <summary>
    /// Adds the fragments, registers them with TileParticles and gives the root its lifetime, so a
    /// caller needs no Lasts of its own.
    /// </summary>
    static void Break(SceneObject root, ParticleEmitter fragments)
    {
        root.Add<TileParticles>().fragmentParticles = root.AddEmitter("Fragments", fragments);
        root.Lasts(DebrisSeconds);
    }
}
