using System.Globalization;

namespace Fernhollow.Game.Tests;

/// <summary>
/// The whole game on saved files that another program holds open, as Windows tells it: the start waits for them, refuses
/// itself if they stay held, and never sets one aside or saves over it; a save that they refuse is told as such.
/// </summary>
public sealed class FilesInUseTests : IDisposable
{
    private readonly WindowsHolds _holds = new();

    public void Dispose() => _holds.Dispose();

    /// <summary>
    /// A player with coins and a level reached, whose file is held by another program as the game starts: for a moment,
    /// which the start waits out, or for good, which refuses the start with every file as it was. The records are read in
    /// the start-up's frames, where game code catches what it can, so the refusal must still reach the host.
    /// </summary>
    [Theory]
    [InlineData("the player record", 3)]
    [InlineData("the player record", int.MaxValue)]
    [InlineData(Preferences.FileName, int.MaxValue)]
    [InlineData("device_id", int.MaxValue)]
    public void AFileInUseAtTheStartIsWaitedForAndOneHeldForGoodRefusesItUnsaved(string held, int heldFor)
    {
        using var game = TestGame.Booted();
        PlayerInfoMgr.data.AddCoinCount(500);
        var coins = PlayerInfoMgr.data.CoinCount;
        Preferences.SetInt("next_level", 4);
        _ = new DesktopFacts().UniqueId;
        game.Wait(1);
        var path = held == "the player record"
            ? PlayerInfoMgr.GetDataFilePathByType(typeof(PlayerInfoData))
            : Path.Combine(game.DataFolder, held);
        game.Quit();
        Assert.True(File.Exists(path));
        var before = Snapshot(game.DataFolder);

        var tries = 0;
        AtomicFile.Reading = read =>
        {
            if (read == path && ++tries <= heldFor)
                throw WindowsHolds.Violation();
        };
        if (heldFor == int.MaxValue)
        {
            var refusal = Assert.Throws<StartupException>(() =>
            {
                game.Restart();
                game.UntilLobby();
                _ = new DesktopFacts().UniqueId;
                game.Wait(1);
            });
            Assert.Contains($"{path}, because another program is using it", refusal.Message, StringComparison.Ordinal);
            Assert.Equal(before, Snapshot(game.DataFolder));
            AtomicFile.Reading = null;
        }

        game.Restart();
        game.UntilLobby();
        Assert.Equal(heldFor == int.MaxValue ? 101 : heldFor + 1, tries);
        Assert.Equal(Math.Min(heldFor, 100), _holds.Waits.Count);
        Assert.Equal((coins, 4), (PlayerInfoMgr.data.CoinCount, Preferences.GetInt("next_level")));
        Assert.Empty(Directory.EnumerateFileSystemEntries(game.DataFolder, "*.damaged*", SearchOption.AllDirectories));

        // The refused run's game code, which read the file in a frame or on a worker, logged the refusal as it went through.
        game.Quit();
        Assert.All(game.TakeExceptions(), exception => Assert.IsType<StartupException>(exception));
    }

    [Theory]
    [InlineData("en", "Your progress cannot be saved: another program is using the saved game's files.")]
    [InlineData("zh", "无法保存你的进度：另一个程序正在使用存档文件。")]
    [InlineData("id", "Kemajuanmu tidak bisa disimpan: program lain sedang memakai berkas simpanan.")]
    public void ASaveRefusedByAFileInUseSaysSo(string culture, string told)
    {
        using var game = TestGame.Booted(configure: host => host with { Language = CultureInfo.GetCultureInfo(culture) });
        AtomicFile.Writing = _ => throw WindowsHolds.Violation();
        PlayerInfoMgr.data.AddCoinCount(100);
        var coins = PlayerInfoMgr.data.CoinCount;
        game.Wait(1.5);

        Assert.Equal(SaveFailureCause.InUse, Saving.LastFailure?.Cause);
        Assert.StartsWith(told, game.TextOf("MsgBoxPanel/Background/Context"), StringComparison.Ordinal);
        game.Click("MsgBoxPanel/Background/CenterButton");

        AtomicFile.Writing = null;
        game.Wait(1.5);
        Assert.False(Saving.IsFailing);
        game.Restart(killed: true);
        game.UntilLobby();
        Assert.Equal(coins, PlayerInfoMgr.data.CoinCount);
    }

    /// <summary>Every saved file and its bytes; the log, the lock and the analytics journals are added to by any run.</summary>
    private static List<string> Snapshot(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != ".lock" && !Path.GetFileName(path).StartsWith(EngineLog.FileName, StringComparison.Ordinal) &&
                Path.GetFileName(Path.GetDirectoryName(path)) != "analytics")
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetRelativePath(folder, path)}: {Convert.ToHexString(File.ReadAllBytes(path))}"),
    ];
}
