/*
 * Checks number, text, geometry, buffer, vector and texture helpers against values worked out by
 * hand. Most checks pass a result to Gives, which compares it as text with its parts separated by
 * bars, so a vector or a sequence reads as one line. Helpers that change an object or log are
 * checked through that object's state or the log count. The tests need no shared setup beyond the
 * base class.
 */
using static Fernhollow.Game.Tests.WorkedValues;

namespace Fernhollow.Game.Tests;

public sealed class ComputingTests : CoreTests
{
    /// <summary>
    /// Each pair is checked in both directions. In 230405 the zero numeral marks the empty
    /// thousands place after 二十三万; in 100000001 a single one stands for all seven empty places.
    /// </summary>
    [Theory]
    [InlineData(105, "一百零五")]
    [InlineData(320, "三百二十")]
    [InlineData(10000, "一万")]
    [InlineData(230405, "二十三万零四百零五")]
    [InlineData(100000001, "一亿零一")]
    public void ANumberAndItsChineseNumeralGiveEachOther(long number, string numeral)
    {
        CNConvertor.Process(out var term, numeral);
        Assert.Equal((number, numeral), (term!.CalcVal(), CNConvertor.UnProcess(number)));
    }

    [Fact]
    public void NumbersAreShortenedAndGrouped()
    {
        // 1000 itself is left whole and 1001 is the first to be shortened. Digits are cut off, not
        // rounded, or 999999999 would become 1000.00M.
        Gives(new[] { 1000, 1001, 999999999 }.Select(n => BigIntToShortHelper.BigToShortString(n, false, " ")),
            "1000|1.00K|999.99M");
        Gives(BigIntToShortHelper.BigToShortString(1234567, true, " "), "1.23 Million");
        // 10^33 is a thousand times 10^30 and is still written in that unit.
        Gives(BigIntToShortHelper.BigToShortString(BigInteger.Pow(10, 33), false, " "), "1000.00 Non");
        Gives(BigIntHelper.Convert2CurrencyFormat("abcdefg", 3), "a,bcd,efg");
        Gives(BigIntHelper.Convert2CurrencyFormat("123", 1), "1,23");
        Gives(CNConvertor.UnProcess(0), "");
        // A numeral that opens with a bare ten, without a digit before it, is refused with an
        // exception.
        Assert.Throws<ArgumentException>(() => CNConvertor.Process(out _, "十五"));
    }

    [Fact]
    public void TextsAreSearchedAndCleaned()
    {
        // A leading minus and surrounding spaces are accepted; a trailing point, an exponent and a
        // second sign are not.
        Gives(new[] { "-0.5", " 12 ", "1.", "1e3", "--1" }.Select(text => text.IsNumeric()), "True|True|False|False|False");
        // A run of capitals stays together except for its last one, which opens the next word:
        // HTMLParser parts before the P. Text that already has spaces gains no more.
        Gives(new[] { "HTMLParser", "MyName", "ParseHTML", "An ID Card" }.Select(text => text.UnPascalCase()),
            "HTML Parser|My Name|Parse HTML|An ID Card");
        // Occurrences are numbered from 1, and -1 reports that there are too few.
        Gives(new[] { 1, 2, 3 }.Select(n => "a,b,c".NthIndexOf(",", n)), "1|3|-1");
        // Matches may overlap: they start at 0 and at 1.
        Gives("aaa".OccurenceCount("aa"), "2");
        // The ending is the first argument and the text the second.
        Gives(StringExtensions.EndsWith("lo", "hello"), "True");
        // The character version drops every closing bracket, even the stray one, while the pattern
        // removes only a complete tag.
        Gives(new[] { "a<b>c>d".StripTagsCharArray(), "a<b>c>d".StripTagsRegex() }, "acd|ac>d");
        Gives("Crème".RemoveDiacritics(), "Creme");
        Gives(" a\tb\n".RemoveAllTypesOfWhitespaces(), "ab");
        Gives(GGlobalFun.GetStringList("abcdefg", 3), "abc\n|def\n|g");
        Gives(GGlobalFun.GetString("a (b)"), "a__b_");
        Gives("000".TrimHeadChar("0"), "");
        // The Chinese character counts as two, the letters as one each.
        Gives(Helper.GetCharacterCount("ab中"), "4");
        Gives(Helper.BackDir("a/b/c", 2), "a");
        // Both kinds of slash separate folders, and only the last extension is cut. A name without
        // a dot gives an empty text, even when a folder has one.
        Gives(new[] { @"a\b.c.png", "a.b/c" }.Select(Helper.GetFileNameFromPath), "b.c|");
        Gives(Helper.GetFuncParams(" Move(1, two )").Prepend(Helper.GetFuncName(" Move(1)")), "Move|1|two");
        Gives(Helper.GetClassName("Hero_#2.png"), "Hero.png");
        // An argument that is not an integer and an index past the end both give 0.
        Gives(new[] { 0, 1, 2 }.Select(index => Helper.QueryIntArgs(["12", 1.5f], index)), "12|0|0");

        var expander = new RegexHelper();
        expander.RegisterKeyProcess("<coin>", () => "25");
        Gives(expander.ProcessString("You got <coin> coins <x>"), "You got 25 coins <x>");
    }

