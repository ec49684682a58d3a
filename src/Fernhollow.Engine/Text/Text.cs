namespace Fernhollow.Engine;

/// <summary>
/// Lettering on a canvas. It understands the tags b, color, size and sprite. The layout and the finished pixels are kept
/// until something about them changes; fading and moving it cost nothing.
/// </summary>
public partial class Text : Graphic
{
    private TextLayout? _layout;

    public Text() => RaycastTarget = false;

    public string Value { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 32;

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>Whether lines break at the rectangle's width. Otherwise they break only at line feeds.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Lowers the font size, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    public float MinFontSize { get; set; } = 12;

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>When false, tags are shown as they are written.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Where a sprite tag looks up a bare name or number. A tag may also name "atlas/sprite".</summary>
    public SpriteAtlas? Sprites { get; set; }

    /// <summary>How far the outline reaches beyond the letters at <see cref="FontSize"/>; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>
    /// Where a copy of the outlined letters lies behind them at <see cref="FontSize"/>; zero for none. y is up.
    /// </summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The shadow's colour; by default the outline's, which makes it a thick lower lip.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>When set, each line runs from <see cref="Graphic.Color"/> at its top to this colour at its baseline.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The lines and glyphs as they stand now, in the object's own space.</summary>
    public TextLayout Layout
    {
        get
        {
            float smallest = ShrinkToFit ? MinFontSize : FontSize;
            var request = new TextRequest(Value, RichText, Sprites, FontSize, smallest, LineSpacing, Wrap, Alignment, Owner.Rect);
            if (_layout?.Request != request)
                _layout = new TextLayout(request, Parse());
            return _layout;
        }
    }

    /// <summary>The width without wrapping, and the height when wrapped to the present width; both at full font size.</summary>
    public override Vector2 PreferredSize => Layout.PreferredSize;

    public float PreferredWidth => PreferredSize.X;

    public float PreferredHeight => PreferredSize.Y;

    /// <summary>Turns the value into what is laid out. A subclass may put pictures in place of letters.</summary>
    protected virtual List<TextSymbol> Parse() =>
        RichText ? Markup.Parse(Value, FontSize, Sprites) : Markup.Plain(Value, FontSize);
}
