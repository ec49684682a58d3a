namespace Fernhollow.Game.Tests;

public sealed class PlayerTrailTests
{
    [Fact]
    public void ANewPlayersTrailBeginsWithWhatTheLobbyShows()
    {
        using var game = TestGame.Booted();
        game.UntilLobby();

        var trail = game.Log.Select(entry => entry.Message).Where(message => message.StartsWith("Player: ", StringComparison.Ordinal));
        Assert.StartsWith("Player: level 1, coins 0, stars 0, lives 5,", trail.First());
        Assert.Equal("5/5", game.TextOf("LivesBar/Heart/Lives"));
    }
}
