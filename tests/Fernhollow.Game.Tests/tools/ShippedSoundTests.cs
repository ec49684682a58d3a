namespace Fernhollow.Game.Tests;

public sealed class ShippedSoundTests
{
    // The shipped folder, not whichever one a test running at the same time has put the content root on.
    private static readonly string Folder = Path.Combine(new HostSettings { DataFolder = "" }.ContentFolder, "audio");

    [Fact]
    public void EffectsAreEvenlyLoudAndNeitherClipNorClick()
    {
        var files = Directory.GetFiles(Folder, "*.wav");

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var frames = Loudness.Frames(AudioClip.Load(file).Decode());
            Assert.InRange(Loudness.Of(frames), -22, -15);
            Assert.InRange(Loudness.Peak(frames), 0, 0.9);
            Assert.InRange(Loudness.Peak([frames[0], frames[^1]]), 0, 0.001);
        });
    }

    [Fact]
    public void TheMusicLoopsWithoutASeam()
    {
        var clip = AudioClip.Load(Path.Combine(Folder, "BackgroundMusic.ogg"));
        var frames = Loudness.Frames(clip.Decode());
        const int moment = AudioMixer.SampleRate / 10;

        Assert.InRange(clip.Length, 60, 120);
        Assert.InRange(Loudness.Peak(frames), 0.1, 0.9);
        // The step across the join is like those beside it, and the music does not die away before it.
        var steps = Enumerable.Range(0, moment).Select(i => frames[i + 1] - frames[i]);
        Assert.InRange(Loudness.Peak([frames[0] - frames[^1]]), 0, Loudness.Peak(steps));
        Assert.InRange(Loudness.Peak(frames[^moment..]), 0.01, 1);
    }
}
