namespace Fernhollow.Engine;

/// <summary>Measures a text's symbols and breaks them into lines. Widths and heights are at the full font size.</summary>
internal sealed class LineBreaker
{
    /// <summary>An inline picture's height in ems.</summary>
    public const float SpriteHeight = Fonts.Ascent + Fonts.Descent;

    private const int FirstIdeograph = 0x2E80;
    private const string NeverFirst = "，。、！？：；）》」』】…”’％～,.!?:;)%";
    private const string NeverLast = "（《「『【“‘￥(";
    private const float Slack = 0.01f;

    private readonly List<TextSymbol> _symbols;
    private readonly float _fontSize;

    public LineBreaker(List<TextSymbol> symbols, float fontSize)
    {
        (_symbols, _fontSize) = (symbols, fontSize);
        Advances = [.. symbols.Select(AdvanceOf)];
        for (int i = 0; i + 1 < symbols.Count; i++)
        {
            if (symbols[i].CodePoint > ' ' && symbols[i + 1].CodePoint > ' ')
                Advances[i] += Fonts.Kerning(symbols[i].CodePoint, symbols[i + 1].CodePoint) * symbols[i].Size;
        }
    }

    public float[] Advances { get; }

    /// <summary>The lines for a width. <paramref name="splitsWord"/> tells that a word was too long for any line.</summary>
    public List<Line> Break(float width, out bool splitsWord)
    {
        splitsWord = false;
        List<Line> lines = [];
        int start = 0;
        while (start < _symbols.Count)
        {
            int end = Widowless(start, EndOfLine(start, width, ref splitsWord), width);
            lines.Add(Measure(start, end));
            start = end;
        }

        if (_symbols.Count == 0 || _symbols[^1].CodePoint == '\n')
            lines.Add(Measure(start, start));
        return lines;
    }

    private int EndOfLine(int start, float width, ref bool splitsWord)
    {
        float used = 0;
        int lastBreak = start;
        for (int i = start; i < _symbols.Count; i++)
        {
            if (_symbols[i].CodePoint == '\n')
                return i + 1;
            if (i > start && MayBreak(_symbols[i - 1], _symbols[i]))
                lastBreak = i;

            used += Advances[i];
            if (used > width + Slack && i > start && !IsBlank(_symbols[i]))
            {
                splitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return _symbols.Count;
    }

    /// <summary>
    /// Ends a line one break earlier when the next line would hold a lone character with nothing but closing marks
    /// after it, or a lone Chinese character, so that the carried character keeps it company.
    /// </summary>
    private int Widowless(int start, int end, float width)
    {
        bool ignored = false;
        int next = end < _symbols.Count ? EndOfLine(end, width, ref ignored) : end;
        if (!IsWidow(end, next))
            return end;

        int earlier = end - 1;
        while (earlier > start && !MayBreak(_symbols[earlier - 1], _symbols[earlier]))
            earlier--;

        // The carried character must still leave the widow on the line that it joins.
        return earlier > start && EndOfLine(earlier, width, ref ignored) >= next ? earlier : end;
    }

    private bool IsWidow(int start, int end)
    {
        var shown = _symbols.Skip(start).Take(end - start).Where(symbol => !IsBlank(symbol)).ToList();
        if (shown.Count == 0 || IsAmong(shown[0], NeverFirst) || shown.Skip(1).Any(symbol => !IsAmong(symbol, NeverFirst)))
            return false;
        return shown.Count > 1 || shown[0].CodePoint >= FirstIdeograph;
    }

    private Line Measure(int start, int end)
    {
        float size = start == end ? _fontSize : 0, used = 0, width = 0;
        for (int i = start; i < end; i++)
        {
            size = MathF.Max(size, _symbols[i].Size);
            used += Advances[i];
            width = IsBlank(_symbols[i]) ? width : used;
        }

        return new Line(start, end, width, size);
    }

    private static float AdvanceOf(TextSymbol symbol) => symbol.Size * symbol switch
    {
        { Sprite: { } sprite } => SpriteHeight * sprite.Size.X / sprite.Size.Y,
        { CodePoint: '\n' } => 0,
        _ => Fonts.GlyphOf(symbol.CodePoint).Advance + (symbol.IsBold ? 2 * Fonts.BoldWeight : 0),
    };

    private static bool IsBlank(TextSymbol symbol) => symbol.CodePoint is ' ' or '\n' or '\u3000';

    /// <summary>After a blank or a hyphen, and between Chinese characters unless that would strand a punctuation mark.</summary>
    private static bool MayBreak(TextSymbol before, TextSymbol after)
    {
        if (IsBlank(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return IsBlank(before) || (before.CodePoint == '-' && after.CodePoint > '9')
            || Math.Max(before.CodePoint, after.CodePoint) >= FirstIdeograph
            || (before.Sprite is not null && after.Sprite is not null);
    }

    private static bool IsAmong(TextSymbol symbol, string marks) =>
        symbol.CodePoint <= char.MaxValue && marks.Contains((char)symbol.CodePoint);

    /// <summary>The symbols from start to before end, their width without trailing blanks, and the largest font size.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Size);
}
