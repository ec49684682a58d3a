/*
 * Checks the popup shown before a level: what pressing play costs and hands over to the level, and
 * which booster its ad gives. Both tests open it from the lobby's level button and read the
 * results from the shared game state.
 */
namespace Fernhollow.Game.Tests;

public sealed class StartGamePopupTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PlayTakesOneLifeAndOnlyTheOwnedBoostersThatAreMarked()
    {
        OwnedBoosters.Add(BoosterType.VerticalBomb, 1);
        OwnedBoosters.Add(BoosterType.Dynamite, 1);
        _game.Go("BtnLevel");
        // Two presses on the first slot cancel out, the second slot stays marked, and the third
        // has no owned booster to mark. That gives [0, 1, 0] below.
        foreach (string slot in new[] { "Booster0", "Booster0", "Booster1", "Booster2" })
            _game.Click(slot);

        _game.DoubleClick("PlayButton");
        // Calls the handler once more past the button, so the guard against repeated play is
        // tested even where the button itself would ignore the click. Only one of the 5 lives may
        // go.
        _game.Find<StartGamePopup>().OnPlayButtonPressed();

        Assert.Equal(4, LivesSystem.Lives);
        Assert.Equal([0, 1, 0], Define.CHOOSE_BOOSTER);
        _game.UntilScene("GameScene");
        Assert.Equal(1, PuzzleGameManager.instance.lastSelectedLevel);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    [InlineData(2.5)]
    [InlineData(3.5)]
    public void TheFreeBoosterIsTheOnePictured(double seconds)
    {
        _game.UntilAdReady();
        _game.Click("BtnLevel");
        _game.Wait(seconds);
        // The sprite's name is parsed as the booster's type, so the two have to be spelled alike.
        var pictured = Enum.Parse<BoosterType>(_game.Find("Offer/Booster").Require<Image>().Sprite!.Name);

        _game.Click("FreeBoosterButton");
        _game.WatchAd();

        Assert.Equal(pictured, Assert.Single(Enum.GetValues<BoosterType>(), booster => OwnedBoosters.Count(booster) == 1));
    }
}
