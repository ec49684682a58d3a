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
    public void AChangeIsOnDiskAQuarterOfASecondLater()
    {
        Preferences.SetInt("lives", 4);
        _engine.RunSeconds(Saving.SaveDelaySeconds - 0.05);
        Assert.False(File.Exists(_engine.Folder[Preferences.FileName]));
        _engine.RunSeconds(0.1);
        _engine.Restart(killed: true);

        Assert.Equal(4, Preferences.GetInt("lives"));
    }

    [Fact]
    public void AFolderInPlaceOfTheFileIsSetAsideAndSavingWorks()
    {
        Directory.CreateDirectory(_engine.Folder[Preferences.FileName]);
        _engine.Restart();
        Assert.Equal([SaveNotice.SetAside], Saving.TakeNotices());
        Preferences.SetInt("lives", 3);
        _engine.RunSeconds(1);
        _engine.Restart(killed: true);

        Assert.Equal(3, Preferences.GetInt("lives"));
        Assert.True(Directory.Exists(_engine.Folder[Preferences.FileName + ".damaged"]));
    }

    /// <summary>The temporary leads to the full device, which refuses the write as a full disk does.</summary>
    [Fact]
    public void AFailedWriteIsToldOnceAndTriedAgain()
    {
        var temporary = _engine.Folder[Preferences.FileName + ".tmp"];
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            File.CreateSymbolicLink(temporary, "/dev/full");
            Preferences.SetInt("lives", attempt);
            _engine.RunSeconds(1.1);
            Assert.True(Saving.IsFailing);
            Assert.Equal(attempt == 1 ? [SaveNotice.CannotSave] : [], Saving.TakeNotices());
            Assert.False(Path.Exists(temporary));
        }

        _engine.RunSeconds(1.1);
        Assert.False(Saving.IsFailing);
        _engine.Restart(killed: true);
        Assert.Equal(2, Preferences.GetInt("lives"));
        Assert.Contains(_engine.Log, entry => entry.Severity == LogSeverity.Error && entry.Message.Contains("could not be saved"));
    }
}
