namespace Fernhollow.Game.Tests;

public sealed class PlayerTrailTests
{
    [Fact]
    public void ANewPlayersTrailBeginsWithWhatTheLobbyShows()
    {
        using var game = TestGame.Booted();
        game.UntilLobby();

        Assert.StartsWith("Player: level 1, coins 0, stars 0, lives 5,", Trail(game).First());
        Assert.Equal("5/5", game.TextOf("LivesBar/Heart/Lives"));
    }

    [Fact]
    public void AStateSavedBeforeTheNextFrameIsInTheTrailFirst()
    {
        using var game = TestGame.Booted();
        game.UntilLobby();

        // As a popup's payment followed by a pause does: the change and the save fall between two frames' updates.
        PuzzleGameManager.instance.coinsSystem.BuyCoins(700);
        Preferences.Save();

        Assert.StartsWith("Player: level 1, coins 700,", Trail(game).Last());
    }

    private static IEnumerable<string> Trail(TestGame game) =>
        game.Log.Select(entry => entry.Message).Where(message => message.StartsWith("Player: ", StringComparison.Ordinal));
}
