namespace Fernhollow.Engine;

/// <summary>
/// A character or inline picture to be laid out. <paramref name="Index"/> is where it starts in the text's value.
/// </summary>
public readonly record struct TextSymbol(
    int Index, int CodePoint, float Size, bool IsBold = false, Color? Color = null, Sprite? Sprite = null);

/// <summary>
/// A laid-out symbol: its origin on the baseline, and its box, which is as wide as its advance and a line high.
/// </summary>
public readonly record struct TextGlyph(TextSymbol Symbol, Vector2 Origin, Rect Box);

/// <summary>A laid-out line: its glyphs, and its box without trailing blanks.</summary>
public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float Baseline, Rect Box);

/// <summary>Everything that a layout depends on.</summary>
internal readonly record struct TextRequest(
    string Value,
    bool RichText,
    SpriteAtlas? Sprites,
    float FontSize,
    float MinFontSize,
    float LineSpacing,
    bool Wrap,
    TextAlignment Alignment,
    Rect Area);

/// <summary>Everything besides the layout that a text's pixels depend on.</summary>
internal readonly record struct TextLook(
    Color Color, Color? BottomColor, float OutlineWidth, Color OutlineColor, Vector2 ShadowOffset, Color ShadowColor);

/// <summary>An input field's caret: before which index of the value it stands, and whether it shows in this blink.</summary>
internal readonly record struct TextCaret(int Index, bool IsLit);
