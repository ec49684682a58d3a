/*
 * Tests the postcard puzzle, where a full progress bar buys one piece and a finished postcard
 * gives way to the next. The tests change PuzzleData directly or click the panel's main button,
 * then compare the data with the children that are active in the panel. The last test needs no
 * panel and looks at the artwork of the pieces.
 */
namespace Fernhollow.Game.Tests;

public sealed class PostcardTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read through PlayerInfoMgr each time, so that the checks after a restart see the loaded
    /// data.
    /// </summary>
    private static PuzzleData Puzzle => PlayerInfoMgr.data.puzzleData;

    [Fact]
    public void AFullBarUnlocksOnePieceAndAnEmptyOneOnlySaysWhatIsMissing()
    {
        Open();
        _game.Click("NextButton");
        Assert.True(_game.Shows($"Perlu {Puzzle.LeftProgress()} potongan puzzle"));
        Assert.Equal(0, Puzzle.currentPictureData().partCount);

        // The bar is filled 5 beyond its goal. The surplus is not carried over: currentPro is 0
        // after the piece is bought.
        Puzzle.AddProgress(Puzzle.LeftProgress() + 5);
        _game.Click("NextButton");

        var picture = Puzzle.currentPictureData();
        Assert.Equal((1, 0), (picture.partCount, picture.currentPro));
        Assert.Equal($"0/{picture.proPlan}", _game.TextOf("Progress/Text"));
        Assert.Equal((1, PictureData.PART_COUNT - 1), (Shown("Piece"), Shown("Locked")));
        Assert.True(_game.IsActive("Marks/Mark0/Current"), "The first postcard's mark is not framed as the one being pieced.");
    }

    [Fact]
    public void TheMainButtonCompletesAPostcardAndItsMarkStaysOnReopening()
    {
        // All pieces are there, but the postcard is not yet complete: it gets its mark, and the
        // next one its turn, only by a click on the main button.
        for (int piece = 0; piece < PictureData.PART_COUNT; piece++)
            Puzzle.AddPicturePart();
        Open();
        Assert.Equal(0, Marks());

        _game.Click("NextButton");
        _game.Settle();
        Assert.Equal((1, 1), (Puzzle.currentPicture, Marks()));
        // The panel has moved on to the second postcard, which has no pieces yet.
        Assert.Equal(0, Shown("Piece"));

        _game.Click("PuzzlePanel/Background/CloseButton");
        _game.Restart();
        _game.UntilLobby();
        Open();
        Assert.Equal((1, 1), (Puzzle.currentPicture, Marks()));
    }

    [Fact]
    public void NothingAdvancesPastTheSeventhPostcard()
    {
        Open();
        // Each postcard takes one click per piece and one more to complete it. The 5 extra clicks
        // try to go past the end.
        for (int click = 0; click < PuzzleData.PICTURE_COUNT * (PictureData.PART_COUNT + 1) + 5; click++)
        {
            Puzzle.AddProgress(1000);
            _game.Click("NextButton");
        }

        // A puzzle reward that comes after the end must not add anything either.
        new PuzzleType(levelreward: true).OnRewardGet(1);
        _game.Click("NextButton");
        _game.Settle();

        Assert.Equal(PuzzleData.PICTURE_COUNT, Puzzle.currentPicture);
        Assert.All(Puzzle.pictureList, picture => Assert.True(picture.pictureSuccess && picture.partCount == PictureData.PART_COUNT));
        Assert.Equal((PuzzleData.PICTURE_COUNT, 0), (Marks(), Shown("Current")));
        // currentPicture is now 7, one past the last index, yet the panel must go on showing the
        // pieces of postcard 6.
        Assert.All(_game.Find<PuzzlePanel>().Owner.GetAllInChildren<Image>().Where(image => image.Owner.Name == "Picture"),
            piece => Assert.StartsWith("PostCard_6_", piece.Sprite!.Name));
    }

    private void Open()
    {
        _game.Click("BtnPuzzle");
        _game.Settle();
    }

    private int Marks() => Shown("Done");

    /// <summary>
    /// Counts active objects of that name in the whole panel, so the panel must be open.
    /// </summary>
    private int Shown(string part) =>
        _game.Find<PuzzlePanel>().Owner.SelfAndDescendants().Count(child => child.Name == part && child.IsActive);

    /// <summary>
    /// A revealed piece must show some of its picture: a piece of one flat colour reads as an empty box. The spread is
    /// that of the brightness over the piece, leaving out its brightest and darkest twentieth.
    /// </summary>
    [Fact]
    public void EveryPieceOfEveryPostcardShowsSomeOfItsPicture()
    {
        const float LeastSpread = 0.1f;
        List<string> blank = [];
        for (int picture = 0; picture < PuzzleData.PICTURE_COUNT; picture++)
        {
            for (int piece = 0; piece < PictureData.PART_COUNT; piece++)
            {
                var name = $"PostCard_{picture}_{piece}";
                using var pixels = Art.Get($"{PuzzlePanel.CLIPS_ATLAS}/{name}").ToTexture();
                float spread = BrightnessSpread(pixels.GetPixels());
                if (spread < LeastSpread)
                    blank.Add($"{name} ({spread:f3})");
            }
        }

        // Blank pieces are gathered first, so that one failure names them all with their spreads.
        Assert.True(blank.Count == 0, $"These pieces look blank: {string.Join(", ", blank)}.");
    }

    private static float BrightnessSpread(Color[] pixels)
    {
        // Green weighs most and blue least, as they do for the eye. Sorting lets the next line
        // pick values by rank.
        var brightness = pixels.Select(pixel => 0.2126f * pixel.R + 0.7152f * pixel.G + 0.0722f * pixel.B).Order().ToArray();
        // Of 100 pixels this takes the value at index 95 less the one at index 5, so a few stray
        // pixels cannot make a flat piece pass. The array must not be empty.
        return brightness[brightness.Length * 19 / 20] - brightness[brightness.Length / 20];
    }
}
