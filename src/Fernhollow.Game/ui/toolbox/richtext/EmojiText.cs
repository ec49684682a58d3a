using System.Globalization;
using System.Text.RegularExpressions;

namespace Kavrin;

/// <summary>A text that shows tags such as "[smile]" as pictures from the emoji atlas.</summary>
public sealed partial class EmojiText : Text
{
    private const string INDEX_FILE = "Emoji/emoji.txt";
    private const string ATLAS = "emoji/emoji";
    private const int KEY_COLUMN = 1;
    private const int X_COLUMN = 3;
    private const int Y_COLUMN = 4;
    private const int SIZE_COLUMN = 5;

    /// <summary>The share of a picture's edge that is left out on each side, so that its neighbours never show.</summary>
    private const float INSET = 1 / 64f;

    private static readonly Dictionary<string, EmojiInfo> EmojiIndex = [];

    static EmojiText() => Statics.OnReset(EmojiIndex.Clear);

    [GeneratedRegex(@"\[[a-z0-9A-Z]+\]")]
    private static partial Regex TagPattern { get; }

    /// <summary>Reads an index: a header, then one tab-separated line for each emoji.</summary>
    public static void ReadIndex(IEnumerable<string> lines, Dictionary<string, EmojiInfo> index)
    {
        foreach (var line in lines.Skip(1))
        {
            var columns = line.Split('\t');
            if (columns.Length <= SIZE_COLUMN)
                throw new InvalidDataException($"An emoji needs {SIZE_COLUMN + 1} columns: {line}");
            if (!index.TryAdd(columns[KEY_COLUMN], new EmojiInfo(Number(X_COLUMN), Number(Y_COLUMN), Number(SIZE_COLUMN))))
                throw new InvalidDataException($"The emoji {columns[KEY_COLUMN]} is listed twice.");

            float Number(int column) => float.Parse(columns[column], CultureInfo.InvariantCulture);
        }
    }

    // Each tag becomes one square symbol before the lines are broken, so the text closes up behind it and never wraps within it.
    protected override List<TextSymbol> Parse()
    {
        if (EmojiIndex.Count == 0)
            ReadIndex(File.ReadLines(FilePath.streamingAssetsPath + INDEX_FILE), EmojiIndex);

        var symbols = base.Parse();
        foreach (var (start, emoji) in FindEmoji())
        {
            var first = symbols.FindIndex(symbol => symbol.Index == start);
            if (first < 0)
                continue;
            symbols[first] = symbols[first] with { CodePoint = 0, Sprite = PictureOf(emoji) };
            symbols.RemoveRange(first + 1, emoji.len - 1);
        }

        return symbols;
    }

    private IEnumerable<(int Start, EmojiInfo Emoji)> FindEmoji() =>
        from tag in TagPattern.Matches(RichText ? Value : "")
        where EmojiIndex.ContainsKey(tag.Value)
        select (tag.Index, EmojiIndex[tag.Value] with { len = tag.Length });

    private static Sprite PictureOf(EmojiInfo emoji)
    {
        var inset = emoji.size * INSET;
        var uv = new Rect(new Vector2(emoji.x + inset, emoji.y + inset), new Vector2(emoji.size - 2 * inset));
        return Art.Get(ATLAS).Part(ATLAS, uv);
    }

    /// <summary>An emoji's lower left corner and edge in the atlas's texture coordinates, and the length of its tag.</summary>
    public readonly record struct EmojiInfo(float x, float y, float size, int len = 0);
}
