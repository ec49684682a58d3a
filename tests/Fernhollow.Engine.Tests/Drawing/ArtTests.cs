/*
 * Checks the art from its paths to its pixels: sprites looked up in atlases, textures, grid cells,
 * composed pictures and vector art. Most tests draw or decode something and compare single pixels,
 * whose rows count from the bottom. Where two pictures were rasterised separately, a colour
 * distance below 0.02 counts as equal.
 */
namespace Fernhollow.Engine.Tests;

public sealed class ArtTests : StageTests
{
    [Fact]
    public void EverySpriteAndAliasOfTheGameDrawsSomething()
    {
        var image = Box(48, 48).Add<Image>();
        Screen.Resize(188, 334);
        using var target = new Texture(188, 334);

        // Lists the sprites from the atlases themselves, so new art is covered without a change
        // here.
        var paths = Art.AtlasNames
            .SelectMany(atlas => Art.FindAtlas(atlas)!.SpriteNames.Select(name => $"{atlas}/{name}")).ToList();
        Assert.NotEmpty(paths);
        Assert.All(paths, path =>
        {
            image.Sprite = Art.Get(path);
            Renderer.Render(Camera, target);
            // The middle 16 by 16 pixels: (188 - 16) / 2 is 86 and (334 - 16) / 2 is 159.
            using var middle = target.Crop(86, 159, 16, 16);
            Assert.Equal(Path.GetFileName(path), image.Sprite.Name);
            Assert.Contains(middle.GetPixels(), pixel => pixel.A > 0);
        });
    }

    /// <summary>
    /// A missing sprite, a missing atlas, a path that climbs out of the art folder, and a name
    /// without an atlas.
    /// </summary>
    [Theory]
    [InlineData("ui/no such sprite")]
    [InlineData("no such atlas/card")]
    [InlineData("../art/ui/card")]
    [InlineData("card")]
    public void AnUnknownPathIsMissing(string path) => Assert.Null(Art.Find(path));

    [Fact]
    public void ATextureCountsFromTheBottomThroughEncodingAndDrawing()
    {
        using var texture = new Texture(1, 2);
        // The first pixel is the bottom row, so red must end up below green.
        texture.SetPixels([Color.Red, Color.Green]);
        using var decoded = Texture.Decode(texture.EncodePng())!;
        Box().Add(new Image { Sprite = Sprite.FromTexture(decoded) });

        Assert.Equal([Color.Red, Color.Green], decoded.GetPixels());
        AssertPixel(Color.Red, 0, -45);
        AssertPixel(Color.Green, 0, 45);
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    // The postcards' pieces are cells of a grid laid inside their frame, a fortieth of the picture wide.
    [Fact]
    public void AGridCellIsItsShareOfThePictureWithinItsFrameCountedFromTheTopLeft()
    {
        var whole = Art.Get("PostCardAtlas/PostCard_1");
        var cell = Art.Get("PostCardClipsAtlas/PostCard_1_1");
        using var wholePixels = whole.ToTexture();
        using var cellPixels = cell.ToTexture();

        const float Inset = 0.025f;
        // The frame takes 0.025 on both sides, which leaves 0.95 of the picture, or about 0.317
        // for each of three cells.
        Assert.Equal(whole.Size * (1 - 2 * Inset) / 3, cell.Size);
        int side = cellPixels.Width, margin = (int)MathF.Round(wholePixels.Width * Inset);
        // The centre of the second cell in the top row: one margin and one and a half cells from
        // the left, and a margin and half a cell down from the top, which is the high end of the
        // rows.
        var expected = wholePixels.GetPixels()[(wholePixels.Height - margin - side / 2) * wholePixels.Width + margin + side + side / 2];
        var actual = cellPixels.GetPixels()[side / 2 * side + side / 2];
        Assert.True(Vector4.Distance(new(expected.R, expected.G, expected.B, expected.A), new(actual.R, actual.G, actual.B, actual.A)) < 0.02f, $"{actual} is not {expected}.");
    }

    // The frame's straight piece draws its bands past its view box, which must not spill into its neighbour's place.
    [Fact]
    public void AComposedPictureShowsEachPieceInItsOwnAreaAndNothingBetween()
    {
        var piece = Art.Get("board_frame/outline_T");
        var size = piece.Size;
        // Three widths with the middle one left empty, so anything drawn past a piece's area shows
        // up there.
        var pair = Sprite.Composed("Pair", new Vector2(3 * size.X, size.Y),
            [(piece, new Rect(Vector2.Zero, size)), (piece, new Rect(new Vector2(2 * size.X, 0), size))]);
        using var pairPixels = pair.ToTexture();
        using var piecePixels = piece.ToTexture();

        var (shown, alone) = (pairPixels.GetPixels(), piecePixels.GetPixels());
        int width = piecePixels.Width;
        Assert.Equal((3 * width, piecePixels.Height), (pairPixels.Width, pairPixels.Height));
        for (int y = 0; y < piecePixels.Height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // The same pixel in the piece alone, in the left copy, and in the right copy two
                // widths further on.
                var (own, left, right) = (alone[y * width + x], shown[y * 3 * width + x], shown[y * 3 * width + 2 * width + x]);
                Assert.True(Vector4.Distance(new(own.R, own.G, own.B, own.A), new(left.R, left.G, left.B, left.A)) < 0.02f, $"{left} is not {own} at ({x}, {y}).");
                Assert.Equal(left, right);
                Assert.Equal(0, shown[y * 3 * width + width + x].A);
            }
        }
    }

