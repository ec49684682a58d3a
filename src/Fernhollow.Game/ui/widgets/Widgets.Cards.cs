namespace Torvane.Game;

public static partial class Widgets
{
    const float RibbonHeight = 124;
    const float WidestRibbon = 730;

    extension(SceneObject parent)
    {
        /// <summary>
        /// A cream card in a wooden frame. Keep its contents 45 units from the sides, 90 from the top and 60 from the bottom.
        /// </summary>
        public SceneObject Card(string name, float width, float height, float x = 0, float y = 0)
        {
            var card = parent.Plate(name, "ui/card", width, height, x, y);
            card.RaycastTarget = true;
            var corner = new Vector2(width / 2 - 26, 34 - height / 2);
            card.Owner.Picture("SprigRight", "ui/sprig", corner.X - 22, corner.Y + 6, size: 104)
                .Owner.LocalScale = new Vector3(-1, 1, 1);
            card.Owner.Picture("SprigLeft", "ui/sprig", 22 - corner.X, corner.Y + 6, size: 104);
            return card.Owner;
        }

        /// <summary>A small card with a thin frame, for a tile or a part of a display.</summary>
        public SceneObject Plaque(string name, float width, float height, float x = 0, float y = 0) =>
            parent.Plate(name, "ui/plaque", width, height, x, y).Owner;

        /// <summary>A hollow in a card that sets a group apart.</summary>
        public SceneObject Inset(string name, float width, float height, float x = 0, float y = 0) =>
            parent.Plate(name, "ui/inset", width, height, x, y).Owner;

        /// <summary>A raised white row or cell of a list; golden when highlighted.</summary>
        public SceneObject Row(string name, float width, float height, float x = 0, float y = 0, bool highlighted = false) =>
            parent.Plate(name, highlighted ? "ui/row_gold" : "ui/row", width, height, x, y).Owner;

        /// <summary>A speech bubble whose tail points down, <paramref name="tailX"/> from its centre.</summary>
        public SceneObject Bubble(string name, float width, float height, float x = 0, float y = 0, float tailX = 0)
        {
            var bubble = parent.Plate(name, "ui/bubble", width, height, x, y).Owner;
            bubble.Picture("Tail", "ui/bubble_tail", tailX, y: -2).Owner.AnchorAt(0.5f, 0);
            return bubble;
        }

        /// <summary>A green frame around the chosen one of several.</summary>
        public SceneObject Selection(float size)
        {
            var frame = parent.Plate("Selection", "ui/selection", size, size).Owner;
            frame.Picture("Tick", "tick", x: size / 2 - 12, y: size / 2 - 12, size: 46);
            return frame;
        }

        /// <summary>A list that scrolls up and down in an inset. Rows added to its content stack from the top.</summary>
        public ScrollView ScrollList(string name, float width, float height, float x = 0, float y = 0, float spacing = 8)
        {
            var frame = parent.Inset(name, width, height, x, y);
            frame.Require<Image>().RaycastTarget = true;
            var viewport = frame.Node("Viewport").Stretch(margin: 6);
            viewport.Add<Mask>();

            var content = viewport.Node("Content", width).AnchorAt(0.5f, 1);
            content.Pivot = new Vector2(0.5f, 1);
            content.Add(new VerticalLayout { Spacing = spacing, Padding = 10 });
            content.Add(new ContentSizeFitter { FitHeight = true });
            return frame.Add(new ScrollView { Viewport = viewport, Content = content, Horizontal = false });
        }
    }

    extension(SceneObject card)
    {
        /// <summary>Lays a titled ribbon, red by default, over the card's top edge and returns the card.</summary>
        public SceneObject Ribbon(string title, Tone? tone = null)
        {
            card.Title(title, tone);
            return card;
        }

        /// <summary>The same ribbon, returning its text "Ribbon/Title" for a title that changes.</summary>
        public Text Title(string title, Tone? tone = null, float? y = null)
        {
            tone ??= Theme.Stop;
            float width = Math.Clamp(card.Size.X + 70, 420, WidestRibbon);
            var ribbon = card.Plate("Ribbon", $"ui/ribbon_{tone.Name}", width, RibbonHeight, y: y ?? card.Size.Y / 2 - 14).Owner;
            return ribbon.Label("Title", title, tone.Lettering(50), y: 17, width: width - 220);
        }
    }
}
