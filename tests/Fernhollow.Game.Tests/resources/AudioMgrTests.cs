/*
 * Plays one short sound through the shared AudioMgr in simulated time and checks when it ends,
 * which requests are refused and what stays behind. Most tests hand m_Finished.Add to the manager
 * as the callback, so the list holds the id of a sound once for each end reported. The waits are
 * built on the clip's real length plus a margin, because an end is reported a little after that
 * length.
 */
namespace Fernhollow.Game.Tests;

public sealed class AudioMgrTests : IDisposable
{
    private const string SOUND = "ReachedGoal";

    private readonly TestGame m_Game = TestGame.WithPanels();
    private readonly float m_Length = AudioClip.Load(Content.PathOf($"audio/{SOUND}.wav")).Length;
    private readonly List<int> m_Finished = [];

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASoundEndsAfterItsLengthHeardOrNot(bool soundOn)
    {
        AudioMgr.S.isSoundEnable = soundOn;
        int id = AudioMgr.S.PlaySound(SOUND, loop: false, m_Finished.Add);

        // The end must fall between the full length and 0.4 seconds more, also when sound is off
        // and the source is disabled.
        m_Game.Wait(m_Length);
        Assert.Empty(m_Finished);
        Assert.Equal(soundOn, AudioMgr.S.Owner.Require<AudioSource>().Enabled);

        m_Game.Wait(0.4);
        Assert.Equal([id], m_Finished);
        // An id whose sound has ended can no longer be stopped, and its clip no longer counts
        // among the loaded resources.
        Assert.False(AudioMgr.S.Stop(id));
        Assert.Equal(0, ResMgr.S.totalResCount);
    }

    [Fact]
    public void APausedSoundEndsAfterTheRestOfItsLength()
    {
        int id = AudioMgr.S.PlaySound(SOUND, loop: false, m_Finished.Add);
        m_Game.Wait(m_Length);
        AudioMgr.S.Pause(id);
        m_Game.Wait(10);

        // The ten paused seconds do not count: the sound is still unfinished at its length plus
        // 0.1 seconds of playing, and has ended at plus 0.4.
        AudioMgr.S.Resume(id);
        m_Game.Wait(0.1);
        Assert.Empty(m_Finished);

        m_Game.Wait(0.3);
        Assert.Equal([id], m_Finished);
    }

    [Fact]
    public void ASingleSoundIsRefusedOrReplacedWhileItPlays()
    {
        int first = AudioMgr.S.PlaySoundSingleton(SOUND, replace: false);

        Assert.Equal(-1, AudioMgr.S.PlaySoundSingleton(SOUND, replace: false));
        // While the sound plays, PlaySoundShoot gives back the running id, where the singleton
        // call without replacement gives -1.
        Assert.Equal(first, AudioMgr.S.PlaySoundShoot(SOUND));
        int second = AudioMgr.S.PlaySoundSingleton(SOUND, replace: true);
        Assert.True(second > first);
        Assert.False(AudioMgr.S.Stop(first));

        m_Game.Wait(0.2);
        Assert.Equal([SOUND], m_Game.Sounds);
    }

    [Fact]
    public void MusicLoopsAndRunsOnWhenAskedForAgain()
    {
        int id = AudioMgr.S.PlayBg(SOUND, loop: true, m_Finished.Add);

        m_Game.Wait(2 * m_Length + 0.6);

        // A loop reports each round under the same id, so two rounds leave the id twice.
        Assert.Equal([id, id], m_Finished);
        List<int> askedAgain = [];
        Assert.Equal(id, AudioMgr.S.PlayBg(SOUND, loop: true, askedAgain.Add));
        m_Game.Wait(m_Length + 0.2);
        Assert.Equal([id, id, id], m_Finished);
        // Asking for music that already plays keeps the first callback, and the new one is
        // dropped.
        Assert.Empty(askedAgain);
    }

    [Fact]
    public void RaisingTheCapOnSoundsKeepsNoMoreUnitsIdle()
    {
        AudioMgr.S.maxPlaySoundCount = 8;
        int[] ids = [.. Enumerable.Range(0, 9).Select(_ => AudioMgr.S.PlaySound(SOUND))];
        Assert.Equal(8, ids.Count(id => id > 0));

        m_Game.Wait(m_Length + 0.4);

        // Eight sources were in use, yet five remain once the sounds have ended: the number kept
        // idle does not follow the cap.
        Assert.Equal(5, AudioMgr.S.Owner.Components.OfType<AudioSource>().Count());
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(8, -1)]
    public void ANegativeCapOnSoundsLetsOnlyTheIdleUnitsPlay(params int[] caps)
    {
        // Two sounds that play to their end leave two idle units, which is why two of the three
        // later requests succeed under a negative cap.
        AudioMgr.S.PlaySound(SOUND);
        AudioMgr.S.PlaySound(SOUND);
        m_Game.Wait(m_Length + 0.4);

        foreach (int cap in caps)
            AudioMgr.S.maxPlaySoundCount = cap;
        int[] ids = [.. Enumerable.Range(0, 3).Select(_ => AudioMgr.S.PlaySound(SOUND))];

        Assert.Equal([true, true, false], ids.Select(id => id > 0));
    }

    [Theory]
    [InlineData("NoSuchSound")]
    [InlineData("owl_wave")]
    public void WhatIsNoSoundLeavesNothingBehind(string name)
    {
        int loaders = ResLoader.activeResLoaderCount;

        int id = AudioMgr.S.PlaySound(name, loop: false, m_Finished.Add);
        m_Game.Wait(1);

        Assert.False(AudioMgr.S.Stop(id));
        Assert.Empty(m_Finished);
        Assert.Equal(loaders, ResLoader.activeResLoaderCount);
    }

    [Fact]
    public void TheSwitchesSurviveARestart()
    {
        AudioMgr.S.isMusicEnable = false;

        m_Game.Restart();

        Assert.False(AudioMgr.S.isMusicEnable);
        Assert.True(AudioMgr.S.isSoundEnable);
    }
}
