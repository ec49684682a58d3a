namespace Fernhollow.Engine;

/// <summary>
/// Throws out small sprites that fly, turn and fade by themselves. Lengths are in the object's own units: world units
/// on the board, canvas units on a canvas. There it is drawn, faded and clipped in its place among the graphics, unless
/// it is given a sorting order of its own.
/// </summary>
/// <example><code>
/// chips.Add(new ParticleEmitter { Sprites = [chip], Burst = 8, Speed = (2, 4), Size = 0.3f, Gravity = new(0, -12) });
/// </code></example>
public sealed partial class ParticleEmitter : Drawable
{
    /// <summary>Each particle shows one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle is tinted with one of these, if there are any.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Adds the particles' light to what is behind them.</summary>
    public bool Additive { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Seconds from <see cref="Play"/> to the first particle.</summary>
    public float StartDelay { get; set; }

    /// <summary>Seconds for which it emits; a looping emitter then starts over.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>Particles thrown out at once at the start of each pass.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 500;

    public EmitterShape Shape { get; set; }

    /// <summary>Leaves particles where they were born when the emitter moves on, as a trail.</summary>
    public bool LeavesTrail { get; set; }

    /// <summary>Seconds.</summary>
    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>The heading in degrees: 0 is right and 90 is up.</summary>
    public FloatRange Direction { get; set; } = (0, 360);

    /// <summary>Units per second; negative speeds fly inwards.</summary>
    public FloatRange Speed { get; set; }

    /// <summary>The width; the height keeps the sprite's proportions.</summary>
    public FloatRange Size { get; set; } = 1;

    /// <summary>The turn at birth, in degrees.</summary>
    public FloatRange Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Turns each sprite so that its right side leads.</summary>
    public bool FacesTravel { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the air brakes: 1 takes about two thirds of the speed each second.</summary>
    public float Drag { get; set; }

    /// <summary>Factors of the size, numbers or vectors, at times from 0 (birth) to 1 (death).</summary>
    public Keyframe[] SizeOverLife { get; set; } = [(0, 1)];

    /// <summary>Tints at times from 0 to 1.</summary>
    public Keyframe[] ColorOverLife { get; set; } = [(0, Color.White)];

    /// <summary>Opacities at times from 0 to 1; by default particles fade over their last third.</summary>
    public Keyframe[] AlphaOverLife { get; set; } = [(0.67f, 1), (1, 0)];

    internal override bool JoinsCanvas => SortingOrder == 0 && SortingLayer == default;

    protected override void Draw(Painter painter)
    {
        var local = painter.Transform;
        painter.Additive = Additive;
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * SizeOverLife.ValueAt(life).AsVector2();
            var color = particle.Color * Color.FromVector4(ColorOverLife.ValueAt(life));
            var alpha = color.A * AlphaOverLife.ValueAt(life).X;
            var radians = particle.Angle * Scalar.DegreesToRadians
                + (FacesTravel ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0);

            painter.Transform = Matrix3x2.CreateRotation(radians) * Matrix3x2.CreateTranslation(particle.Position) * local;
            painter.DrawSpriteBatched(particle.Sprite, new Rect(-size / 2, size), color.WithAlpha(alpha));
        }

        painter.DrawBatched();
    }
}