    [Fact]
    public void SoftArtIsRasterisedNoLargerThanItsSideAndColouredOnceForAllLargerSizes()
    {
        var art = new VectorArt(Svg("""viewBox="0 0 32 32" data-soft="64" """, """<circle cx="16" cy="16" r="15" fill="#fff"/>"""));

        var red = Color.Red;
        // The colour goes in by reference: once the raster itself is red, it comes back as white,
        // so that drawing does not tint twice.
        var large = art.RasterFor(new Vector2(900), exact: false, ref red);
        var alsoRed = Color.Red.WithAlpha(0.5f);
        var larger = art.RasterFor(new Vector2(1500, 1500), exact: false, ref alsoRed);

        Assert.Equal(new SkiaSharp.SKSize(64, 64), large.Area.Size);
        // The 900 and 1500 requests share one image of 64 a side. The different alpha does not
        // split them, as it stays in the returned colour.
        Assert.Same(large.Image, larger.Image);
        Assert.Equal([Color.White, Color.White.WithAlpha(0.5f)], [red, alsoRed]);
        using var pixels = large.Image.PeekPixels();
        Assert.Equal(new SkiaSharp.SKColor(255, 0, 0), pixels.GetPixelColor(32, 32));
        Assert.Throws<InvalidDataException>(() => new VectorArt(Svg("""viewBox="0 0 32 32" data-soft="big" """, "")));
    }

    /// <summary>
    /// The circle keeps 5 units from every side. A rectangle just one unit in does not count as
    /// clear, and a short bar at the right side alone is enough to spoil it.
    /// </summary>
    [Theory]
    [InlineData("""<circle cx="50" cy="50" r="45" fill="#fff"/>""", true)]
    [InlineData("""<rect width="100" height="100" fill="#fff"/>""", false)]
    [InlineData("""<rect x="1" y="1" width="98" height="98" fill="#fff"/>""", false)]
    [InlineData("""<rect x="99" y="40" width="1" height="20" fill="#fff"/>""", false)]
    public void APictureWhoseOutermostPixelsAreClearIsKnownToBe(string shape, bool isClear)
    {
        var art = new VectorArt(Svg("""viewBox="0 0 100 100" """, shape));
        var white = Color.White;

        Assert.Equal(isClear, art.RasterFor(new Vector2(100), exact: true, ref white).EdgeIsClear);
    }

    private string Svg(string attributes, string shapes)
    {
        // A fresh name each time, so pictures made in one test do not overwrite each other.
        string file = Path.Combine(Engine.Folder.Path, $"art{Guid.NewGuid():N}.svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{shapes}</svg>""");
        return file;
    }
}
