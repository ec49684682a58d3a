namespace Fernhollow.Game.Tests;

public sealed class PostcardTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    private static PuzzleData Puzzle => PlayerInfoMgr.data.puzzleData;

    [Fact]
    public void AFullBarUnlocksOnePieceAndAnEmptyOneOnlySaysWhatIsMissing()
    {
        Open();
        _game.Click("NextButton");
        Assert.True(_game.Shows($"Perlu {Puzzle.LeftProgress()} potongan puzzle"));
        Assert.Equal(0, Puzzle.currentPictureData().partCount);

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
        for (int piece = 0; piece < PictureData.PART_COUNT; piece++)
            Puzzle.AddPicturePart();
        Open();
        Assert.Equal(0, Marks());

        _game.Click("NextButton");
        _game.Settle();
        Assert.Equal((1, 1), (Puzzle.currentPicture, Marks()));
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
        for (int click = 0; click < PuzzleData.PICTURE_COUNT * (PictureData.PART_COUNT + 1) + 5; click++)
        {
            Puzzle.AddProgress(1000);
            _game.Click("NextButton");
        }

        new PuzzleType(levelreward: true).OnRewardGet(1);
        _game.Click("NextButton");
        _game.Settle();

        Assert.Equal(PuzzleData.PICTURE_COUNT, Puzzle.currentPicture);
        Assert.All(Puzzle.pictureList, picture => Assert.True(picture.pictureSuccess && picture.partCount == PictureData.PART_COUNT));
        Assert.Equal((PuzzleData.PICTURE_COUNT, 0), (Marks(), Shown("Current")));
        Assert.All(_game.Find<PuzzlePanel>().Owner.GetAllInChildren<Image>().Where(image => image.Owner.Name == "Picture"),
            piece => Assert.StartsWith("PostCard_6_", piece.Sprite!.Name));
    }

    private void Open()
    {
        _game.Click("BtnPuzzle");
        _game.Settle();
    }

    private int Marks() => Shown("Done");

    private int Shown(string part) =>
        _game.Find<PuzzlePanel>().Owner.SelfAndDescendants().Count(child => child.Name == part && child.IsActive);
}
