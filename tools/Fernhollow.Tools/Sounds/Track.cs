namespace Fernhollow.Tools;

/// <summary>A stereo recording that waves are laid into, and the steps that finish it.</summary>
internal sealed class Track
{
    private const float Silence = 0.002f;
    private const float FadeOutSeconds = 0.03f;

    private readonly List<Vector2> _frames = [];

    /// <summary>Lays in a wave at a time in seconds, panned from -1 (left) to 1 (right).</summary>
    public Track Add(double at, float[] wave, float level = 1, float pan = 0)
    {
        var start = Wave.Frames(at);
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        Extend(start + wave.Length);
        for (var i = 0; i < wave.Length; i++)
            _frames[start + i] += new Vector2(left, right) * (wave[i] * level);
        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one step apart, spread from left to right.</summary>
    public Track Play(double at, Instrument instrument, string notes, float level = 1, float step = 0, float held = 0.1f)
    {
        const float spread = 0.7f;
        var names = notes.Split(' ');
        for (var i = 0; i < names.Length; i++)
            Add(at + i * step, instrument.Play(Note.Hertz(names[i]), held), level, spread * ((i + 0.5f) / names.Length - 0.5f));
        return this;
    }

    public Track Reverberate(float amount, float decaySeconds)
    {
        var reverb = new Reverb(decaySeconds);
        Extend(_frames.Count + Wave.Frames(decaySeconds));
        for (var i = 0; i < _frames.Count; i++)
            _frames[i] += reverb.Next(_frames[i]) * amount;
        return this;
    }

    /// <summary>Lays whatever rings past the end over the beginning, so that the track runs into itself without a seam.</summary>
    public Track CloseLoop(double seconds)
    {
        var length = Wave.Frames(seconds);
        Extend(length);
        for (var i = length; i < _frames.Count; i++)
            _frames[i % length] += _frames[i];
        _frames.RemoveRange(length, _frames.Count - length);
        return this;
    }

    /// <summary>Cuts off the tail that nobody could hear and fades out what is left of it.</summary>
    public Track TrimTail()
    {
        var floor = Loudness.Peak(_frames) * Silence;
        var length = _frames.FindLastIndex(frame => frame.Length() > floor) + 1;
        _frames.RemoveRange(length, _frames.Count - length);
        var fade = Math.Min(Wave.Frames(FadeOutSeconds), length);
        for (var i = 0; i < fade; i++)
            _frames[length - 1 - i] *= (float)Wave.Fade((double)i / fade);
        return this;
    }

    /// <summary>The finished sound at a loudness in decibels, or as near it as the peaks allow.</summary>
    public Waveform Master(float loudness)
    {
        const float highestPeak = 0.8f;
        var gain = Math.Min(MathF.Pow(10, (loudness - Loudness.Of(_frames)) / 20), highestPeak / Loudness.Peak(_frames));
        short[] samples = [.. _frames.SelectMany(frame => new[] { frame.X, frame.Y }).Select(x => Waveform.Quantize(x * gain))];
        return new Waveform(samples, Channels: 2, Wave.Rate);
    }

    private void Extend(int length) => _frames.AddRange(Enumerable.Repeat(Vector2.Zero, Math.Max(length - _frames.Count, 0)));
}
