namespace Torvane.Game;

public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>Turning rays and a glow, to stand behind a prize.</summary>
        public SceneObject Halo(float x = 0, float y = 0, float size = 480)
        {
            var halo = parent.Node("Halo", size, size, x, y);
            halo.Picture("Rays", "ui/rays", size: size).Owner.Spin(secondsPerTurn: 24);
            halo.Picture("Glow", "ui/glow", size: size * 0.75f).Color = Theme.Sunlight;
            return halo;
        }

        /// <summary>Sparkles that keep twinkling over an area.</summary>
        public ParticleEmitter Sparkles(float width, float height, float x = 0, float y = 0) =>
            parent.Node("Sparkles", x: x, y: y).Add(new ParticleEmitter
            {
                Sprites = [Art.Get("ui/sparkle")],
                Shape = EmitterShape.Box(width, height),
                PlayOnEnable = true,
                Loops = true,
                Rate = 4,
                Lifetime = (0.8f, 1.4f),
                Size = (24, 50),
                Spin = (-40, 40),
                SizeOverLife = [(0, 0), (0.4f, 1, Ease.OutQuad), (1, 0, Ease.InQuad)],
            });

        /// <summary>A fountain of one icon, such as coins, each time it is played.</summary>
        public ParticleEmitter Burst(string name, string icon, float x = 0, float y = 0) =>
            parent.Node(name, x: x, y: y).Add(new ParticleEmitter
            {
                Sprites = [Theme.Sprite(icon), Theme.Sprite(icon), Art.Get("ui/sparkle")],
                Burst = 20,
                Duration = 0.1f,
                Lifetime = (0.45f, 0.9f),
                Direction = (10, 170),
                Speed = (300, 700),
                Size = (36, 64),
                Spin = (-240, 240),
                Gravity = new Vector2(0, -1800),
            });

        /// <summary>Confetti that rains over the whole screen for a few seconds from when it is switched on.</summary>
        public ParticleEmitter Confetti() =>
            parent.Node("Confetti", y: Screen.DesignHeight / 2f).Add(new ParticleEmitter
            {
                Sprites = [Art.Get("ui/confetti")],
                Colors = Theme.Festive,
                Shape = EmitterShape.Box(Screen.DesignWidth, 40),
                PlayOnEnable = true,
                Duration = 3,
                Burst = 40,
                Rate = 24,
                Lifetime = (3, 4.5f),
                Direction = (240, 300),
                Speed = (100, 900),
                Size = (10, 17),
                Angle = (0, 360),
                Spin = (-300, 300),
                Gravity = new Vector2(0, -380),
                Drag = 1.4f,
            });

        /// <summary>The tutorial's tapping hand, switched off. Its fingertip is at its position.</summary>
        public SceneObject Hand(string name = "Hand")
        {
            var hand = parent.Node(name);
            hand.Picture("Ripple", "ui/glow", size: 150);
            hand.Picture("Finger", "hand", size: 280);
            hand.Add(new Animator { IsUnscaled = true }).WithDefault(Motions.Tap);
            return hand.Hidden();
        }
    }

    extension(SceneObject target)
    {
        /// <summary>Swells and shrinks for ever.</summary>
        public SceneObject Pulse(float amount = 0.05f, float seconds = 1.4f) => target.Idle(IdleKind.Pulse, amount, seconds);

        /// <summary>Floats up and down for ever.</summary>
        public SceneObject Bob(float distance = 6, float seconds = 2.4f) => target.Idle(IdleKind.Bob, distance, seconds);

        /// <summary>Rocks from side to side for ever.</summary>
        public SceneObject Sway(float degrees = 6, float seconds = 2.2f) => target.Idle(IdleKind.Sway, degrees, seconds);

        /// <summary>Turns clockwise for ever.</summary>
        public SceneObject Spin(float secondsPerTurn = 10) => target.Idle(IdleKind.Spin, -360, secondsPerTurn);

        /// <summary>Crosses the screen from left to right, again and again.</summary>
        public SceneObject Drift(float secondsPerCrossing) =>
            target.Idle(IdleKind.Drift, Screen.DesignWidth + target.Size.X, secondsPerCrossing);

        SceneObject Idle(IdleKind kind, float amount, float seconds)
        {
            target.Add(new IdleMotion { Kind = kind, Amount = amount, Seconds = seconds });
            return target;
        }
    }
}
