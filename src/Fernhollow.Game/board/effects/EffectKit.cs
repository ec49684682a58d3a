namespace Marrowby.Game.Common;

/// <summary>The parts that the board's effects are made of. Lengths are world units; a cell is about 0.75 wide.</summary>
static class EffectKit
{
    public const float CellWidth = 0.75f;

    public static readonly Color Gold = Color.Hex(0xFFD95A);
    public static readonly Color Cream = Color.Hex(0xFFFBD0);
    public static readonly Color Ember = Color.Hex(0xFF9421);
    public static readonly Color Smoke = Color.Hex(0xFFF3DC);

    /// <summary>The colours of the five blocks, by <see cref="BlockType"/>.</summary>
    public static readonly Color[] BlockColors =
        [Color.Hex(0x3FA9F8), Color.Hex(0x72D13C), Color.Hex(0xFFCB3D), Color.Hex(0xAE6AEE), Color.Hex(0xF65A50)];

    public static readonly Keyframe[] Shrinks = [(0, 1), (0.5f, 0.9f), (1, 0.2f)];
    public static readonly Keyframe[] Spreads = [(0, 0.15f), (1, 1, Ease.OutCubic)];
    public static readonly Keyframe[] Swells = [(0, 0.4f), (0.25f, 1, Ease.OutQuad), (1, 1.15f)];
    public static readonly Keyframe[] FadesAway = [(0.3f, 1), (1, 0)];

    /// <summary>Twelve thin wedges from the middle out to the edge, one every 30 degrees, as shares of the picture's side.</summary>
    static readonly Vector2[][] RayWedges = [.. Enumerable.Range(0, 12).Select(ray => Wedge(ray * MathF.PI / 6))];

    public static Sprite[] Shape(string name) => [Art.Get("board_effects/" + name)];

    static Vector2[] Wedge(float radians)
    {
        const float Reach = 0.499f;
        const float HalfAngle = 0.11f;
        return [Vector2.Zero, Reach * Direction(radians - HalfAngle), Reach * Direction(radians + HalfAngle)];
    }

    static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>A ring that spreads to a diameter.</summary>
    public static ParticleEmitter Ring(float diameter, Color color, float seconds = 0.4f, float delay = 0) =>
        Flare("ring", diameter, color, seconds, delay, Spreads);

    public static ParticleEmitter Flash(float diameter, Color color, float seconds = 0.3f, float delay = 0) =>
        Flare("glow", diameter, color, seconds, delay, Swells);

    /// <summary>One picture that grows and fades where the emitter is.</summary>
    public static ParticleEmitter Flare(
        string shape, float size, Color color, float seconds, float delay, Keyframe[] growth) => new()
        {
            Sprites = Shape(shape),
            Colors = [color],
            Burst = 1,
            StartDelay = delay,
            Duration = 0,
            Lifetime = seconds,
            Size = size,
            SizeOverLife = growth,
            AlphaOverLife = FadesAway,
        };

    /// <summary>Four-pointed stars that shoot out to about <paramref name="reach"/> and hang there.</summary>
    public static ParticleEmitter Sparks(int count, float reach, float delay = 0, Color[]? colors = null) => new()
    {
        Sprites = Shape("spark"),
        Colors = colors ?? [Color.White, Gold, Cream],
        Burst = count,
        StartDelay = delay,
        Duration = 0,
        Lifetime = (0.35f, 0.6f),
        Speed = (reach * 3, reach * 7),
        Drag = 6,
        Size = (0.2f, 0.38f + reach * 0.06f),
        Spin = (-180, 180),
        SizeOverLife = Shrinks,
    };

    /// <summary>Pieces that are thrown up and tumble down.</summary>
    public static ParticleEmitter Debris(string shape, int count, FloatRange size, params Color[] colors) => new()
    {
        Sprites = Shape(shape),
        Colors = colors,
        Burst = count,
        Duration = 0,
        Shape = EmitterShape.Circle(0.25f),
        Direction = (-10, 190),
        Speed = (1.6f, 4.2f),
        Gravity = new Vector2(0, -17),
        Lifetime = (0.45f, 0.7f),
        Size = size,
        Angle = (0, 360),
        Spin = (-420, 420),
        SizeOverLife = Shrinks,
    };

    public static ParticleEmitter Puffs(int count, float reach, float delay = 0) => new()
    {
        Sprites = Shape("puff"),
        Colors = [Smoke, Color.White],
        Burst = count,
        StartDelay = delay,
        Duration = 0,
        Lifetime = (0.4f, 0.6f),
        Speed = (reach * 3, reach * 5.5f),
        Drag = 6,
        Size = (0.3f + reach * 0.25f, 0.4f + reach * 0.45f),
        Angle = (-30, 30),
        SizeOverLife = Swells,
        AlphaOverLife = FadesAway,
    };

    /// <summary>Sparks that stay behind a moving emitter.</summary>
    public static ParticleEmitter Trail(float rate, float seconds, float delay = 0) => new()
    {
        Sprites = Shape("spark"),
        Colors = [Color.White, Gold, Cream],
        Rate = rate,
        StartDelay = delay,
        Duration = seconds,
        LeavesTrail = true,
        Shape = EmitterShape.Circle(0.12f),
        Speed = (0.1f, 0.6f),
        Lifetime = (0.2f, 0.35f),
        Size = (0.16f, 0.32f),
        SizeOverLife = Shrinks,
    };

    extension(SceneObject parent)
    {
        public SpriteRenderer AddSprite(string name, string sprite, int order = 0) => parent.AddChild(name).Add(
            new SpriteRenderer { Sprite = Art.Get(sprite), SortingLayer = SortingLayer.Game, SortingOrder = order });

        /// <summary>
        /// Rays that fade from their middle. Turning them turns only their outline over an upright fade, which looks the same
        /// and costs no more than an upright picture.
        /// </summary>
        public SpriteRenderer AddRays(string name)
        {
            var rays = parent.AddPicture(name, "board_effects/fade");
            rays.Cutout = RayWedges;
            return rays;
        }

        /// <summary>A picture of an effect. Within one effect, later parts draw over earlier ones.</summary>
        public SpriteRenderer AddPicture(string name, string sprite) => parent.AddSprite(name, sprite, TileOrder.Effect);

        public ParticleEmitter AddEmitter(string name, ParticleEmitter emitter)
        {
            emitter.SortingLayer = SortingLayer.Game;
            emitter.SortingOrder = TileOrder.Effect;
            return parent.AddChild(name).Add(emitter);
        }

        /// <summary>Makes the object an effect that goes back to its pool after a while, playing a clip meanwhile.</summary>
        public AutoKillPooled Lasts(float seconds, AnimationClip? clip = null)
        {
            if (clip is not null)
                parent.Add<Animator>().WithDefault(clip);
            return parent.Add(new AutoKillPooled { time = seconds });
        }

        /// <summary>Lifts everything in an effect above the level's display.</summary>
        public void DrawOverDisplay()
        {
            foreach (var drawable in parent.GetAllInChildren<Drawable>(includeInactive: true))
                (drawable.SortingLayer, drawable.SortingOrder) = (SortingLayer.UI, TileOrder.OverDisplay);
        }
    }
}