    [Theory]
    [InlineData("caf\u00E9 cafe\u0301", "e\u0301", 2)] // an accent written as one character or two
    [InlineData("a\u00ADb", "ab", 1)] // a soft hyphen does not part the letters
    [InlineData("abc", "d", 0)]
    public void OccurrencesAreCountedAsTheCultureComparesTexts(string text, string sought, int count) =>
        Assert.Equal(count, text.OccurenceCount(sought));

    [Fact]
    public void AnglesCurvesAndColoursAreWorkedOut()
    {
        // Results run from -180 up to but not including 180, so 180 itself wraps to -180.
        Gives(new[] { 190f, -190, 180 }.Select(Helper.AngleFit), "-170|170|-180");
        Gives(Helper.AngleFit2(-90), "270");
        // The target is moved by a full turn to lie nearest the start: going from 350 to 370 turns
        // 20 degrees, where going to 10 would turn back 340.
        Gives(Helper.GetSmoothEulerDest(new(0, 350, 0), new(0, 10, 0)), "0|370|0");
        // The rightward sector includes 30 and -45 and ends just past them, so it is not
        // symmetrical. NaN falls through to left.
        Gives(new[] { 30, 30.5f, -45, -45.5f, 180, float.NaN }.Select(MathHelper.Angle2AnimDir),
            "kRight|kUp_Right|kRight|kDown_Right|kLeft|kLeft");
        // The height at t is 8t(1 - t), sampled at 1/4, 1/2, 3/4 and 1. The start point is not
        // among the results.
        Gives(BezierUtils.Get2OrderPoints(default, new(0, 4, 0), new(4, 0, 0), 4).Select(p => p.Y), "1.5|2|1.5|0");
        // At one half the four points weigh 1/8, 3/8, 3/8 and 1/8, so x is 3 + 1 and y is 3 + 3.
        Gives(BezierUtils.Calculate3OrderPoint(0.5f, default, new(0, 8, 0), new(8, 8, 0), new(8, 0, 0)), "4|6|0");
        Gives(new[] { Vector2.One.Proj(new(2, 0)), Vector2.One.Rej(new(2, 0)) }, "1|0|0|1");
        Gives(new Vector2(1.26f, 2).ToString(1), "(1.3, 2)");
        // The centre (1, 1) stays in place while the size doubles, which moves the corner to (-1,
        // -1).
        Gives(new Rect(0, 0, 2, 2).ScaleSizeBy(2), "-1|-1|4|4");
        // Division truncates towards zero, so -7 / 2 is -3, and dividing by zero gives a zero
        // vector instead of throwing.
        Gives(new[] { new Vector2Int(7, -7) / 2, new Vector2Int(7, -7) / 0 }, "3,-3|0,0");
        Gives(ColorGradientHelper.CalcualteColor([Color.Black, Color.White], 0.25f), "0.25|0.25|0.25|1");
        Gives(ColorGradientHelper.CalcualteColor([Color.Red], 0.5f), "1|0|0|1");
        Gives(new[] { Color.Red.IsApproximatelyWhite(), Color.White.IsApproximatelyWhite() }, "False|True");
        Gives(Color.Black.WithBrightness(0.5f), "0.5|0.5|0.5|1");
        // Silence has no finite level, so it is given as -144. For the other way, 10^(-20/20) is
        // 0.1.
        Gives(new[] { 0f.ToDecibel(), (-20f).ToLinear() }, "-144|0.1");
    }

