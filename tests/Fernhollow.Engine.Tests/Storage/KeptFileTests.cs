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

    private static string? Text(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);
}
