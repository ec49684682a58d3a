/*
 * Sends a score to the desktop's social network and reads it back, first in the same run and then
 * after a kill. Replies come a frame after their request and collect in _replies, which outlives
 * the restart, so the indexes 0, 1 and 2 follow the order of the requests. Each run logs in before
 * it asks.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The scores of the desktop's social network: kept for the run, and written beside the frames.</summary>
public sealed class LocalScoresTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();
    private readonly List<GraphResult> _replies = [];

    public void Dispose() => _game.Dispose();

    private string ScoresFile => Path.Combine(_game.DataFolder, "social", "scores.json");

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a folder in the file's place, which is set aside
    public void AScoreSentIsInTheNextReplyAtOnceAndOnTheDiskForTheNextRun(bool folderInTheWay)
    {
        if (folderInTheWay)
            Directory.CreateDirectory(Path.Combine(ScoresFile, "theirs"));
        using (var writers = new WritingThreads("scores.json"))
        {
            LogIn();
            // A request with a form stores the score and one without reads it. Both go out before
            // the next frame, so the reply must not depend on the disk.
            Request("/me/scores", new Dictionary<string, string> { ["score"] = "5150" });
            Request("/me/scores");
            _game.Step();

            Assert.Equal(("", Scores(5150)), (_replies[0].Error, _replies[1].RawResult));
            _game.Wait(1);
            Assert.Equal((1, 0), writers.Count);
        }

        Assert.False(Saving.IsFailing);
        _game.Restart(killed: true);
        LogIn();
        Request("/me/scores");
        _game.Step();
        Assert.Equal(Scores(5150), _replies[2].RawResult);
        Assert.Equal(folderInTheWay, Directory.Exists(Path.Combine(ScoresFile + ".damaged", "theirs")));
    }

    /// <summary>
    /// With three dollar signs, three braces mark the inserted score and shorter runs of braces
    /// stay literal JSON.
    /// </summary>
    private static string Scores(long score) =>
        $$$"""{"data":[{"score":{{{score}}},"user":{"id":"1000","name":"Wren Fernley"}}]}""";

    private void LogIn()
    {
        Services.SocialNetwork.LogIn(["publish_actions"], publish: true, _ => { });
        _game.Step();
    }

    /// <summary>Sends a request, whose reply comes in the next frame.</summary>
    private void Request(string query, Dictionary<string, string>? form = null) =>
        Services.SocialNetwork.Request(query, form, _replies.Add);
}
