using Xunit.Abstractions;

namespace Fernhollow.Game.Tests;

/// <summary>Listens to the mix of a whole level, as the speakers would get it.</summary>
public sealed class MixedSoundTests(ITestOutputHelper output)
{
    /// <summary>Quieter than this, for a tenth of a second, is a gap that a player would hear.</summary>
    private const float Silence = 0.002f;

    /// <summary>Where the mix's limiter starts to turn a pile-up of sounds down.</summary>
    private const float Knee = 0.7f;

    private const int GapSamples = AudioMixer.SampleRate / 10 * AudioMixer.Channels;

    [Fact]
    public void APlayedLevelNeitherClipsNorFallsSilent()
    {
        var (loudest, longestQuiet, quiet, heard, limited) = (0f, 0, 0, 0L, 0L);
        using var game = TestGame.Bare(host => host with
        {
            AudioListener = samples =>
            {
                foreach (var sample in samples)
                {
                    loudest = MathF.Max(loudest, MathF.Abs(sample));
                    limited += MathF.Abs(sample) > Knee ? 1 : 0;
                    quiet = MathF.Abs(sample) < Silence ? quiet + 1 : 0;
                    longestQuiet = Math.Max(longestQuiet, quiet);
                }

                heard += samples.Length;
            },
        });
        game.StartLevel(1);
        game.Settle();
        (loudest, longestQuiet, heard, limited) = (0, 0, 0, 0);

        var result = new GoalSeekingBot(seed: 0).Play(game);

        output.WriteLine($"{heard / AudioMixer.Channels} samples, peak {loudest}, longest quiet {longestQuiet / AudioMixer.Channels}, {limited} above the knee");
        Assert.True(result.IsWon);
        Assert.True(heard > 10 * AudioMixer.SampleRate * AudioMixer.Channels, $"only {heard} samples were mixed");
        Assert.InRange(loudest, 0.1f, 0.99f);
        Assert.True(limited < heard / 100, $"the limiter held down {limited} of {heard} samples");
        Assert.True(longestQuiet < GapSamples, $"the mix fell silent for {longestQuiet / AudioMixer.Channels} samples");
    }
}
