using System.Text;

namespace Fernhollow.Engine.Tests;

/// <summary>A small file kept in memory for the run: read at once as written, and put on the disk by the saver.</summary>
public sealed class KeptFileTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    private string FilePath => _engine.Folder["kept/note"];

    /// <summary>A kill after the frames given: what was written at once is on the disk, what waits for the delay only after it.</summary>
    [Theory]
    [InlineData(true, 0, "new")]
    [InlineData(false, 0, null)]
    [InlineData(false, 30, "new")]
    public void AWriteIsReadAtOnceAndReachesTheDiskOffTheFrames(bool atOnce, int frames, string? afterKill)
    {
        using var writers = new WritingThreads("note");
        var file = new KeptFile(FilePath);
        Assert.Null(file.Read());
        if (atOnce)
            file.WriteAtOnce("new"u8);
        else
            file.Write("new"u8);

        Assert.Equal("new", Text(file.Read()));
        _engine.RunFrames(frames);
        _engine.Restart(killed: true);

        Assert.Equal(afterKill, Text(new KeptFile(FilePath).Read()));
        Assert.Equal((afterKill is null ? 0 : 1, 0), writers.Count);
    }

    /// <summary>
    /// What is written at once is taken at once, by itself, also where no save of the rest would be: during a hold, and
    /// from another thread while the game is paused, where no frame runs the work posted to it.
    /// </summary>
    [Theory]
    [InlineData("during a hold")]
    [InlineData("from another thread while paused")]
    public void AWriteAtOnceReachesTheDiskWhateverHoldsTheRest(string when)
    {
        var file = new KeptFile(FilePath);
        if (when == "during a hold")
        {
            Saving.Hold();
            file.WriteAtOnce("new"u8);
        }
        else
        {
            _engine.Host.Loop.SetPaused(true);
            var other = new Thread(() => file.WriteAtOnce("new"u8));
            other.Start();
            other.Join();
        }

        _engine.RunFrames(1); // which waits for the writer
        Assert.Equal("new", File.ReadAllText(FilePath));
    }

    /// <summary>
    /// A change made, on another thread say, after the contents were given and before they were taken is not taken with
    /// them: it stays a change, and the next save writes it.
    /// </summary>
    [Fact]
    public void AChangeAfterTheContentsWereGivenIsSavedToo()
    {
        var file = new KeptFile(FilePath);
        file.Write("given"u8);
        Assert.Equal("given", Text(file.Contents()));
        file.Write("later"u8);
        file.Taken();

        Assert.True(file.HasChanges);
        _engine.RunSeconds(0.5);
        _engine.Restart(killed: true);
        Assert.Equal("later", Text(new KeptFile(FilePath).Read()));
    }

    private static string? Text(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);
}
