namespace Fernhollow.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AChangeSurvivesAKillOneSecondLaterAndAQuitAtOnce()
    {
        Preferences.SetString("lives", "five");
        Preferences.SetInt("lives", 4);
        Preferences.SetFloat("volume", 0.25f);
        _engine.RunSeconds(1);
        _engine.Restart(killed: true);
        Preferences.SetString("name", "蕨 \"谷\"");
        _engine.Restart();

        Assert.Equal((4, "", 0.25f), (Preferences.GetInt("lives"), Preferences.GetString("lives"), Preferences.GetFloat("volume")));
        Assert.Equal("蕨 \"谷\"", Preferences.GetString("name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{\"ints\": {\"lives\": 3")]
    [InlineData("{\"ints\": null, \"floats\": {}, \"strings\": {}}")]
    public void AnUnreadableFileIsSetAside(string contents)
    {
        var path = _engine.Folder[Preferences.FileName];
        File.WriteAllText(path, contents);
        _engine.Restart();
        Preferences.SetInt("lives", 5);
        _engine.Restart();

        Assert.Equal(5, Preferences.GetInt("lives"));
        Assert.Equal(contents, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void AFailedWriteIsTriedAgain()
    {
        var obstacle = Directory.CreateDirectory(_engine.Folder[Preferences.FileName + ".tmp"]);
        Preferences.SetInt("lives", 2);
        _engine.RunSeconds(1);
        obstacle.Delete();
        _engine.RunSeconds(1);
        _engine.Restart(killed: true);

        Assert.Equal(2, Preferences.GetInt("lives"));
    }
}