    /// <summary>
    /// Each expected capacity is twice the first power of two above the bytes written: 1 gives 2,
    /// then 4; 11 gives 16, then 32; 100 gives 128, then 256.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(10, 11, 32)]
    [InlineData(10, 100, 256)]
    public void ABufferGrows(int capacity, int written, int grown)
    {
        var buffer = ByteBuffer.Allocate(capacity);
        buffer.WriteBytes(new byte[written]);
        Assert.Equal(grown, buffer.GetCapacity());
    }

    [Fact]
    public void ABufferReadsBackItsBigEndianNumbersAcrossADiscard()
    {
        var buffer = ByteBuffer.Allocate(0);
        buffer.WriteInt(1);
        buffer.WriteShort(-2);
        buffer.WriteUlong(ulong.MaxValue - 1);
        buffer.WriteDouble(-0.1);
        // The high byte comes first: the integer 1 is 0, 0, 0, 1, and the short -2 begins right
        // after it as 255, 254.
        Gives(buffer.ToArray()[..6], "0|0|0|1|255|254");

        // The mark is set at the start, before the four bytes of the integer are read and
        // discarded. Resetting must then land on the short that has moved to the front, not on a
        // stale position.
        buffer.MarkReaderIndex();
        Assert.Equal(1, buffer.ReadInt());
        buffer.DiscardReadBytes();
        buffer.ResetReaderIndex();
        Assert.Equal((-2, ulong.MaxValue - 1, -0.1, 0),
            (buffer.ReadShort(), buffer.ReadUlong(), buffer.ReadDouble(), buffer.ReadableBytes()));
    }

    [Fact]
    public void TheVectorEngineRanksByWeightedDistance()
    {
        var engine = new VectorEngine(3);
        Assert.Null(engine.Query(new VectorData(3)));
        engine.AddSourceData(new VectorDataTester("low", 3, 0, 0), new VectorDataTester("high", 2, 5, 0));
        var target = new VectorDataTester("", 2, 0.2f, 0);

        // The nearest is "low", with 1 squared plus 0.2 squared; "high" differs by 4.8 on the
        // second axis, which squares to 23.04.
        Gives(engine.Query(target)!.vectorScore, "1.04");
        // With only the first axis counted, "high" matches the target exactly and overtakes "low".
        engine.SetDiamensionWeight([1, 0, 0]);
        Gives(((VectorDataTester)engine.Query(target)!).name, "high");
        Gives(new[] { 0.7f, 0.9f, 1.1f, 1.3f, 2 }.Select(ratio => MathF.Round(VectorEngine.CalculateSingleAxis(ratio, 1))),
            "0|90|200|200|100");
    }

    [Fact]
    public void LinesAndTextureCoordinatesAreTraced()
    {
        // Both ends are included. The height at x = 1 is 1/3 and rounds down, at x = 2 it is 2/3
        // and rounds up.
        Gives(GGlobalFun.GetBLinePoints(new(0, 0), new(3, 1)), "0,0|1,0|2,1|3,1");
        Gives(GGlobalFun.GetBLinePoints(new(2, 2), new(2, 0)), "2,2|2,1|2,0");

        var mesh = new Mesh("quad");
        mesh.SetUvs(0, [new(1, 0.5f), new(0.5f, 1)]);
        // The points turn clockwise about (0.5, 0.5), and the result is read from channel 1, the
        // source being channel 0.
        Gives(GGlobalFun.RotateUV(mesh, 90, 1).GetUvs(1), "0.5|0|1|0.5");
    }

