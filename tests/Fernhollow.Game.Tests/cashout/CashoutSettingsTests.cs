/*
 * Boots the game with missing, broken or shipped cash-out settings and checks that it runs offline
 * or reads them once. The first test copies the whole content folder so that it can swap one file
 * without touching the shipped ones.
 */
namespace Fernhollow.Game.Tests;

public sealed class CashoutSettingsTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("{broken")]
    public void WithoutReadableSettingsThePlayerReachesTheLobbyOffline(string? settings)
    {
        // Made only to ask for the default content folder; no game runs on these settings.
        string shipped = new HostSettings { DataFolder = "" }.ContentFolder;
        using var content = new TempFolder();
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = content[Path.GetRelativePath(shipped, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // The settings file is the exception: null leaves it out altogether, any other value
            // is written in its place.
            if (Path.GetFileName(file) != "CreditHttpConfig.json")
                File.Copy(file, copy);
            else if (settings != null)
                File.WriteAllText(copy, settings);
        }

        using var game = TestGame.Booted(configure: host => host with { ContentFolder = content.Path });
        // Taken after the boot and before IsOffline, which looks for the settings once more and so
        // adds exactly one message.
        int told = Told();

        Assert.True(CreditHttpConfig.IsOffline);
        Assert.True(told > 0);
        Assert.Equal(told + 1, Told()); // each look for the settings is told

        int Told() => game.Errors.Count(error => error.Contains("stays offline"));
    }

    [Fact]
    public void ShippedSettingsAreReadOnce()
    {
        using var game = TestGame.Booted();
        string path = CreditHttpConfig.CREDIT_HTTP_CONFIG_PATH;

        // The same object twice means that the second access didn't read the file again.
        Assert.Same(CreditHttpConfig.S, CreditHttpConfig.S);
        Assert.DoesNotContain(game.Errors, error => error.Contains(path));
    }
}
