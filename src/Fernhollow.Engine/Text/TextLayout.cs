/*
 * Places a text's symbols in the requested area, with y pointing up. The constructor breaks the
 * lines at full size, lowers the font size step by step until they fit or the minimum is reached,
 * and then places lines and glyphs once. LineBreaker works in full-size units throughout, so
 * BreakAt divides the area by the shrink factor, and Place multiplies the results by it. CaretAt
 * and IndexAt then translate between indices of the value and points.
 */
namespace Fernhollow.Engine;

/// <summary>A text broken into lines, shrunk if need be, and placed in its rectangle.</summary>
public sealed class TextLayout
{
    private const float CaretWidth = 2.5f;
    private const float LineHeight = Fonts.Ascent + Fonts.Descent;

    /// <summary>The part of a line's box, in ems, that letters leave empty and that may stick out of a tight rectangle.</summary>
    private const float EmptyMargin = 0.2f;

    /// <summary>
    /// Holds one glyph for each symbol in the same order, line feeds included, so a line's symbol
    /// range is also its glyph range.
    /// </summary>
    private readonly List<TextGlyph> _glyphs = [];
    private readonly List<TextLine> _lines = [];
    private readonly LineBreaker _breaker;

    internal TextLayout(TextRequest request, List<TextSymbol> symbols)
    {
        Request = request;
        HasSprites = symbols.Exists(symbol => symbol.Sprite is not null);
        _breaker = new LineBreaker(symbols, request.FontSize);

        var lines = BreakAt(1, out bool fits);
        PreferredSize = new Vector2(_breaker.Break(float.MaxValue, out _).Max(line => line.Width), HeightOf(lines));

        // Must be set before the loop, since Shrink is derived from it.
        FontSize = request.FontSize;
        while (!fits && FontSize > MathF.Max(request.MinFontSize, 1))
        {
            // From 14 with a minimum of 12.5 the sizes tried are 13 and 12.5. The text may still
            // not fit at the last one, and is placed all the same.
            FontSize = MathF.Max(FontSize - 1, request.MinFontSize);
            lines = BreakAt(Shrink, out fits);
        }

        Place(symbols, lines);
    }

    public IReadOnlyList<TextGlyph> Glyphs => _glyphs;

    /// <summary>From top to bottom; an empty text has one empty line.</summary>
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>The box around all lines.</summary>
    public Rect Bounds { get; private set; }

    internal TextRequest Request { get; }

    internal Vector2 PreferredSize { get; }

    internal bool HasSprites { get; }

    internal float Shrink => Request.FontSize > 0 ? FontSize / Request.FontSize : 1;

    /// <summary>The bar of a caret that stands before that index of the value.</summary>
    internal Rect CaretAt(int index)
    {
        // An index inside a tag has no glyph of its own, so the caret goes before the next glyph.
        foreach (var glyph in _glyphs)
        {
            if (glyph.Symbol.Index >= index)
                return Bar(glyph.Box.X, glyph.Box);
        }

        // Past the last glyph, the caret stands at its right edge, or at the start of the empty
        // last line that a closing line feed leaves.
        return Bar(_lines[^1].GlyphCount > 0 ? _glyphs[^1].Box.Right : _lines[^1].Box.X, _lines[^1].Box);

        static Rect Bar(float x, Rect line) => new(x, line.Y, CaretWidth, line.Height);
    }

    /// <summary>The index of the value at which a caret is nearest to the point.</summary>
    internal int IndexAt(Vector2 point)
    {
        int row = 0;
        while (row < _lines.Count - 1 && point.Y < _lines[row].Box.Y)
            row++;

        int end = _lines[row].FirstGlyph + _lines[row].GlyphCount;
        for (int i = _lines[row].FirstGlyph; i < end; i++)
        {
            if (point.X < _glyphs[i].Box.Center.X)
                return _glyphs[i].Symbol.Index;
        }

        // Right of a line that isn't the last, the answer is the index of its final glyph, often a
        // blank or line feed, because the index after it would put the caret on the next line.
        // Such a line has at least one glyph.
        return row == _lines.Count - 1 ? Request.Value.Length : _glyphs[end - 1].Symbol.Index;
    }

    private List<LineBreaker.Line> BreakAt(float shrink, out bool fits)
    {
        // At a shrink of 0.5, an area 100 wide offers room for 200 full-size units.
        var room = Request.Area.Size / shrink;
        var lines = _breaker.Break(Request.Wrap && room.X > 0 ? room.X : float.MaxValue, out bool splitsWord);
        // A width or height of zero or less sets no limit. The 0.01 absorbs rounding.
        fits = !splitsWord && (room.X <= 0 || lines.Max(line => line.Width) <= room.X + 0.01f)
            && (room.Y <= 0 || HeightOf(lines) - EmptyMargin * lines[0].Size <= room.Y + 0.01f);
        return lines;
    }

    /// <summary>
    /// Spacing applies between lines but not below the last. Two lines of size 10 at a spacing of
    /// 1.5 give 20 * 1.5 - 10 * 0.5 = 25, times LineHeight.
    /// </summary>
    private float HeightOf(List<LineBreaker.Line> lines) =>
        LineHeight * (lines.Sum(line => line.Size) * Request.LineSpacing - lines[^1].Size * (Request.LineSpacing - 1));

    private void Place(List<TextSymbol> symbols, List<LineBreaker.Line> lines)
    {
        var (area, pivot) = (Request.Area, Request.Alignment.ToPivot());
        var size = new Vector2(lines.Max(line => line.Width), HeightOf(lines)) * Shrink;
        // The pivot shares out the spare room: 40 to spare at 0.5 leaves 20 on either side. Text
        // that is too large sticks out in the same proportion.
        Bounds = new Rect(area.Min + (area.Size - size) * pivot, size);

        float top = Bounds.Top;
        foreach (var line in lines)
        {
            float height = line.Size * Shrink * LineHeight, width = line.Width * Shrink;
            var box = new Rect(area.X + (area.Width - width) * pivot.X, top - height, width, height);
            _lines.Add(new TextLine(line.Start, line.End - line.Start, top - line.Size * Shrink * Fonts.Ascent, box));
            PlaceGlyphs(symbols, _lines[^1]);
            top -= height * Request.LineSpacing;
        }
    }

    private void PlaceGlyphs(List<TextSymbol> symbols, TextLine line)
    {
        float x = line.Box.X;
        for (int i = line.FirstGlyph; i < line.FirstGlyph + line.GlyphCount; i++)
        {
            float size = symbols[i].Size * Shrink, advance = _breaker.Advances[i] * Shrink;
            var box = new Rect(x, line.Baseline - size * Fonts.Descent, advance, size * LineHeight);
            // The symbol takes on the shrunk size, so whoever paints the glyph needn't apply
            // Shrink to it again.
            _glyphs.Add(new TextGlyph(symbols[i] with { Size = size }, new Vector2(x, line.Baseline), box));
            x += advance;
        }
    }
}
