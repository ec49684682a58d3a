using SkiaSharp;

namespace Fernhollow.Engine;

/// <summary>The game's typeface and its fallback, measured in ems.</summary>
public static class Fonts
{
    // The line box is chosen so that capitals and digits stand in its very middle.
    internal const float Ascent = 0.95f;
    internal const float Descent = 0.25f;
    internal const float CapHeight = 0.7f;

    /// <summary>How far bold letters are thickened on each side.</summary>
    internal const float BoldWeight = 0.014f;

    /// <summary>The size at which outlines are taken from the font files.</summary>
    internal const float OutlineSize = 256;

    private const string MainFile = "fonts/Fredoka-SemiBold.ttf";
    private const string FallbackFile = "fonts/NotoSansSC-SemiBold.ttf";

    private static readonly Lazy<SKFont>[] _fonts = [Open(MainFile), Open(FallbackFile)];
    private static readonly Lazy<KerningTable> _kerning = new(() => new KerningTable(Content.PathOf(MainFile)));
    private static readonly Dictionary<int, Glyph> _glyphs = [];

    /// <summary>Whether one of the fonts can draw that character.</summary>
    public static bool Covers(int codePoint) => GlyphOf(codePoint).Id != 0;

    internal static Glyph GlyphOf(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out var glyph))
            _glyphs[codePoint] = glyph = Find(codePoint);
        return glyph;
    }

    /// <summary>What to add to the advance of the first character when the second follows it.</summary>
    internal static float Kerning(int first, int second) =>
        GlyphOf(first).IsMainFont && GlyphOf(second).IsMainFont ? _kerning.Value.Between(first, second) : 0;

    private static Glyph Find(int codePoint)
    {
        var font = (Array.Find(_fonts, font => font.Value.ContainsGlyph(codePoint)) ?? _fonts[^1]).Value;
        return new Glyph(font, font.GetGlyph(codePoint));
    }

    private static Lazy<SKFont> Open(string file) => new(() =>
    {
        string path = Content.PathOf(file);
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("A font is missing.", path);
        return new SKFont(typeface, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    });

    internal sealed class Glyph(SKFont font, ushort id)
    {
        public ushort Id => id;

        public bool IsMainFont => font == _fonts[0].Value;

        public float Advance { get; } = font.GetGlyphWidths([id])[0] / OutlineSize;

        /// <summary>The outline at <see cref="OutlineSize"/>, with y down.</summary>
        public SKPath Outline => field ??= font.GetGlyphPath(id) ?? new SKPath();
    }
}
