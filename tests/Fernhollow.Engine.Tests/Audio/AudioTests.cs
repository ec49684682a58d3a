/*
 * Checks audio playback from two sides: what the mixer gives out, and what the game believes about
 * its source. Hear pulls samples straight from the mixer without running a frame, while the
 * engine's RunSeconds and RunFrames move the game on, so a test chooses which side advances. The
 * source plays a steady level, which makes one sample enough to tell sound from silence.
 */
namespace Fernhollow.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.25f;

    private readonly TestEngine _engine = new();
    private readonly AudioSource _source = new SceneObject().Add(new AudioSource { Clip = SteadyClip() });

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The clip lasts one second, so at pitch 2 it is over by 0.5 and silent at 0.6, and a looping
    /// one still sounds after 5.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.9, true)]
    [InlineData(1, false, 1.1, false)]
    [InlineData(2, false, 0.6, false)]
    [InlineData(1, true, 5, true)]
    public void GameAndDeviceAgreeOnWhenAClipEnds(float pitch, bool loop, double seconds, bool playing)
    {
        (_source.Pitch, _source.Loop, Time.Scale) = (pitch, loop, 0);
        _source.Play();

        // The last sample tells the device's view; the game's is asked only after it has run for
        // the same time.
        Assert.Equal(playing ? Level : 0, Hear(seconds)[^1], tolerance: 0.001);
        _engine.RunSeconds(seconds);
        Assert.Equal(playing, _source.IsPlaying);
    }

    [Fact]
    public void PlayAfterAPauseGoesOnWhereItWas()
    {
        _source.Play();
        _engine.RunSeconds(0.5);
        _source.Pause();
        // Far longer than the clip, so a position that moved on during the pause would show.
        _engine.RunSeconds(10);
        Assert.False(_source.IsPlaying);

        _source.Play();

        Assert.True(_source.IsPlaying);
        Assert.Equal(0.5, _source.Position, tolerance: 0.02);
    }

    [Theory]
    [InlineData("mute", true)]
    [InlineData("disable", true)]
    [InlineData("volume", true)]
    [InlineData("stop", false)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    public void SilencingFadesWithoutAClick(string how, bool runsOn)
    {
        _source.Play();
        // Gets past the start, so that the fade is measured from the full level.
        Hear(0.1);
        Action silence = how switch
        {
            "mute" => () => _source.Mute = true,
            "disable" => () => _source.Enabled = false,
            "volume" => () => _source.Volume = 0,
            "stop" => _source.Stop,
            "deactivate" => () => _source.Owner.SetActive(false),
            _ => _source.DestroyNow,
        };

        silence();
        _engine.RunFrames();
        var heard = Hear(0.02);

        // The first sample must still be near the full level and the last one zero: the sound
        // fades within 20 milliseconds instead of breaking off. Muted, disabled or turned down,
        // the source still counts as playing.
        Assert.Equal(Level, heard[0], tolerance: 0.01);
        Assert.Equal((0, runsOn), (heard[^1], _source.IsPlaying));
    }

    [Fact]
    public void APausedOrSuspendedGameIsSilent()
    {
        _source.Play();
        _engine.Host.Loop.SetPaused(true);
        // Asks for twice the clip's length; that it sounds again below shows that the pause used
        // none of it up.
        Assert.Equal(0, Hear(2).Max());

        _engine.Host.Loop.SetPaused(false);
        Assert.Equal(Level, Hear(0.1)[^1], tolerance: 0.001);

        Application.Suspend(new SceneObject());
        Assert.Equal(0, Hear(0.1).Max());
    }

    [Fact]
    public void APlayOutStartsNoSoundAndLaterFramesDo()
    {
        var started = 0;
        AudioMixer.ClipStarted += _ => started++;
        _source.Owner.Add(new EveryFrame(() => _source.PlayOneShot(_source.Clip!)));
        PlayOut.Require(() => Time.ScaledPrecise < 2);

        _engine.Host.Loop.SetPaused(true);
        _engine.Host.Loop.SetPaused(false);
        Assert.Equal((0, false, 0f), (started, _source.IsPlaying, Hear(0.1).Max()));

        _engine.RunFrames();
        // One frame, one update, one clip started: nothing from the play-out is made up for later.
        Assert.Equal((1, true), (started, _source.IsPlaying));
        Assert.Equal(Level, Hear(0.1)[^1], tolerance: 0.001);
    }

    /// <summary>
    /// Two clips at 0.25 add up to 0.5. Forty would come to 10, so the mixer has to hold them below
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0.49, 0.51)]
    [InlineData(40, 0.9, 0.99)]
    public void OneShotsAddUpButNeverClip(int count, float least, float most)
    {
        for (var i = 0; i < count; i++)
            _source.PlayOneShot(_source.Clip!);

        Assert.InRange(Hear(0.1).Max(), least, most);
    }

    [Fact]
    public void AWavFileComesBackAsItWasWritten()
    {
        // Four samples in two channels are two frames; they include the lowest value a sample can
        // have.
        var read = AudioClip.FromBytes("a", WavFile.Encode(new Waveform([1, -2, 300, short.MinValue], 2, 8000))).Decode();

        Assert.Equal([1, -2, 300, short.MinValue], read.Samples);
        Assert.Equal((2, 8000), (read.Channels, read.SampleRate));
    }

    /// <summary>
    /// Nothing at all, a header that stops at the format chunk, a format chunk cut short, and an
    /// Ogg mark with no Ogg data behind it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("RIFF....WAVEfmt ")]
    [InlineData("RIFF....WAVEfmt ....short")]
    [InlineData("OggS and then nothing like it")]
    public void ADamagedFileIsRefused(string file) =>
        Assert.Throws<InvalidDataException>(() => AudioClip.FromBytes("a", System.Text.Encoding.ASCII.GetBytes(file)));

    private sealed class EveryFrame(Action act) : Behaviour
    {
        protected override void Update() => act();
    }

    /// <summary>One second at half the mixer's rate, so that it is resampled.</summary>
    private static AudioClip SteadyClip()
    {
        // As many samples as the rate make exactly one second.
        const int rate = AudioMixer.SampleRate / 2;
        return new AudioClip("steady", new Waveform([.. Enumerable.Repeat(Waveform.Quantize(Level), rate)], 1, rate));
    }

    /// <summary>
    /// Each call goes on where the last one stopped, because mixing moves the playing sounds
    /// forward.
    /// </summary>
    private static float[] Hear(double seconds)
    {
        // Rounds to whole frames before multiplying by the channels, so the buffer never ends
        // inside a frame.
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        AudioMixer.Mix(samples);
        return samples;
    }
}
