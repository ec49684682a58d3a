namespace Torvane.Game;

public static partial class Widgets
{
    const float PillHeight = 104;
    const float SmallestTarget = 80;

    /// <summary>How far above its centre the face of a button lies, as a share of its height: the lip is below.</summary>
    const float FaceLift = 0.075f;

    extension(SceneObject parent)
    {
        /// <summary>A thick-lipped button with a "Text", and an icon before it if one is named.</summary>
        public Button PillButton(string name, string text, Tone tone, float y = 0, Action? onClick = null,
            float x = 0, float width = 340, float height = PillHeight, string? icon = null) =>
            parent.PillFace(name, text, tone, x, y, width, height, icon).AsButton(onClick);

        /// <summary>The orange button that starts a rewarded ad.</summary>
        public Button AdButton(string name, string text, float y = 0, Action? onClick = null,
            float x = 0, float width = 340, float height = PillHeight) =>
            parent.PillButton(name, text, Theme.Offer, y, onClick, x, width, height, icon: "video");

        /// <summary>A round button with one of the white icons.</summary>
        public Button RoundButton(
            string name, string icon, Tone tone, float x = 0, float y = 0, Action? onClick = null, float size = 96) =>
            parent.RoundFace(name, icon, tone, x, y, size).AsButton(onClick);

        /// <summary>The red cross on a card's top right corner. Add it after the ribbon.</summary>
        public Button CloseButton(Action? onClick = null, string name = "CloseButton") =>
            parent.RoundButton(name, "close", Theme.Stop, parent.Size.X / 2 - 22, parent.Size.Y / 2 - 8, onClick, size: 84);

        /// <summary>An icon on a plaque with a "Text" under it, as along the lobby's sides.</summary>
        public Button TileButton(string name, string icon, string caption, float x = 0, float y = 0, Action? onClick = null)
        {
            var tile = parent.Plaque(name, width: 118, height: 124, x, y);
            tile.Picture("Icon", icon, y: 12, size: 98);
            tile.Label("Text", caption, Theme.Caption, y: -56, width: 150);
            return tile.AsButton(onClick);
        }

        /// <summary>The look of a <see cref="PillButton"/> without the button.</summary>
        public SceneObject PillFace(string name, string text, Tone tone,
            float x = 0, float y = 0, float width = 340, float height = PillHeight, string? icon = null)
        {
            var pill = parent.Plate(name, $"ui/pill_{tone.Name}", width, height, x, y);
            pill.BorderScale = height / PillHeight;
            var face = pill.Owner;
            float iconSize = icon is null ? 0 : height * 0.56f;
            float margin = height * 0.26f;
            if (icon is not null)
                face.Picture("Icon", icon, x: margin + (iconSize - width) / 2, y: height * FaceLift, size: iconSize);
            face.Label("Text", text, tone.Lettering(height * 0.41f), x: iconSize / 2, y: height * FaceLift,
                width: width - iconSize - 2 * margin);
            return face;
        }

        /// <summary>The look of a <see cref="RoundButton"/> without the button. Its children are "Face" and "Icon".</summary>
        public SceneObject RoundFace(string name, string icon, Tone tone, float x = 0, float y = 0, float size = 96)
        {
            var round = parent.Node(name, size, size, x, y);
            round.Picture("Face", $"ui/round_{tone.Name}", size: size * 1.04f);
            round.Picture("Icon", icon, y: size * 0.055f, size: size * 0.6f);
            return round;
        }

        /// <summary>An on/off switch.</summary>
        public Toggle Switch(string name, float x = 0, float y = 0)
        {
            var frame = parent.Node(name, width: 124, height: 64, x, y);
            return frame.AsToggle(frame.SwitchFace("On", on: true), frame.SwitchFace("Off", on: false));
        }

