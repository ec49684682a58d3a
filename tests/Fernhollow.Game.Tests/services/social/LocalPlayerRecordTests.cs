/*
 * Reports scores to the desktop's local player and checks them in the running game and again after
 * a kill. The scores are reported before the wait that lets them reach the disk, and the restart
 * follows once that is done.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The desktop's record of the local player's best scores: kept for the run, and written beside the frames.</summary>
public sealed class LocalPlayerRecordTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    private string RecordFile => Path.Combine(_game.DataFolder, "player", "record.json");

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // a folder in the file's place, which is set aside
    public void AScoreReportedIsThereAtOnceAndOnTheDiskForTheNextRun(bool folderInTheWay)
    {
        // Creating a child makes the record's own path a folder; the child later identifies that
        // folder under its ".damaged" name.
        if (folderInTheWay)
            Directory.CreateDirectory(Path.Combine(RecordFile, "theirs"));
        List<bool> reported = [];
        using (var writers = new WritingThreads("record.json"))
        {
            Services.LocalPlayer.Authenticate(_ => { });
            _game.Step();
            Services.LocalPlayer.ReportScore(5150, "best", reported.Add);
            // The lower score is accepted with true as well, but the best stays 5150.
            Services.LocalPlayer.ReportScore(40, "best", reported.Add);
            _game.Step();

            Assert.Equal([true, true], reported);
            Assert.Equal(5150L, Services.LocalPlayer.BestScore("best"));
            _game.Wait(1);
            Assert.Equal((1, 0), writers.Count);
        }

        Assert.False(Saving.IsFailing);
        _game.Restart(killed: true);
        Assert.Equal(5150L, Services.LocalPlayer.BestScore("best"));
        Assert.Equal(folderInTheWay, Directory.Exists(Path.Combine(RecordFile + ".damaged", "theirs")));
    }
}
