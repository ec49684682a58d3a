namespace Torvane.Game;

/// <summary>
/// The pieces that every screen is made of. Each adds a named child to its parent, placed by its centre in canvas units from
/// the parent's centre, with y up. Only controls, cards and blockers take the pointer.
/// </summary>
public static partial class Widgets
{
    const float LineHeight = 1.45f;

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle that groups others.</summary>
        public SceneObject Node(string name, float width = 0, float height = 0, float x = 0, float y = 0)
        {
            var node = parent.AddChild(name);
            node.Layer = parent.Layer;
            node.SizeDelta = new Vector2(width, height);
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>A sprite (see <see cref="Theme.Sprite"/>), at its own size or with its longer side as given.</summary>
        public Image Picture(string name, string sprite, float x = 0, float y = 0, float? size = null)
        {
            var art = Theme.Sprite(sprite);
            var extent = art.Size * (size / MathF.Max(art.Size.X, art.Size.Y) ?? 1);
            return parent.Node(name, extent.X, extent.Y, x, y)
                .Add(new Image { Sprite = art, PreserveAspect = true, RaycastTarget = false });
        }

        /// <summary>A sprite stretched to any size, keeping its borders.</summary>
        public Image Plate(string name, string sprite, float width, float height, float x = 0, float y = 0) =>
            parent.Node(name, width, height, x, y)
                .Add(new Image { Sprite = Theme.Sprite(sprite), Mode = ImageMode.Sliced, RaycastTarget = false });

        /// <summary>One line of text, which shrinks to fit its width.</summary>
        public Text Label(string name, string text, LabelStyle style, float x = 0, float y = 0, float width = 500) =>
            style.ApplyTo(parent.Node(name, width, style.Size * LineHeight, x, y).Add(new Text { Value = text, Wrap = false }));

        /// <summary>Wrapped text, by default in <see cref="Theme.Body"/>, which shrinks to fit its box.</summary>
        public Text Paragraph(string name, string text, LabelStyle? style = null,
            float x = 0, float y = 0, float width = 500, float height = 140) =>
            (style ?? Theme.Body).ApplyTo(parent.Node(name, width, height, x, y).Add(new Text { Value = text }));

        /// <summary>Fills the parent and takes every touch; invisible unless given a colour.</summary>
        public Image Blocker(string name, Color? color = null) =>
            parent.Node(name).Stretch().Add(new Image { Color = color ?? Color.Clear });

        /// <summary>A blocker that darkens what lies behind it.</summary>
        public Image Dim(string name = "Dim") => parent.Blocker(name, Theme.Shade);
    }

    extension(SceneObject target)
    {
        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Tilt(float degrees)
        {
            target.Rotation = degrees;
            return target;
        }

        /// <summary>Switches it off, for something that the game shows later.</summary>
        public SceneObject Hidden()
        {
            target.SetActive(false);
            return target;
        }

        /// <summary>
        /// Gives it a canvas of its own, so that it is drawn and touched at one of the <see cref="SortOrder"/>s.
        /// </summary>
        public SceneObject SortAt(int order)
        {
            var canvas = target.GetOrAdd<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingLayer = SortingLayer.UI;
            canvas.SortingOrder = order;
            target.GetOrAdd<Raycaster>();
            return target;
        }
    }
}
