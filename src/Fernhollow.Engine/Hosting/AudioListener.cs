namespace Fernhollow.Engine;

/// <summary>Takes a frame's mixed sound from a host that has no sound device.</summary>
public delegate void AudioListener(ReadOnlySpan<float> samples);