        /// <summary>The look of a <see cref="Switch"/> in one of its two states.</summary>
        public SceneObject SwitchFace(string name, bool on, float x = 0, float y = 0)
        {
            var face = parent.Picture(name, on ? "ui/switch_on" : "ui/switch_off", x, y).Owner;
            face.Picture("Knob", "ui/knob", x: on ? 32 : -32);
            return face;
        }

        public Toggle Checkbox(string name, float x = 0, float y = 0)
        {
            var box = parent.Picture(name, "ui/checkbox", x, y).Owner;
            return box.AsToggle(box.Picture("Tick", "tick", size: 52).Owner);
        }

        /// <summary>A field for one line of typing.</summary>
        public InputField TextBox(string name, string placeholder, float width, float x = 0, float y = 0)
        {
            var box = Touchable(parent.Row(name, width, height: 88, x, y));
            var hint = box.Label("Placeholder", placeholder, Theme.Heading with { Color = Theme.Sand }, y: 2, width: width - 48);
            var text = box.Label("Text", "", Theme.Heading, y: 2, width: width - 48);
            text.RichText = false;
            return box.Add(new InputField { Label = text, Placeholder = hint });
        }
    }

    extension(SceneObject face)
    {
        /// <summary>Makes any object a button that squashes and clicks.</summary>
        public Button AsButton(Action? onClick = null)
        {
            var button = Clickable(face).Add<Button>();
            if (onClick is not null)
                button.Clicked.Add(onClick);
            return button;
        }

        /// <summary>Makes any object the puzzle's slower button, which reports after its press animation.</summary>
        public AnimatedButton AsAnimatedButton(Action? onClick = null)
        {
            Clickable(face).Add<Animator>().With(Motions.Pressed);
            var button = face.Add<AnimatedButton>();
            if (onClick is not null)
                button.onClick.Add(onClick);
            return button;
        }

        /// <summary>Makes any object a toggle that shows one mark while on and, if given, the other while off.</summary>
        public Toggle AsToggle(SceneObject onMark, SceneObject? offMark = null) =>
            Clickable(face).Add(new Toggle { OnMark = onMark, OffMark = offMark });

        /// <summary>Moves a pill's text to its left half and puts a price in the right one. Returns the price's number.</summary>
        public Text Price(string amount, string currency = "coin")
        {
            var caption = face.Find("Text")!;
            var (width, height) = (face.Size.X, face.Size.Y);
            caption.SizeDelta = caption.SizeDelta with { X = width * 0.42f };
            caption.AnchoredPosition = caption.AnchoredPosition with { X = -width * 0.23f };

            var tag = face.Plate("Price", "ui/bar", width * 0.42f, height * 0.54f, x: width * 0.23f, y: height * FaceLift);
            tag.Alpha = 0.6f;
            tag.Owner.Picture("Currency", currency, x: height * 0.24f - width * 0.21f, size: height * 0.62f);
            return tag.Owner.Label(
                "Amount", amount, Theme.Light.Sized(height * 0.35f), x: height * 0.22f, width: width * 0.42f - height * 0.7f);
        }
    }

    extension(Button button)
    {
        /// <summary>The label of a pill or tile button.</summary>
        public Text Caption => button.Owner.Find("Text")!.Require<Text>();

        /// <summary>Recolours a pill button and its lettering.</summary>
        public void SetTone(Tone tone)
        {
            button.Owner.Require<Image>().Sprite = tone.Pill;
            button.Caption.OutlineColor = tone.Outline;
        }
    }

    static SceneObject Clickable(SceneObject face)
    {
        face.Add<ClickSound>();
        return Touchable(face);
    }

    /// <summary>Lets an object take the pointer over its rectangle, widened where that is too small for a finger.</summary>
    static SceneObject Touchable(SceneObject face)
    {
        var graphic = face.Get<Graphic>() ?? face.Add(new Image { Color = Color.Clear });
        graphic.RaycastTarget = true;
        graphic.RaycastPadding = MathF.Max(0, SmallestTarget - MathF.Min(face.Size.X, face.Size.Y)) / 2;
        return face;
    }
}
