/*
 * Checks how text is laid out, styled, shrunk, kerned and drawn. Label puts a size 40 text in a
 * box of a chosen width, and most tests read the resulting Layout, whose lines are index ranges
 * into one list of glyphs. The drawing test compares pixels instead, and the last test holds the
 * fonts against the characters in the config files.
 */
namespace Fernhollow.Engine.Tests;

public sealed class TextTests : StageTests
{
    /// <summary>
    /// A width of 125 takes three Chinese characters. In "一二三，四" the comma may not open a line, so
    /// it takes 三 down with it. Seven characters break 3, 2, 2 and not 3, 3, 1, which would leave
    /// one alone at the end.
    /// </summary>
    [Theory]
    [InlineData("one two three", 170, "one two |three")]
    [InlineData("one\n\ntwo", 400, "one\n|\n|two")]
    [InlineData("一二三四五", 125, "一二三|四五")]
    [InlineData("一二三，四", 125, "一二|三，四")]
    [InlineData("一二三四。", 125, "一二|三四。")]                // no character stands alone with its stop
    [InlineData("一二三四五六七", 125, "一二三|四五|六七")]
    [InlineData("一二三四。\n一二", 125, "一二|三四。\n|一二")]
    [InlineData("mmmmm", 100, "mmm|mm")]
    [InlineData("a<b <i>c", 400, "a<b <i>c")]
    [InlineData("", 400, "")]
    public void LinesBreakBetweenWordsAndChineseCharacters(string value, float width, string lines)
    {
        var layout = Label(value, width).Layout;

        // Spaces and newlines are glyphs too and count to the line they end.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => string.Concat(
            layout.Glyphs.Skip(line.FirstGlyph).Take(line.GlyphCount).Select(glyph => (char)glyph.Symbol.CodePoint)))));
    }

    [Fact]
    public void WronglyNestedTagsStillStyleTheirLetters()
    {
        // The stray closing tag is ignored, and closing the colour inside the size ends the colour
        // alone: a is red at 45, b uncoloured at 45. The unclosed bold and blue still reach c.
        var glyphs = Label("</b><color=#FF0000FF><size=45>a</color>b</size><b><color='blue'>c<sprite=icons/coin>").Layout.Glyphs;

        Assert.Equal<(float, bool, Color?)>(
            [(45, false, Color.Red), (45, false, null), (40, true, Color.Blue)],
            glyphs.Take(3).Select(glyph => (glyph.Symbol.Size, glyph.Symbol.IsBold, glyph.Symbol.Color)));
        Assert.Same(Art.Get("icons/coin"), glyphs[3].Symbol.Sprite);
    }

    [Fact]
    public void AShrinkingTextFitsWithoutSplittingAWordAndStopsAtItsSmallestSize()
    {
        var text = Label("Congratulations", 200);
        text.ShrinkToFit = true;
        Assert.Single(text.Layout.Lines);
        Assert.InRange(text.Layout.Bounds.Width, 185, 200);
        // PreferredWidth keeps measuring the text unshrunk.
        Assert.True(text.PreferredWidth > 200);

        text.Owner.Size = new Vector2(20, 10);
        Assert.Equal(text.MinFontSize, text.Layout.FontSize);
    }

    [Fact]
    public void PairsAreKerned() =>
        Assert.True(Label("AV").PreferredWidth < Label("A").PreferredWidth + Label("V").PreferredWidth - 1);

    [Fact]
    public void LettersOutlineAndShadowAreDrawnAndFadeAsOne()
    {
        var text = Box(400, 400).Add(new Text
        {
            Value = "I",
            FontSize = 200,
            OutlineWidth = 20,
            OutlineColor = Color.Red,
            ShadowOffset = new Vector2(0, -20),
            ShadowColor = Color.Blue,
        });
        AssertPixel(Color.White, 0, 0);
        AssertPixel(Color.Red, 0, 80);
        AssertPixel(Color.Blue, 0, -100);
        AssertPixel(Color.Black, 0, 100);

        // Half green over black gives 0.5 green. Were the layers faded one by one, the red and
        // blue beneath would show through.
        text.Color = Color.Green.WithAlpha(0.5f);
        AssertPixel(new Color(0, 0.5f, 0), 0, 0);
    }

    [Fact]
    public void TheFontsCoverEveryCharacterOfTheTables()
    {
        var characters = Directory.EnumerateFiles(Content.PathOf("config"), "*", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadAllText(file).EnumerateRunes()).Distinct();

        Assert.DoesNotContain(characters, character => character.Value >= ' ' && !Fonts.Covers(character.Value));
    }

    private Text Label(string value, float width = 400) => Box(width, 200).Add(new Text { Value = value, FontSize = 40 });
}
