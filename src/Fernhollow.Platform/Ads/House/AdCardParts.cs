/*
 * Builds house ad cards from a few scene elements. Box makes a named child at a position and
 * returns it, while the other methods add one image or text to the very object they are called on.
 * A chain such as Box(...).Words(...) therefore places an element first and then fills it.
 */
namespace Fernhollow.Platform;

/// <summary>The few kinds of element that house ads are drawn with.</summary>
internal static class AdCardParts
{
    public const string PlaceholderMark = "PLACEHOLDER AD";

    public static readonly Color Ink = Color.Hex(0x5B3A1E);
    public static readonly Color SoftInk = Color.Hex(0x8A6238);

    // Texts shrink to fit a long title, but never below what reads on a phone.
    private const float SmallestLetters = 24;

    extension(SceneObject parent)
    {
        public SceneObject Box(string name, float x, float y, float width, float height) =>
            new(name, parent) { AnchoredPosition = new Vector2(x, y), Size = new Vector2(width, height) };

        public Image Panel(string sprite) => parent.Add(new Image { Sprite = Art.Get(sprite), Mode = ImageMode.Sliced });

        public Image Drawing(string sprite) => parent.Add(new Image { Sprite = Art.Get(sprite), PreserveAspect = true });

        // The floor is the smaller of the two sizes, so it never exceeds the starting size: 52 may
        // shrink to 24, while 20 stays at 20.
        public Text Words(string words, float size, Color color, TextAlignment alignment = TextAlignment.Center) =>
            parent.Add(new Text
            {
                Value = words,
                FontSize = size,
                Color = color,
                Alignment = alignment,
                ShrinkToFit = true,
                MinFontSize = MathF.Min(size, SmallestLetters)
            });

        // The outline scales with the letters: size 46 gets about 5.1.
        public Text Lettering(string words, float size) =>
            parent.Add(new Text
            {
                Value = words,
                FontSize = size,
                OutlineColor = Ink,
                OutlineWidth = size / 9,
                ShrinkToFit = true,
                MinFontSize = MathF.Min(size, SmallestLetters)
            });
    }
}
