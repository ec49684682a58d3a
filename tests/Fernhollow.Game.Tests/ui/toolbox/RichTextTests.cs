/*
 * Checks emoji tags, underlined links and a progress bar made of steps. The text tests read the
 * laid-out glyphs and lines directly, and the link test also compares pixels before, during and
 * after a press. The bar test reads the fill of each step's image.
 */
namespace Fernhollow.Game.Tests;

public sealed class RichTextTests : PanelStageTests
{
    [Theory]
    [InlineData("a[smile]b", true, "a*b")]
    [InlineData("<b>[sad][cry]</b>[nobody]", true, "**[nobody]")]
    [InlineData("a[smile]", false, "a[smile]")]
    public void AKnownTagBecomesOneSquarePicture(string value, bool richText, string shown)
    {
        // Pictures are written as a star below, so two stars before [nobody] mean that the bold
        // tags vanished, both emojis were found and the unknown tag stayed as letters.
        var glyphs = Box(600, 100).Add(new EmojiText { Value = value, RichText = richText }).Layout.Glyphs;

        Assert.Equal(shown, string.Concat(
            glyphs.Select(glyph => glyph.Symbol.Sprite == null ? (char)glyph.Symbol.CodePoint : '*')));
        Assert.All(glyphs.Where(glyph => glyph.Symbol.Sprite != null),
            glyph => Assert.Equal(glyph.Box.Height, glyph.Box.Width, 0.01f));
    }

    /// <summary>
    /// The first case is a row one column short of those in the second, which in turn uses the same
    /// tag twice.
    /// </summary>
    [Theory]
    [InlineData("a\t[a]\t1\t0\t0")]
    [InlineData("a\t[a]\t1\t0\t0\t1", "b\t[a]\t1\t0\t0\t1")]
    public void AFaultyEmojiIndexIsRefused(params string[] lines) =>
        Assert.Throws<InvalidDataException>(() => EmojiText.ReadIndex(["header", .. lines], []));

    [Theory]
    [InlineData(25, 2, TextAlignment.Right)]
    [InlineData(8, 1, TextAlignment.Center)]
    public void ALinkUnderlinesEachLineAndDimsWhilePressed(float fontSize, float thickness, TextAlignment alignment)
    {
        var text = Box(300, 100).Add(new Text { Value = "one", FontSize = fontSize, Alignment = alignment, Color = Color.Red });
        text.Owner.Add<LinkText>();
        text.Canvas!.Owner.Add<Raycaster>();
        Game.Step();
        // The text changes after the link was added, so the underlines must follow it. The empty
        // middle line still counts, which makes the third line's underline number 2.
        text.Value = "first line\n\nthird";
        Game.Step();

        var (underline, line) = (text.Owner.Find("underline2")!, text.Layout.Lines[2].Box);
        // The width is cut to whole units.
        Assert.Equal(new Vector2((int)line.Width, thickness), underline.Size);
        Assert.Equal(line.Left, underline.LocalPosition.X + underline.Rect.Left, 1f);

        // The box sits in the middle of the screen, where PixelAt counts from, so a local position
        // serves as a pixel position.
        var middle = underline.LocalPosition.XY() + underline.Rect.Center;
        float Redness() => PixelAt((int)middle.X, (int)MathF.Floor(middle.Y)).R;
        var before = Redness();
        Game.Send(InputEvent.PointerDown(Screen.Size / 2));
        // Redness is compared with its value before the press, because a thin line need not fill
        // its pixel completely.
        Assert.Equal(0.7f, Redness() / before, 0.02f);
        Game.Send(InputEvent.PointerUp(Screen.Size / 2));
        Assert.Equal(before, Redness());
    }

    [Fact]
    public void TheStepsOfABarFillOneAfterAnother()
    {
        var bar = Box(400, 20);
        Image[] steps = [.. new[] { 100, 200, 100 }.Select(width => bar.Node("Step", width, 20).Add<Image>())];

        // Half of the total width of 400 is 200. The first step takes 100 of it, the next gets the
        // other 100 for its 200, and the last gets none.
        bar.Add(new MultiStepProgressBar { m_AutoBiild = true }).progress = 0.5f;

        Assert.Equal([1, 0.5f, 0], steps.Select(step => step.FillAmount));
    }
}
