/*
 * Checks that the device identifier outlives a restart that counts as a kill. Both tests read it,
 * restart the game and compare; the second one makes the disk refuse the file at first and lifts
 * that before the restart.
 */
namespace Fernhollow.Game.Tests;

/// <summary>The desktop's device identifier, drawn at the first start and written beside the frames.</summary>
public sealed class DeviceIdTests : IDisposable
{
    private readonly TestGame _game = TestGame.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewIdIsWrittenOffTheFrameAndAKillRightAfterKeepsIt()
    {
        string id;
        using (var writers = new WritingThreads("device_id"))
        {
            id = Device.Facts.UniqueId;
            _game.Restart(killed: true);
            Assert.Equal((1, 0), writers.Count);
        }

        Assert.Equal(id, Device.Facts.UniqueId);
    }

    [Fact]
    public void ADiskThatRefusesTheIdKeepsItForTheRunAndSavesItOnceThereIsRoom()
    {
        string id;
        // The filter matches the identifier's temporary file by name, so other writes pass and the
        // failing save comes from this one.
        using (new FullDisk(at: temporary => temporary.EndsWith("device_id.tmp", StringComparison.Ordinal)))
        {
            id = Device.Facts.UniqueId;
            _game.Wait(1.5);
            Assert.True(Saving.IsFailing);
            Assert.Equal(id, Device.Facts.UniqueId);
        }

        _game.Wait(1.5);
        Assert.False(Saving.IsFailing);
        _game.Restart(killed: true);
        Assert.Equal(id, Device.Facts.UniqueId);
    }
}
