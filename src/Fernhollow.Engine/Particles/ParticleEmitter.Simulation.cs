using System.Runtime.InteropServices;

namespace Fernhollow.Engine;

public sealed partial class ParticleEmitter
{
    // A source of their own, so that adding or tuning an effect never changes what the game's chance deals.
    private static Random _random = new(0);

    private readonly List<Particle> _particles = [];
    private Vector3 _lastPosition;
    private float _time;
    private float _owed;
    private bool _hasBurst;

    static ParticleEmitter() => Statics.OnReset(() => _random = new Random(0));

    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => _particles.Count;

    private Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Plays every emitter at and below <paramref name="root"/> that is switched on.</summary>
    public static void PlayAll(SceneObject root)
    {
        root.Get<ParticleEmitter>()?.Begin();
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].ActiveSelf)
                PlayAll(root.Children[i]);
        }
    }

    /// <summary>Starts this emitter and those below it from the beginning; living particles carry on.</summary>
    public void Play() => PlayAll(Owner);

    /// <summary>Stops emitting and lets the particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Stops emitting and removes every particle.</summary>
    public void Clear()
    {
        Stop();
        _particles.Clear();
    }

    /// <summary>Throws out particles now, whether or not it is playing.</summary>
    public void Emit(int count) => Spawn(count, Vector2.Zero);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable() => Clear();

    // Late, so that it sees where this frame's tweens have put the emitter.
    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;

        var drift = LeavesTrail && Count > 0 ? Owner.InverseTransformPoint(_lastPosition).XY() : Vector2.Zero;
        _lastPosition = Owner.Position;
        Move(Time.Delta, drift);
        if (IsEmitting)
            EmitDue(Time.Delta, drift);
    }

    private void Begin() => (IsEmitting, _hasBurst, _time, _owed) = (true, false, -StartDelay, 0);

    private void Move(float seconds, Vector2 drift)
    {
        var braking = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * braking;
            particle.Position += particle.Velocity * seconds + drift;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void EmitDue(float seconds, Vector2 drift)
    {
        _time += seconds;
        if (_time < 0)
            return;

        if (!_hasBurst)
            Emit(Burst);
        _hasBurst = true;

        _owed += Rate * seconds;
        Spawn((int)_owed, drift);
        _owed %= 1;

        if (_time >= Duration)
            (IsEmitting, _hasBurst, _time) = (Loops, false, _time - Duration);
    }

    /// <summary>Makes particles along the way that the emitter came this frame, so that a fast trail has no gaps.</summary>
    private void Spawn(int count, Vector2 wayBack)
    {
        if (Count == 0)
            _lastPosition = Owner.Position;
        for (var i = 0; i < count && Count < MaxParticles && Sprites.Length > 0; i++)
            _particles.Add(NewParticle(wayBack * i / count));
    }

    private Particle NewParticle(Vector2 origin)
    {
        var sprite = Sprites[_random.Next(Sprites.Length)];
        var (sin, cos) = MathF.SinCos(Direction.Draw(_random) * Scalar.DegreesToRadians);
        var heading = new Vector2(cos, sin);
        return new Particle
        {
            Sprite = sprite,
            Color = Colors.Length > 0 ? Colors[_random.Next(Colors.Length)] : Color.White,
            Size = sprite.Size * (Size.Draw(_random) / sprite.Size.X),
            Lifetime = MathF.Max(Lifetime.Draw(_random), float.Epsilon),
            Position = origin + Shape.Draw(_random, heading),
            Velocity = heading * Speed.Draw(_random),
            Angle = Angle.Draw(_random),
            Spin = Spin.Draw(_random),
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Size, Position, Velocity;
        public float Age, Lifetime, Angle, Spin;
    }
}
