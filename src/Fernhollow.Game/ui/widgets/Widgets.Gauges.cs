namespace Torvane.Game;

public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>A count or a word on a small disc, red by default. Returns the text, whose parent is the disc.</summary>
        public Text Badge(
            string name, string text, float x = 0, float y = 0, float size = 46, float? width = null, Tone? tone = null)
        {
            var disc = parent.Plate(name, $"ui/badge_{(tone ?? Theme.Stop).Name}", width ?? size, size, x, y);
            disc.BorderScale = size / disc.Sprite!.Size.Y;
            return disc.Owner.Label("Text", text, Theme.Light.Sized(size * 0.56f), y: 1, width: disc.Owner.Size.X - 10);
        }

        /// <summary>The pulsing dot that says that something is waiting.</summary>
        public SceneObject RedDot(string name, float x = 0, float y = 0) =>
            parent.Badge(name, "!", x, y).Owner.Parent!.Pulse();

        /// <summary>A dark bar with an icon on its left end and a number. Returns the number, whose parent is the bar.</summary>
        public Text CounterBar(string name, string icon, float width, float x = 0, float y = 0)
        {
            var bar = parent.Plate(name, "ui/bar", width, height: 58, x, y).Owner;
            bar.Picture("Icon", icon, x: 14 - width / 2, size: 82);
            return bar.Label("Amount", "", Theme.Light.Sized(34), x: 16, y: 1, width: width - 90);
        }

        /// <summary>
        /// A bar in green, yellow, red or blue. Returns the "Fill", whose parent is the track: set its fill amount.
        /// </summary>
        public Image Meter(string name, float width, float x = 0, float y = 0, float height = 36, string color = "green")
        {
            var track = parent.Plate(name, "ui/track", width, height, x, y);
            var fill = track.Owner.Plate("Fill", $"ui/fill_{color}", width - 8, height - 8);
            track.BorderScale = height / track.Sprite!.Size.Y;
            fill.BorderScale = (height - 8) / fill.Sprite!.Size.Y;
            fill.Mode = ImageMode.Filled;
            fill.FillAmount = 0;
            return fill;
        }

        /// <summary>
        /// Three empty stars in an arch, the middle one of the given size. Give the earned ones the sprite "star".
        /// </summary>
        public Image[] Stars(string name, float y = 0, float size = 190)
        {
            var arch = parent.Node(name, y: y);
            return [Star("Star1", side: -1), Star("Star2", side: 0), Star("Star3", side: 1)];

            Image Star(string starName, int side)
            {
                var star = arch.Picture(
                    starName, "star_empty", side * size * 0.88f, side == 0 ? 0 : -size * 0.16f, side == 0 ? size : size * 0.78f);
                star.Owner.Tilt(side * -14);
                return star;
            }
        }
    }
}