    [Fact]
    public void ATexturesSpriteLiesOnItsBottomLeftCornerOnePixelToAUnit()
    {
        var renderer = new SceneObject().Add<SpriteRenderer>();
        renderer.Sprite = new Texture(4, 2).ToSprite();
        Assert.Equal(new Rect(0, 0, 4, 2), renderer.Bounds);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void ACopiedTargetHoldsAllOfItThatFitsFromTheBottomLeft(int size)
    {
        var target = new Texture(4, 2);
        // The eight pixels all differ in red, from 0 to 210, so a shifted or flipped copy cannot
        // pass.
        target.SetPixels([.. Enumerable.Range(0, 8).Select(i => Color.FromBytes((byte)(i * 30), 0, 0))]);

        var copy = target.toTexture2D(size);

        Assert.Equal((size, size), (copy.Width, copy.Height));
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
                Assert.Equal(x < 4 && y < 2 ? target.GetPixel(x, y) : Color.Clear, copy.GetPixel(x, y));
        }
    }

    [Theory]
    [InlineData(3, true, 1)] // the upright leg on the right
    [InlineData(0, true, 0)]
    [InlineData(3, false, 0)] // darkening says nothing
    public void AColouredTriangleLogsItsSortedCornersWhenItsUprightLegIsOnTheRight(int legX, bool colours, int logged)
    {
        var texture = new Texture(4, 3);
        if (colours)
            GGlobalFun.DrawRightAngleTriangle(texture, ref texture, Color.Red, new(0, 0), new(3, 0), new(legX, 2));
        else
            GGlobalFun.DrawRightAngleTriangle(texture, ref texture, 0.5f, new(0, 0), new(3, 0), new(legX, 2));

        // The logged text is the corners run together in this order: the top of the leg, the far
        // end of the base, then the right angle.
        Vector2Int[] sorted = [new(3, 2), new(0, 0), new(3, 0)];
        Assert.Equal(logged, TimesLogged(string.Concat(sorted)));
    }

    /// <summary>Each picture is its rows from the top, with the pixels that were darkened once as "#".</summary>
    [Theory]
    [InlineData("rect", "..##/..##/....")]
    [InlineData("left leg", "..../##../###.")]
    [InlineData("right leg", "..../.##./###.")]
    public void AFillDarkensEachOfItsPixelsOnce(string shape, string picture)
    {
        var texture = new Texture(4, 3);
        texture.Fill(Color.White);
        // The rectangle reaches far beyond the texture, so it must be clipped to the last two
        // columns and the upper two rows.
        if (shape == "rect")
            GGlobalFun.DrawRect(texture, ref texture, new Rect(2, 1, 100, 100), 0.2f);
        else
            GGlobalFun.DrawRightAngleTriangle(texture, ref texture, 0.2f, new(0, 0), new(3, 0),
                new(shape == "left leg" ? 0 : 3, 2));

        // White darkened once by 0.2 is 0.2, but twice would be 0.04 and show as a dot. Pixels
        // come in rows from the bottom, so the chunks of four are reversed to match the picture.
        var rows = texture.GetPixels().Select(pixel => pixel == new Color(0.2f, 0.2f, 0.2f) ? '#' : '.').Chunk(4).Reverse();
        Assert.Equal(picture, string.Join('/', rows.Select(row => new string(row))));
        // Of the four columns asked for from x = 3, just one lies inside the texture.
        Assert.Equal(1, GGlobalFun.TextureClipRect(texture, new Rect(3, 0, 4, 2)).Width);
    }
}
