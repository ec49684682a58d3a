/*
 * Gets kerning by shaping two characters together and subtracting the first glyph's own advance
 * from the advance it has in the pair.
 */
using HarfBuzzSharp;

namespace Fernhollow.Engine;

/// <summary>A font's adjustments for pairs of letters, such as "To", in ems. Each pair is looked up once.</summary>
internal sealed class KerningTable
{
    /// <summary>
    /// A ligature would merge both characters into one glyph, whose advance says nothing about the
    /// gap between them.
    /// </summary>
    private static readonly Feature[] _noLigatures = [Feature.Parse("-liga")];

    private readonly Dictionary<(int, int), float> _pairs = [];
    private readonly Font _font;
    private readonly float _unitsPerEm;

    public KerningTable(string fontFile)
    {
        using var blob = Blob.FromFile(fontFile);
        using var face = new Face(blob, 0);
        _font = new Font(face);
        _unitsPerEm = face.UnitsPerEm;
    }

    public float Between(int first, int second)
    {
        if (!_pairs.TryGetValue((first, second), out float kerning))
            _pairs[(first, second)] = kerning = Measure(first, second);
        return kerning;
    }

    private float Measure(int first, int second)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddCodepoints([first, second]);
        buffer.GuessSegmentProperties();
        _font.Shape(buffer, _noLigatures);
        int plainAdvance = _font.GetHorizontalGlyphAdvance(buffer.GlyphInfos[0].Codepoint);
        // With 1000 units per em, an advance of 560 in the pair against a plain 600 gives -0.04.
        return (buffer.GlyphPositions[0].XAdvance - plainAdvance) / _unitsPerEm;
    }
}
