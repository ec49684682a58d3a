namespace Fernhollow.Tools;

/// <summary>The air of a clearing: eight delay lines that feed each other, losing their treble on every round.</summary>
internal sealed class Reverb(float decaySeconds)
{
    private const float Damping = 0.45f;

    /// <summary>Primes, so that the echoes never line up into a ringing tone.</summary>
    private static readonly int[] Delays = [887, 1123, 1361, 1621, 1901, 2213, 2549, 2903];

    private readonly float[][] _lines = Array.ConvertAll(Delays, delay => new float[delay]);
    private readonly float[] _feedback = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (decaySeconds * Wave.Rate)));
    private readonly float[] _echoes = new float[Delays.Length];
    private int _frame;

    /// <summary>Takes the next frame and gives the echoes that sound with it.</summary>
    public Vector2 Next(Vector2 dry)
    {
        var wet = Vector2.Zero;
        var sum = 0f;
        for (var i = 0; i < Delays.Length; i++)
        {
            _echoes[i] = float.Lerp(_lines[i][_frame % Delays[i]] * _feedback[i], _echoes[i], Damping);
            sum += _echoes[i];
            wet[i % 2] += i % 4 < 2 ? _echoes[i] : -_echoes[i];
        }

        for (var i = 0; i < Delays.Length; i++)
            _lines[i][_frame % Delays[i]] = dry[i % 2] + _echoes[i] - sum * 2 / Delays.Length;
        _frame++;
        return wet / 2;
    }
}
