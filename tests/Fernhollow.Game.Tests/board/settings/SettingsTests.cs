/*
 * Drives the settings of a booted game through its buttons and checks what is then heard, stored
 * and shown. xUnit builds a new instance of the class for each case, so every case starts with its
 * own TestGame, and Dispose ends it. The two sound tests share AssertHeard, which plays a real
 * effect and compares the audio sources with the managers' flags. The other tests compare the log,
 * the preferences, the level records or the scene after the clicks.
 */
namespace Fernhollow.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    private static bool IsMusicMuted => BackgroundMusic.instance!.Owner.Require<AudioSource>().Mute;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheLobbysSwitchSilencesEverythingAlsoAfterARestart()
    {
        _game.Go("BtnHead");
        _game.Click("SoundOnButton");
        AssertHeard(sound: false, music: false);

        // The restart shows that the choice was stored: state held only in memory would make the
        // second check fail.
        _game.Restart();
        _game.UntilLobby();
        AssertHeard(sound: false, music: false);

        _game.Go("BtnHead");
        _game.Click("SoundOffButton");
        AssertHeard(sound: true, music: true);
        _game.Go("SettingPanel/Background/CloseButton");
        Assert.True(_game.CanClick("BtnLevel"));
    }

    [Theory]
    [InlineData("SoundToggle", false, true)]
    [InlineData("MusicToggle", true, false)]
    public void TheLevelMenuSwitchesSoundAndMusicApart(string toggle, bool sound, bool music)
    {
        UIMgr.S.OpenTopPanel(UIID.SettingMenuPanel);
        _game.Settle();

        _game.Click(toggle);
        AssertHeard(sound, music);

        _game.Go("SettingMenuPanel/Mask");
        Assert.False(_game.IsActive("SettingMenuPanel"));
    }

    [Fact]
    public void ALinkWithoutAnAddressDoesNothing()
    {
        _game.Go("BtnHead");
        // Counted after the dialog has opened, so that only what the click itself logs can change
        // the number.
        int logged = _game.Log.Count;

        _game.Click("PrivacyButton");

        Assert.Equal(logged, _game.Log.Count);
    }

    [Theory]
    [InlineData("ApplyButton", "Robin", "Robin")]
    [InlineData("ApplyButton", "", "Unicorn")]
    [InlineData("AvatarPopup/Background/CloseButton", "Robin", "Unicorn")]
    public void ThePortraitIsKeptAtOnceAndANameOnlyOnApply(string leaveBy, string typed, string savedName)
    {
        _game.OpenPopup<Popup>("SettingsPopup");
        _game.Go("AvatarButton");

        _game.Click("Avatar2");
        _game.Find<InputField>().Value = typed;
        _game.Go(leaveBy);

        // The portrait counts from 0 in the preferences and from 1 in the sprite names, so Avatar2
        // is stored as 2 and shown as Head_3. It is kept in all three cases, even when the close
        // button discards the typed name.
        Assert.Equal((2, savedName), (Preferences.GetInt("avatar_selected"), Preferences.GetString("username")));
        Assert.Equal("Head_3", _game.Find("BtnHead/Portrait").Require<Image>().Sprite!.Name);
        Assert.False(_game.IsActive("LoginText"));
    }

    [Fact]
    public void ResettingTheProgressForgetsLevelsAndStarsButNotScores()
    {
        LevelRecords.SaveBest(220, stars: 2, score: 900);
        Preferences.SetInt("next_level", 221);
        _game.OpenPopup<Popup>("SettingsPopup");

        _game.Go("ResetButton");

        Assert.Equal(
            (1, false, 900), (LevelRecords.NextLevel, LevelRecords.HasStars(220), Preferences.GetInt("level_score_220")));
    }

    /// <summary>
    /// Plays an effect first, because the check needs a source that holds the clip; First throws if
    /// there is none. Sound is read from that source and from SoundManager, music from the mute
    /// flag and from AudioMgr, so a flag that changes without its source is caught.
    /// </summary>
    private void AssertHeard(bool sound, bool music)
    {
        SoundManager.instance.PlaySound("CubePress");
        _game.Step(2);

        var effect = Scenes.FindComponents<AudioSource>().First(source => source.Clip?.Name == "CubePress");
        Assert.Equal((sound, sound), (effect.Enabled, SoundManager.IsSoundEnabled));
        Assert.Equal((music, music), (!IsMusicMuted, AudioMgr.S.isMusicEnable));
    }
}
