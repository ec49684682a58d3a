/*
 * Turns a text's value into the flat list of symbols that the layout works on. Parse goes through
 * the tag matches from left to right, adds the letters before each tag in the current style, then
 * lets Apply change that style or add a picture. The style is _boldDepth and the tops of _sizes
 * and _colors, so letters must be added before the tag that follows them is applied. Plain takes
 * the whole text as letters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Fernhollow.Engine;

/// <summary>
/// Reads the tags b, color, size and sprite. Each kind nests on its own, so tags that are closed in the wrong order, or never,
/// still do what was meant. Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed partial class Markup
{
    private const float LargestSize = 1000;

    private static readonly Dictionary<string, string> _namedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#ffffff",
        ["grey"] = "#808080",
        ["gray"] = "#808080",
        ["red"] = "#ff0000",
        ["green"] = "#008000",
        ["blue"] = "#0000ff",
        ["yellow"] = "#ffff00",
        ["orange"] = "#ffa500",
        ["purple"] = "#800080",
        ["cyan"] = "#00ffff",
        ["magenta"] = "#ff00ff",
        ["brown"] = "#a52a2a",
        ["lime"] = "#00ff00",
    };

    private readonly List<TextSymbol> _symbols = [];
    private readonly Stack<float> _sizes = [];
    /// <summary>
    /// Null stands for the text's own colour. The bottom entry, here and in _sizes, is never
    /// popped, so Peek has a value however many closing tags come.
    /// </summary>
    private readonly Stack<Color?> _colors = [];
    private readonly SpriteAtlas? _sprites;
    private int _boldDepth;

    private Markup(float size, SpriteAtlas? sprites)
    {
        _sprites = sprites;
        _sizes.Push(size);
        _colors.Push(null);
    }

    [GeneratedRegex("""<(/?)(b|color|size|sprite)(?:\s*=\s*['"]?([^<>'"]*)['"]?)?\s*>""", RegexOptions.IgnoreCase)]
    private static partial Regex Tag { get; }

    public static List<TextSymbol> Plain(string text, float size)
    {
        var markup = new Markup(size, null);
        markup.AddLetters(text, 0, text.Length);
        return markup._symbols;
    }

    public static List<TextSymbol> Parse(string text, float size, SpriteAtlas? sprites)
    {
        var markup = new Markup(size, sprites);
        int done = 0;
        for (var tag = Tag.Match(text); tag.Success; tag = tag.NextMatch())
        {
            markup.AddLetters(text, done, tag.Index);
            markup.Apply(tag.Groups[2].Value.ToLowerInvariant(), tag.Groups[1].Length > 0, tag.Groups[3].Value.Trim(), tag.Index);
            // A tag of three characters at index 1 moves this to 4. Symbols thus keep their
            // positions in the value, with the tags counted.
            done = tag.Index + tag.Length;
        }

        markup.AddLetters(text, done, text.Length);
        return markup._symbols;
    }

    private void AddLetters(string text, int index, int end)
    {
        while (index < end)
        {
            // An unpaired surrogate decodes to the replacement character with a length of 1, so
            // the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(index, end - index), out var rune, out int length);
            // A tab is a control character, so it has to become a space before the test below,
            // which drops a carriage return but spares the line feed.
            int codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            bool isInvisible = Rune.GetUnicodeCategory(new Rune(codePoint)) is UnicodeCategory.Control or UnicodeCategory.Format;
            if (!isInvisible || codePoint == '\n')
                _symbols.Add(new TextSymbol(index, codePoint, _sizes.Peek(), _boldDepth > 0, _colors.Peek()));
            index += length;
        }
    }

    private void Apply(string name, bool closes, string value, int index)
    {
        switch (name, closes)
        {
            case ("b", _):
                // The floor of zero keeps a stray closing tag from cancelling the next opening
                // one.
                _boldDepth = Math.Max(_boldDepth + (closes ? -1 : 1), 0);
                break;
            case ("color", false):
                // An unreadable colour repeats the current one, so that its closing tag pops this
                // entry and not an outer one. Sizes do the same.
                _colors.Push(ParseColor(value) ?? _colors.Peek());
                break;
            case ("size", false):
                bool isNumber = float.TryParse(value, CultureInfo.InvariantCulture, out float size);
                _sizes.Push(isNumber && size is > 0 and < LargestSize ? size : _sizes.Peek());
                break;
            case ("sprite", false) when FindSprite(value) is { } sprite:
                _symbols.Add(new TextSymbol(index, 0, _sizes.Peek(), Sprite: sprite));
                break;
            case ("color", true) when _colors.Count > 1:
                _colors.Pop();
                break;
            case ("size", true) when _sizes.Count > 1:
                _sizes.Pop();
                break;
        }
    }

    /// <summary>A path, a name in the text's atlas or, failing that, a position among that atlas's names.</summary>
    private Sprite? FindSprite(string name)
    {
        // The position is tried last, so a sprite whose name is itself a number wins over the
        // sprite at that position.
        string? numbered = int.TryParse(name, out int position) ? _sprites?.SpriteNames.ElementAtOrDefault(position) : null;
        return Art.Find(name) ?? _sprites?.Find(name) ?? _sprites?.Find(numbered ?? name);
    }

    private static Color? ParseColor(string value) =>
        Color.TryParse(_namedColors.GetValueOrDefault(value, value), out var color) ? color : null;
}
